namespace Kelbrik;

/// <summary>The levels and rewards of a trophy road.</summary>
public sealed class TrophyRoadConfig
{
    public required string saveKey;

    /// <summary>Indexed by level. Players start on level 0, so its entry is only a filler.</summary>
    public List<Item?>? rewards;

    /// <summary>The points at which each level begins. It must grow with the level.</summary>
    public required QuadraticFunction requirements;

    /// <summary>The points at which this level and the next begin.</summary>
    public Int2 GetLevelBounds(int a_level) => new(PointsFor(a_level), PointsFor(a_level + 1));

    /// <summary>The progress of a player who has only just reached the level.</summary>
    public Int3 GetLevelBoundsVec3(int a_level)
    {
        var (start, end) = GetLevelBounds(a_level);
        return new Int3(start, start, end);
    }

    public Item? GetRewardForLevel(int a_level) => rewards.GetSafe(a_level);

    private int PointsFor(int a_level) => (int)MathF.Round(requirements.Value(a_level));
}
