using Kelbrik;

namespace Vantrel;

/// <summary>One continent's progress. Its sector and star records are the live ones that the map plays on.</summary>
public sealed class SkySave
{
    public EGameMode continentCode;

    /// <summary>Oldest first. The order matters: it tells which ones were seeded.</summary>
    public List<SectorData> userSectors = null!;

    public List<int> zonesBought = null!;

    /// <summary>When it was last saved, in UTC; the zero date for never.</summary>
    public DateTime exitSaveTime;

    public BigNum softNum = null!;
    public int lastConnectedSector;
    public bool nextContinentPanelAppeared;

    public bool HasZone(int a_zoneIdx) => zonesBought.Contains(a_zoneIdx);
}
