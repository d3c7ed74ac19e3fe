namespace Vantrel;

/// <summary>A sector, in a map and in a save alike. The fields are in their stored order.</summary>
public sealed class SectorData
{
    public List<StarData> stars = null!;
    public string countryCode = null!;

    /// <summary>Indexes <see cref="SkyMap.AllSectors"/>.</summary>
    public byte childIdx;

    public byte zoneIdx;

    /// <summary>How many sectors the player owned before this one; prices and earnings double with it.</summary>
    public int levelByOpened;

    public SectorData()
    {
    }

    public SectorData(SectorData a_other)
    {
        stars = a_other.stars?.ConvertAll(star => new StarData(star)) ?? [];
        countryCode = a_other.countryCode;
        childIdx = a_other.childIdx;
        zoneIdx = a_other.zoneIdx;
        levelByOpened = a_other.levelByOpened;
    }
}
