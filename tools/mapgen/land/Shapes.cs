/*
 * Gathers the geometry helpers that the other classes build on, all creating their shapes through
 * one shared factory.
 */
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.OverlayNG;

namespace Roundlings.MapGen;

internal static class Shapes
{
    /// <summary>
    /// Choosing NG here makes overlay calls on the factory's shapes, such as Intersection, use the
    /// newer overlay engine.
    /// </summary>
    public static GeometryFactory Factory { get; } =
        new NetTopologySuite.NtsGeometryServices(GeometryOverlay.NG).CreateGeometryFactory();

    public static Polygon Ring(IEnumerable<Coordinate> corners)
    {
        var ring = corners.ToList();
        // A polygon's ring must end where it starts. The first corner is copied because
        // coordinates are mutable objects. At least one corner is required.
        return Factory.CreatePolygon([.. ring, ring[0].Copy()]);
    }

    public static Geometry Union(IEnumerable<Geometry> shapes) => OverlayNGRobust.Union(shapes.ToList());

    public static MultiPolygon Collect(IEnumerable<Polygon> parts) => Factory.CreateMultiPolygon([.. parts]);

    /// <summary>
    /// Flattens nested collections and drops the points and lines that an intersection can leave
    /// where shapes only touch.
    /// </summary>
    public static IEnumerable<Polygon> Parts(this Geometry shape) =>
        PolygonExtracter.GetPolygons(shape).Cast<Polygon>().Where(part => !part.IsEmpty);

    public static Polygon WithoutHoles(this Polygon part) => Factory.CreatePolygon(part.Shell);

    public static Envelope Bounds(IEnumerable<Geometry> shapes) =>
        Factory.CreateGeometryCollection([.. shapes]).EnvelopeInternal;

    public static Vector2 ToVector(this Coordinate point) => new((float)point.X, (float)point.Y);

    public static Coordinate ToCoordinate(this Vector2 point) => new(point.X, point.Y);
}
