using Kelbrik;

namespace Vantrel;

/// <summary>Makes stored records playable, keeping all that fits. A sound one is left as it is.</summary>
public static class SaveRepair
{
    // Far beyond anything play reaches, yet low enough for the factorial in a boost's price to be quick.
    private const int HighestBoostLevel = 10_000;

    /// <summary>Reads a record and fits it. If that alters it, the stored text is kept aside.</summary>
    public static T? Load<T>(string a_key, Action<T> a_fit) where T : class
    {
        if (Persistence.GetEncrypted<T?>(a_key, null) is not { } record)
            return null;

        var asStored = RecordJson.Write(record);
        a_fit(record);
        if (RecordJson.Write(record) != asStored)
        {
            Log.Error($"The stored record {a_key} in {Prefs.StoreName} does not fit the game. Loaded what fits, and " +
                "kept a copy of it.");
            Persistence.KeepCopy(a_key);
        }

        return record;
    }

    public static void Fit(UserData a_user)
    {
        if (!IsContinent(a_user.continentCode))
            a_user.continentCode = EGameMode.EUROPE;

        a_user.continentsData = (a_user.continentsData ?? [])
            .Where(entry => IsContinent(entry.Key))
            .ToDictionary(entry => entry.Key, entry => entry.Value >= 0 ? MathF.Min(entry.Value, 100) : 0);
        a_user.continentByOpenIdx = [.. (a_user.continentByOpenIdx ?? []).Where(IsContinent).Distinct()];
        a_user.tutorStep = Math.Clamp(a_user.tutorStep, 0, (int)TutorGame.TUTOR_STEP.END);
        a_user.currentTeam = KnownSide(a_user.currentTeam);
    }

    public static void Fit(SkySave a_save, SkyConfig a_map)
    {
        var sectors = (a_save.userSectors ?? [])
            .Where(sector => sector is not null)
            .Select(sector => WithOwnIndex(sector, a_map))
            .Where(sector => a_map.sectorsByChildIdx.ContainsKey(sector.childIdx))
            .DistinctBy(sector => sector.childIdx)
            .Select((sector, order) => Fitted(sector, order, a_map))
            .ToList();

        var stars = sectors.SelectMany(sector => sector.stars)
            .ToDictionary(star => new Int2(star.sectorID, star.starID));
        foreach (var (id, star) in stars)
            star.connectedStars = [.. star.connectedStars.Where(end => end != id && stars.ContainsKey(end)).Distinct()];

        // With no sector left the first country is picked again, and that brings its own zone.
        var zones = (a_save.zonesBought ?? [])
            .Where(zone => sectors.Count > 0 && a_map.sectorsByZone.ContainsKey(zone));
        a_save.zonesBought = [.. zones.Union(sectors.Select(sector => (int)sector.zoneIdx))];
        a_save.userSectors = sectors;
        a_save.softNum = Soft.Of(a_save.softNum?.amount ?? 0);
    }

    public static void Fit(ItemStore a_inventory, List<Item> a_initial)
    {
        var stored = a_inventory.Data ?? [];
        a_inventory.Data = null;
        foreach (var (type, items) in stored)
        {
            var most = type == Constants.Inventory.TYPE_BOOST ? HighestBoostLevel : int.MaxValue;
            foreach (var (id, item) in (items ?? []).Where(entry => entry.Value is not null))
                a_inventory.Add(new Item(type, id, Math.Clamp(item.amount, 0, most), item.max), false);
        }

        a_inventory.Add(a_initial.FindAll(item => a_inventory.Get(item.type, item.id, false) is null), false);
    }

    public static int KnownSide(int a_side) => a_side == Constants.Teams.ZOMBIES ? a_side : Constants.Teams.DEFAULT;

    private static bool IsContinent(EGameMode a_mode) => Continents.All.Contains(a_mode);

    /// <summary>
    /// Every star names its sector too, so a damaged index is outvoted by them; a tie goes to the index.
    /// </summary>
    private static SectorData WithOwnIndex(SectorData a_stored, SkyConfig a_map)
    {
        var votes = (a_stored.stars ?? []).Where(star => star is not null).Select(star => (int)star.sectorID)
            .Where(a_map.sectorsByChildIdx.ContainsKey)
            .CountBy(index => index)
            .ToDictionary();
        var own = votes.GetValueOrDefault(a_stored.childIdx) + 1;
        if (votes.Count > 0 && votes.MaxBy(vote => vote.Value) is { Value: var most, Key: var index } && most > own)
            a_stored.childIdx = (byte)index;
        return a_stored;
    }

    /// <summary>The sector as the map has it, with the levels and connections of the stored one.</summary>
    private static SectorData Fitted(SectorData a_stored, int a_order, SkyConfig a_map)
    {
        var sector = a_map.GetSectorDataByChildIdx(a_stored.childIdx);
        sector.levelByOpened = a_order;
        foreach (var star in sector.stars)
        {
            if (a_stored.stars?.Find(candidate => candidate?.starID == star.starID) is not { } stored)
                continue;

            star.lvl = Math.Clamp(stored.lvl, 0, StarData.MaxLevel);
            star.connectedStars = stored.connectedStars ?? [];
        }

        return sector;
    }
}
