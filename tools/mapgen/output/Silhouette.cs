/*
 * Draws a map's sectors as an SVG picture. Svg fits the shapes into the box, simplifies them
 * together, and writes the outline of their union with one grey path per zone on top; PathData
 * supplies the path text for both.
 */
using NetTopologySuite.Coverage;
using NetTopologySuite.Geometries.Utilities;

namespace Roundlings.MapGen;

/// <summary>The small picture of a continent, in white and greys so that it can be tinted.</summary>
internal static class Silhouette
{
    private const double Width = 256;
    private const double Height = 200;
    private const double Padding = 6;
    private const double Detail = 1.3;
    private const double SpeckArea = 7;

    private static readonly string[] Greys = ["#fff", "#e6e6e6", "#f3f3f3", "#dadada"];

    public static string Svg(Map map)
    {
        var scale = Math.Min((Width - 2 * Padding) / map.Bounds.Width, (Height - 2 * Padding) / map.Bounds.Height);
        // SVG counts y downwards, hence the negative scale. The map's origin lands at (128, 100),
        // so the picture is centred when the bounds are centred on the origin.
        var fit = AffineTransformation.ScaleInstance(scale, -scale).Translate(Width / 2, Height / 2);
        Geometry[] fitted = [.. map.Sectors.Select(sector => fit.Transform(sector.Shape))];
        // Simplifying the shapes as one coverage keeps shared borders identical, where separate
        // passes would open gaps. Results keep the input order, so a sector's Index must be its
        // place in map.Sectors.
        var shapes = CoverageSimplifier.Simplify(fitted, Detail);
        var zones = map.Zones
            .Select(zone => PathData(zone.Select(sector => shapes[sector.Index])))
            .Select((data, i) => $"""<path fill="{Greys[i % Greys.Length]}" d="{data}"/>""");
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Width} {Height}">
              <path fill="none" stroke="#141634" stroke-width="4.5" stroke-linejoin="round"
                    d="{PathData([Shapes.Union(shapes)])}"/>
              <g stroke="#9a9cb0" stroke-width="0.7" stroke-linejoin="round">
                {string.Join("\n    ", zones)}
              </g>
            </svg>

            """;
    }

    /// <summary>
    /// Drops parts under SpeckArea, then writes each ring as its own subpath, holes included. Z
    /// closes the ring, so its repeated last corner is skipped.
    /// </summary>
    private static string PathData(IEnumerable<Geometry> shapes) => string.Concat(
        from part in shapes.SelectMany(Shapes.Parts)
        where part.Area >= SpeckArea
        from ring in part.Holes.Prepend(part.Shell)
        let corners = ring.Coordinates.SkipLast(1).Select(corner => $"{corner.X:0.#} {corner.Y:0.#}")
        select $"M{string.Join(' ', corners)}Z");
}
