/*
 * Measures a finished map and reports its size, star spacing, longest link and unlinked borders as
 * text. Neighbours and the router must be ready before Of is called.
 */
namespace Roundlings.MapGen;

/// <summary>The figures by which to judge a change to a table.</summary>
internal static class Summary
{
    public static string Of(Map map)
    {
        var stars = map.Sectors.SelectMany(sector => sector.Stars).ToList();
        // The distance from each star to its nearest other, sorted, so the first is the smallest
        // and the middle one the median. Four gaps give index 2, the upper of the middle two.
        var gaps = stars.Select(a => stars.Where(b => b != a).Min(b => Vector2.Distance(a, b))).Order().ToList();
        // A neighbour must have a route, since the result is used without a null check.
        var links = map.Sectors.SelectMany(sector => map.Router.Tree(sector)
            .Concat(sector.Neighbours.Select(other => map.Router.Shortest(sector, other)!.Value)));
        // Comparing indices lists each border once, from its lower-numbered side.
        var closedBorders =
            from sector in map.Sectors
            from other in sector.Bordering.Except(sector.Neighbours)
            where sector.Index < other.Index
            select $"{sector}/{other}";
        return $"""
            {map.Continent.Name}: {map.Bounds.Width:0.0} x {map.Bounds.Height:0.0}, {map.Sectors.Length} sectors
              {map.Sectors.Sum(sector => sector.Shape.NumPoints)} outline points
              {stars.Count} stars, {map.Sectors.Count(sector => sector.IsFirstCountry)} first countries
              nearest star {gaps[0]:0.00} at least, {gaps[gaps.Count / 2]:0.00} at the median
              longest link needed {links.Max(link => link.Length):0.00}
              borders without a link: {string.Join(' ', closedBorders.DefaultIfEmpty("none"))}
            """;
    }
}
