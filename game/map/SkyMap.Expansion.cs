namespace Vantrel;

// How the player's land grows: the first country, bought sectors and bought zones.
public sealed partial class SkyMap
{
    private List<UnlockZoneCanvas> m_unlockedZonesCanvas = [];

    /// <summary>The offers of the zones that are not bought yet.</summary>
    public List<UnlockZoneCanvas> UnlockZoneCanvas
    {
        get => m_unlockedZonesCanvas;
        set => m_unlockedZonesCanvas = value;
    }

    /// <summary>Gives the player a first country, and its zone with it.</summary>
    public void OnFirstSectorSelected(Sector a_sector)
    {
        m_skyState.zonesBought.Add(a_sector.ZoneIdx);
        foreach (var other in m_allSectors.Where(sector => sector != a_sector))
            other.SetLockState(m_skyState.zonesBought);

        SetZonesAndLocks();
        UnlockSector(a_sector);
        a_sector.UnlockFirstStar();
        GameEvents.FirstCountry(a_sector.Data);
    }

    /// <summary>Opens a sector that has been paid for. None of its stars is lit.</summary>
    public void UnlockSector(Sector a_sector)
    {
        AddSectorToUser(a_sector);
        DeleteSectorForUnlock(a_sector);
        SectorForPurchase(false);
    }

    /// <summary>Forgets the offer of a zone just bought, and puts a lock on each of its sectors.</summary>
    public void DeleteZoneFromList(int a_zone)
    {
        m_unlockedZonesCanvas.RemoveAll(offer => offer.Index == a_zone);
        foreach (var sector in m_sectorsByZoneDictionary[a_zone])
            sector.Lock();
    }

    /// <summary>A zone that touches no owned land could never be entered, so its first sector comes free.</summary>
    public void CheckZoneForNeighbours(int a_zone)
    {
        var sectors = m_sectorsByZoneDictionary[a_zone];
        if (sectors.Exists(static sector => sector.IsHaveOpenedNeighbours()))
            return;

        var first = sectors[0];
        Log.Info(first.Data.countryCode);
        AddSectorToUser(first);
        first.UnlockFirstStar();
    }

    /// <summary>Adds to the buyable sectors those next to owned land, in a bought zone.</summary>
    public void NeighbourSectorsDetect()
    {
        foreach (var neighbour in m_openSectors.SelectMany(sector => sector.m_neighbours))
        {
            if (neighbour.CanUnlock && !m_openSectors.Contains(neighbour) && !m_neighbourSectors.Contains(neighbour))
                m_neighbourSectors.Add(neighbour);
        }
    }

    /// <summary>Shows the offer of every buyable sector, or closes them all.</summary>
    public void SectorForPurchase(bool a_isClosed)
    {
        foreach (var sector in m_neighbourSectors)
            sector.SetCanBeUnlocked(a_isClosed).Forget();
    }

    private void AddSectorToUser(Sector a_sector)
    {
        m_skyState.userSectors.Add(a_sector.Data);
        m_openSectors.Add(a_sector);
        a_sector.Create(m_skyState.userSectors.Count);
        NeighbourSectorsDetect();
    }

    private void DeleteSectorForUnlock(Sector a_sector) => m_neighbourSectors.Remove(a_sector);

    private void SetZonesAndLocks()
    {
        NeighbourSectorsDetect();
        SectorForPurchase(false);
        PlaceUnlockZoneUI(m_skyState).Forget();
    }

    private async Task PlaceUnlockZoneUI(SkySave a_save)
    {
        foreach (var (zone, sectors) in m_sectorsByZoneDictionary)
        {
            if (a_save.HasZone(zone))
                continue;

            var loaded = await Assets.Instantiate(Constants.Addresses.UNLOCK_ZONE_CANVAS, owner: this);
            if (loaded?.Get<UnlockZoneCanvas>() is not { } offer)
            {
                Log.Error($"The offer of zone {zone} could not be loaded.", Owner);
                continue;
            }

            loaded.SetParent(Owner, keepWorldPlacement: true);
            loaded.Position = YelvoStatics.GetCenter(sectors);
            m_unlockedZonesCanvas.Add(offer);
            offer.Init(zone);
            offer.CheckItem();
        }
    }
}
