using NetTopologySuite.Coverage;
using NetTopologySuite.Geometries.Prepared;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Operation.Polygonize;

namespace Roundlings.MapGen;

/// <summary>Turns overlapping, detailed claims into light outlines whose shared borders meet exactly.</summary>
internal static class Mosaic
{
    private const double InletWidth = 0.026;
    private const double SpeckArea = 0.005;
    private const double Detail = 0.016;

    /// <summary>One shape for each owner, in the order of their numbers. Of two claims, the earlier wins.</summary>
    public static Geometry[] Assemble(IEnumerable<(int Owner, Geometry Land)> claims)
    {
        var exact = Divide([.. claims]).Index().ToList();
        var filled = exact.Select(claim => (claim.Index, FillInlets(claim.Item)));
        Geometry[] shapes = [.. Divide([.. exact, .. filled]).Select(DropSpecks)];
        return [.. CoverageSimplifier.Simplify(shapes, Detail).Select(DropSpecks)];
    }

    private static Geometry[] Divide(List<(int Owner, Geometry Land)> claims)
    {
        var borders = Shapes.Factory.BuildGeometry(claims.Select(claim => claim.Land.Boundary));
        var tiles = new Polygonizer();
        tiles.Add(UnaryUnionNG.Union(borders, new PrecisionModel(1e5)));

        var lands = claims.Select(claim => PreparedGeometryFactory.Prepare(claim.Land)).ToList();
        return
        [
            .. from tile in tiles.GetPolygons()
               let inside = tile.InteriorPoint
               let winner = lands.FindIndex(land => land.Intersects(inside))
               where winner >= 0
               group tile by claims[winner].Owner into owned
               orderby owned.Key
               select Shapes.Union(owned),
        ];
    }

    // Fjords and skerries would turn into noise under the rim of a sector.
    private static Geometry FillInlets(Geometry land) => land.Buffer(InletWidth / 2, 3).Buffer(-InletWidth / 2, 3);

    private static Geometry DropSpecks(Geometry land) =>
        Shapes.Collect(land.Parts().Where(part => part.Area >= SpeckArea).Select(Shapes.WithoutHoles));
}
