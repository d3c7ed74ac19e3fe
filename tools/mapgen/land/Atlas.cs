/*
 * Decodes all arcs of a TopoJSON file on construction and files its features by name. Outline then
 * strings the arcs of one feature into rings, projects each point and merges the polygons into one
 * geometry.
 */
using System.Text.Json.Nodes;
using NetTopologySuite.Geometries.Utilities;

namespace Roundlings.MapGen;

/// <summary>The named outlines of a TopoJSON file.</summary>
internal sealed class Atlas
{
    private readonly Place[][] m_arcs;
    private readonly ILookup<string?, JsonNode> m_features;

    public Atlas(string path)
    {
        var root = JsonNode.Parse(File.ReadAllText(path))!;
        m_arcs = [.. Items(root["arcs"]).Select(arc => Decode(arc, root["transform"]!))];
        // The layers share one lookup. When a name occurs twice, Outline takes the first in file
        // order.
        m_features = root["objects"]!.AsObject()
            .SelectMany(layer => Items(layer.Value!["geometries"]))
            .ToLookup(feature => (string?)feature["properties"]?["name"]);
    }

    /// <summary>The outline of a country or state, without its holes.</summary>
    public Geometry Outline(string name, Func<Place, Coordinate> project)
    {
        var feature = m_features[name].FirstOrDefault() ?? throw new KeyNotFoundException($"No {name} in the atlas.");
        // A Polygon holds its rings directly, while the other case holds a list of polygons, so
        // the former is wrapped to give both the same nesting.
        var polygons = (string?)feature["type"] == "Polygon" ? [feature["arcs"]!] : Items(feature["arcs"]);
        // The first ring is the outer one. Consecutive arcs repeat their common end point, and
        // projected rings may cross themselves, so each is repaired before the union.
        return Shapes.Union(polygons.Select(rings =>
            GeometryFixer.Fix(Shapes.Ring(Items(rings[0]).SelectMany(Arc).Select(project)))));
    }

    // A negative reference is the complement of an arc that is walked backwards.
    private IEnumerable<Place> Arc(JsonNode reference) =>
        (int)reference >= 0 ? m_arcs[(int)reference] : m_arcs[~(int)reference].Reverse();

    private static Place[] Decode(JsonNode arc, JsonNode transform)
    {
        var (scale, origin) = (transform["scale"]!, transform["translate"]!);
        // Points are stored as integer steps from the previous one, so the sums must run unscaled
        // from the start of the arc. Steps of 5 and 2 give x = 5 and 7, which a scale of 0.01 and
        // an origin of -180 turn into -179.95 and -179.93.
        var (x, y) = (0, 0);
        var places = new List<Place>();
        foreach (var delta in Items(arc))
        {
            (x, y) = (x + (int)delta[0]!, y + (int)delta[1]!);
            places.Add((x * (double)scale[0]! + (double)origin[0]!, y * (double)scale[1]! + (double)origin[1]!));
        }

        return [.. Place.Walk(places)];
    }

    private static IEnumerable<JsonNode> Items(JsonNode? array) => array!.AsArray().OfType<JsonNode>();
}
