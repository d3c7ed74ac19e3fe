namespace Roundlings.MapGen;

/// <summary>The land of one sector, by its names in the atlas.</summary>
internal sealed record Territory(string Code, params string[] Names)
{
    /// <summary>Takes only what lies in this ring. A territory without one gets what the others leave.</summary>
    public Place[]? Within { get; init; }

    /// <summary>Land that the atlas files under another country: that country, and a ring around the land.</summary>
    public (string Name, Place[] Ring)? Restored { get; init; }

    /// <summary>Draws a remote territory nearer: its middle, where that goes, and how much it is enlarged.</summary>
    public (Place From, Place To, double Scale)? Inset { get; init; }

    /// <summary>Overrides the number of stars that the area suggests.</summary>
    public int? Stars { get; init; }
}
