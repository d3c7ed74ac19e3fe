namespace Vantrel;

/// <summary>A continent as authored. Play never changes it; owned sectors hold copies of its records.</summary>
public sealed class SkyConfig
{
    public EGameMode GameMode;
    public float starScale = 1;

    /// <summary>The camera sizes at which zooming stops: in (x) and out (y).</summary>
    public Vector2 camOrthoSizeLimits;

    /// <summary>The zoom behind the country picker.</summary>
    public float camOrthoSizeOnChoose;

    public List<SectorData> allSectors = [];

    /// <summary>Not used for pricing; see <see cref="GetZoneUnlockPrice"/>.</summary>
    public List<int> zoneUnlockPrices = [];

    [NonSerialized] public OrderedDictionary<int, List<SectorData>> sectorsByZone = [];
    [NonSerialized] public Dictionary<int, SectorData> sectorsByChildIdx = [];

    /// <summary>Call once the asset is loaded: builds the lookup tables and gives the stars their ids.</summary>
    public void BuildTables()
    {
        if (sectorsByZone.Count > 0)
            return;

        foreach (var sector in allSectors)
        {
            sectorsByZone.TryAdd(sector.zoneIdx, []);
            sectorsByZone[sector.zoneIdx].Add(sector);
            if (!sectorsByChildIdx.TryAdd(sector.childIdx, sector))
                Log.Error($"Two sectors of {GameMode} have the child index {sector.childIdx}.");

            for (var i = 0; i < sector.stars.Count; i++)
                sector.stars[i].SetId(sector.childIdx, (byte)i);
        }
    }

    /// <summary>One price for all, low enough that even the smallest zone earns the keys for the next.</summary>
    public int GetZoneUnlockPrice(int a_zoneIdx) =>
        Math.Min(sectorsByZone[0].Count, sectorsByZone.Values.Min(zone => zone.Count));

    /// <summary>The caller gets a record of its own, stars included, and may change it.</summary>
    public SectorData GetSectorDataByChildIdx(int a_childIdx) => new(sectorsByChildIdx[a_childIdx]);
}
