using Kelbrik;

namespace Vantrel;

/// <summary>
/// The root of a continent's map. It knows which sectors are owned and which can be bought next, and keeps the
/// continent's save in step with them.
/// </summary>
public sealed partial class SkyMap : Component
{
    public required List<Color> m_colorsHuman;
    public required List<Color> m_colorsZombie;
    public required List<Sprite?> m_overlaySpritesHuman;
    public required List<Sprite?> m_overlaySpritesZombie;
    public List<Sector> m_allSectors = [];

    private readonly List<Sector> m_openSectors = [];
    private readonly List<Sector> m_neighbourSectors = [];
    private readonly OrderedDictionary<int, List<Sector>> m_sectorsByZoneDictionary = [];
    private SkySave m_skyState = null!;

    /// <summary>In map order, so a record's <see cref="SectorData.childIdx"/> is its place here.</summary>
    public List<Sector> AllSectors => m_allSectors;

    /// <summary>The owned sectors: the restored ones in map order, then the rest as they were opened.</summary>
    public List<Sector> OpenSectors => m_openSectors;

    /// <summary>Those with an offer on them.</summary>
    public List<Sector> NeighbourSectors => m_neighbourSectors;

    public SkySave SkySave => m_skyState;

    public Sector? SectorThatCanBeOpened => m_neighbourSectors.Find(static sector => sector.CanUnlock);

    private IEnumerable<Production> Productions =>
        m_openSectors.SelectMany(sector => sector.AllStars).Select(star => star.production).OfType<Production>();

    /// <summary>Builds the map from a save that fits it. Only the offers appear later.</summary>
    public Task Init(SkySave a_save)
    {
        m_skyState = a_save;
        m_allSectors = Owner.FindAll<Sector>();
        var (colors, overlays) = YelvoStatics.GetPlayerTeamId() == Constants.Teams.HUMANS
            ? (m_colorsHuman, m_overlaySpritesHuman)
            : (m_colorsZombie, m_overlaySpritesZombie);

        var restored = RestoreOwnedSectors();
        foreach (var sector in restored)
            sector.PostInit(colors, overlays);

        foreach (var sector in m_allSectors)
        {
            sector.BeginPlay(colors, overlays, a_save.zonesBought, restored.Count > 0);
            sector.onSectorAllConnected += OnSectorAllConnected;
            m_sectorsByZoneDictionary.TryAdd(sector.ZoneIdx, []);
            m_sectorsByZoneDictionary[sector.ZoneIdx].Add(sector);
        }

        if (restored.Count > 0)
        {
            m_openSectors.AddRange(m_allSectors.Where(restored.Contains));
            SetZonesAndLocks();
        }

        DetectBorders();
        SetBoxColliderSize();
        SetDecorColor();
        return Task.CompletedTask;
    }

    /// <summary>Connections are all that play does not keep up to date in the records, so they go in here.</summary>
    public void Save()
    {
        foreach (var sectorData in m_skyState.userSectors)
        {
            foreach (var starData in sectorData.stars)
            {
                var star = m_allSectors[sectorData.childIdx].GetStar(starData.starID);
                var otherEnds = star.Connections.Select(connection => connection.connectedStar.Data);
                starData.connectedStars = [.. otherEnds.Select(end => new Int2(end.sectorID, end.starID))];
            }
        }

        SaveControl.SaveMap(m_skyState);
    }

    /// <summary>Only complete sectors count.</summary>
    public float CalculateProgressPercent() =>
        m_allSectors.Count(static sector => sector.IsAllConnected()) * 100f / m_allSectors.Count;

    /// <summary>What the producing stars earn in that many whole seconds, and how many of them there are.</summary>
    public BigInteger GetOfflineBonus(double a_seconds, out int o_starCount)
    {
        var sum = BigInteger.Zero;
        o_starCount = 0;
        foreach (var production in Productions)
        {
            sum += production.GetMoneyByTime((int)a_seconds);
            o_starCount++;
        }

        return sum;
    }

    public void OnBoostUsed(int a_coeff)
    {
        foreach (var production in Productions)
            production.OnBoostUpdate(a_coeff);
    }

    public void OnSpeedBoostUsed(int a_coeff)
    {
        foreach (var production in Productions)
            production.OnSpeedBoostUpdate(a_coeff);
    }

    /// <summary>Pays the key for a completed sector.</summary>
    public void OnSectorAllConnected(Sector a_sector)
    {
        var game = GameController.I;
        game.Inventory.Add(new Item(Constants.Inventory.TYPE_RESOURCE, Constants.Inventory.UID_KEY, 1, 0), false);
        game.gameUI.ShowKeyVFX(a_sector.Owner, CancellationToken.None, null).Forget();
    }

    /// <summary>Announces the next continent, once, when enough of this one is complete.</summary>
    public void OnSectorAllConnected()
    {
        if (m_skyState.nextContinentPanelAppeared || CalculateProgressPercent() < Configs.I.NextRegionOpenedPrecent)
            return;

        m_skyState.nextContinentPanelAppeared = true;
        GameController.I.gameUI.ShowContinentComplete();
        GameInstance.Save();
    }

    /// <summary>Brings back the owned sectors with their stars, connections and seeds, in opening order.</summary>
    private List<Sector> RestoreOwnedSectors()
    {
        var restored = new List<Sector>();
        var seeded = new List<Sector>();
        foreach (var sectorData in m_skyState.userSectors)
        {
            var sector = m_allSectors[sectorData.childIdx];

            // The save does not mark seeds. A sector is bought from next door, so one that had no neighbour was free.
            if (!sector.IsHaveOpenedNeighbours())
                seeded.Add(sector);

            sector.InitUserData(sectorData);
            restored.Add(sector);
        }

        foreach (var sector in restored)
        {
            foreach (var starData in sector.Data.stars)
                sector.GetStar(starData.starID).Init(starData, sector.Data, restored);
        }

        foreach (var star in restored.SelectMany(sector => sector.AllStars).Where(star => !star.IsConnected))
            star.onStarConnectedEvent += m_allSectors[star.Data.sectorID].OnNewConnectionCreated;

        foreach (var sector in seeded)
            sector.UnlockFirstStar();

        return restored;
    }
}
