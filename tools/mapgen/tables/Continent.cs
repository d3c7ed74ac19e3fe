namespace Roundlings.MapGen;

/// <summary>Everything that is decided by hand about one map.</summary>
internal sealed record Continent
{
    public required string Name { get; init; }
    public required int GameMode { get; init; }
    public required string AtlasFile { get; init; }
    public required Place Centre { get; init; }

    /// <summary>World units per 1,000 km, away from the lenses.</summary>
    public required double Scale { get; init; }

    /// <summary>Land outside this ring is left out.</summary>
    public required Place[] Frame { get; init; }

    public required Lens[] Lenses { get; init; }

    /// <summary>
    /// In map order. The very first sector is the default first country, and the first of a zone is the one given
    /// away when that zone is bought from afar.
    /// </summary>
    public required Territory[][] Zones { get; init; }

    public required (string, string)[] SeaLinks { get; init; }
    public required Landmark[] Landmarks { get; init; }
}
