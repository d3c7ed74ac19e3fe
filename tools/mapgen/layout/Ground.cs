using NetTopologySuite.Algorithm.Locate;
using NetTopologySuite.Operation.Distance;

namespace Roundlings.MapGen;

/// <summary>The grid of sites in a sector on which a star or the offer may stand.</summary>
internal sealed class Ground
{
    public const float MinDepth = 0.03f;

    private const float Pitch = 0.02f;
    private const int SampleCount = 200;

    // Exclaves and islands below this share of the sector stay empty.
    private const double MinShare = 0.06;

    private readonly Dictionary<Vector2, float> m_depths = [];

    public Ground(Geometry shape)
    {
        var inhabited = Shapes.Collect(shape.Parts().Where(part => part.Area >= shape.Area * MinShare));
        var locator = new IndexedPointInAreaLocator(inhabited);
        var border = new IndexedFacetDistance(inhabited);
        var land = Grid(inhabited.EnvelopeInternal)
            .Where(site => locator.Locate(site.ToCoordinate()) == Location.Interior)
            .ToArray();
        foreach (var site in land)
            m_depths[site] = (float)border.Distance(Shapes.Factory.CreatePoint(site.ToCoordinate()));

        Sites = [.. land.Where(site => Depth(site) >= MinDepth)];
        var stride = Pitch * Math.Max(1, MathF.Floor(MathF.Sqrt((float)land.Length / SampleCount)));
        Samples = [.. land.DistinctBy(site => Vector2.Round(site / stride + new Vector2(0.01f)))];

        var centroid = inhabited.Centroid.Coordinate.ToVector();
        Heart = Sites.MaxBy(site => Depth(site) - 0.3f * Vector2.Distance(site, centroid));
    }

    public Vector2[] Sites { get; }

    /// <summary>A thin, even scatter that stands in for the land when the spread of the stars is measured.</summary>
    public Vector2[] Samples { get; }

    /// <summary>Where a map maker would print the name: central, and well inland.</summary>
    public Vector2 Heart { get; }

    public static Vector2 Snap(Vector2 point) => Vector2.Round(point / Pitch) * Pitch;

    /// <summary>The distance from a site to the outline; zero outside.</summary>
    public float Depth(Vector2 site) => m_depths.GetValueOrDefault(site);

    private static IEnumerable<Vector2> Grid(Envelope bounds)
    {
        for (var row = (int)(bounds.MinY / Pitch); row <= bounds.MaxY / Pitch; row++)
        {
            for (var column = (int)(bounds.MinX / Pitch); column <= bounds.MaxX / Pitch; column++)
                yield return new Vector2(column, row) * Pitch;
        }
    }
}
