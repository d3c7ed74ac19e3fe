/*
 * Turns a laid-out map into the text of its JSON file. Text fills a fixed template: sectors pass
 * through Record and Shape, decorations through Decoration, and Lines puts each serialized result
 * on its own line. Stars and outlines are written relative to the sector's Position, so that must
 * be settled first.
 */
using System.Text.Json;

namespace Roundlings.MapGen;

/// <summary>The JSON that the game loads, with one record a line so that a change reads well in a diff.</summary>
internal static class MapFile
{
    private const double ClosestZoom = 1;
    private const double ChoosingZoom = 1.9;

    /// <summary>
    /// A map 16 wide and 9 high gives max(9, 16 / 1.6) * 0.54 = 5.4, a little over half the height
    /// that the window must show.
    /// </summary>
    public static string Text(Map map)
    {
        // Wide enough for the whole continent in a 16:10 window.
        var widestZoom = Math.Round(Math.Max(map.Bounds.Height, map.Bounds.Width / 1.6) * 0.54, 1);
        // Each zone costs the size of the smallest: zones of 6, 4 and 7 sectors would all cost 4.
        var zonePrice = map.Zones.Min(zone => zone.Length);
        return $$"""
            {
              "GameMode": {{map.Continent.GameMode}},
              "starScale": 1.0,
              "camOrthoSizeLimits": {{Json(new { x = ClosestZoom, y = widestZoom })}},
              "camOrthoSizeOnChoose": {{ChoosingZoom}},
              "zoneUnlockPrices": {{Json(map.Zones.Select(_ => zonePrice))}},
              "allSectors": {{Lines(map.Sectors.Select(Record))}},
              "shapes": {{Lines(map.Sectors.Select(Shape))}},
              "decor": {{Lines(map.Decor.Select(Decoration))}}
            }

            """;
    }

    /// <summary>
    /// The property names become the JSON keys as they stand, so renaming one changes the file
    /// format.
    /// </summary>
    private static object Record(Sector sector) => new
    {
        stars = sector.Stars.Select(star => new { position = Point(star - sector.Position) }),
        countryCode = sector.Code,
        childIdx = sector.Index,
        zoneIdx = sector.Zone,
    };

    /// <summary>
    /// The largest part comes first. Each outline is a flat x, y, x, y list without its last
    /// corner, which in a ring repeats the first.
    /// </summary>
    private static object Shape(Sector sector) => new
    {
        position = Point(sector.Position),
        outlines = sector.Shape.Parts().OrderByDescending(part => part.Area).Select(part => part.Coordinates
            .SkipLast(1)
            .SelectMany(corner => new[] { Round(corner.X - sector.Position.X), Round(corner.Y - sector.Position.Y) })),
        neighbours = sector.Neighbours.Select(other => other.Index),
        seaLinks = sector.SeaLinks.Select(other => other.Index).Order(),
    };

    private static object Decoration(Decor decor) =>
        new { kind = decor.Kind, position = Point(decor.Position), radius = decor.Radius };

    private static object Point(Vector2 point) => new { x = Round(point.X), y = Round(point.Y) };

    // Adding zero turns a negative zero into a plain one.
    private static double Round(double value) => Math.Round(value, 3) + 0.0;

    private static string Lines(IEnumerable<object> items) =>
        $"[\n    {string.Join(",\n    ", items.Select(Json))}\n  ]";

    private static string Json(object value) => JsonSerializer.Serialize(value);
}
