namespace Roundlings.MapGen;

/// <summary>The room that something takes on the map, margin included.</summary>
internal readonly record struct Box(Vector2 Centre, Vector2 Half)
{
    /// <summary>A star at the top level, with its hat.</summary>
    public static Box Star(Vector2 at) => new(at + new Vector2(0, 0.022f), new Vector2(0.09f, 0.112f));

    public static Box SectorOffer(Vector2 at) => new(at, new Vector2(0.18f, 0.07f));

    public static Box ZoneOffer(Vector2 at) => new(at, new Vector2(0.21f, 0.1f));

    /// <summary>How far one of the two must move to clear the other; zero when they are apart.</summary>
    public float Overlap(Box other)
    {
        var depth = Half + other.Half - Vector2.Abs(Centre - other.Centre);
        return Math.Max(0, Math.Min(depth.X, depth.Y));
    }
}
