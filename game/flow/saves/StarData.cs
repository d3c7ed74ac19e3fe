namespace Vantrel;

/// <summary>A star, in a map and in a save alike. The fields are in their stored order.</summary>
public sealed class StarData
{
    public const int MaxLevel = 2;

    /// <summary>Relative to its sector.</summary>
    public Vector2 position;

    public int lvl;
    public byte sectorID;
    public byte starID;

    /// <summary>The (sector, star) at the far end of each connection. Both ends list it.</summary>
    public List<Int2> connectedStars = null!;

    public StarData()
    {
    }

    public StarData(StarData a_other)
    {
        position = a_other.position;
        lvl = a_other.lvl;
        SetId(a_other.sectorID, a_other.starID);
        connectedStars = [.. a_other.connectedStars ?? []];
    }

    public void SetId(byte a_sectorChildIdx, byte a_index) => (sectorID, starID) = (a_sectorChildIdx, a_index);
}
