/*
 * Checks a map as a graph, on two levels, and yields one sentence for each breach. Sectors must
 * hang together over their neighbour lists, on the whole map and within each zone; the stars of
 * one sector must hang together over paths that stay on its own land. Between neighbours, at least
 * one path must exist that crosses only their two lands. The ruler decides whether a path is open,
 * given the lands it may cross.
 */
using Vantrel;

namespace Roundlings.Lab;

/// <summary>Whatever the player owns, every sector on offer can be entered and completed.</summary>
internal static class RouteRules
{
    private const int SmallestZone = 4;

    public static IEnumerable<string> Breaches(SkyMap map, Ruler ruler)
    {
        if (!HangTogether(map.AllSectors, AreNeighbours))
            yield return "some land has no sea link to the rest";

        foreach (var zone in map.AllSectors.GroupBy(sector => sector.ZoneIdx))
        {
            if (zone.Count() < SmallestZone)
                yield return $"zone {zone.Key} has fewer than {SmallestZone} sectors";
            if (!HangTogether([.. zone], AreNeighbours))
                yield return $"zone {zone.Key} is not connected in itself";
        }

        foreach (var breach in map.AllSectors.SelectMany(sector => SectorBreaches(sector, ruler)))
            yield return breach;
    }

    private static IEnumerable<string> SectorBreaches(Sector sector, Ruler ruler)
    {
        if (!HangTogether(sector.AllStars, (from, to) => ruler.IsOpen(from, to, land => land == sector)))
            yield return $"the stars of {sector.Owner} cannot all be joined";

        foreach (var other in sector.m_neighbours)
        {
            if (!AreNeighbours(other, sector))
                yield return $"{sector.Owner} has {other.Owner} for a neighbour, but not the other way round";
            if (!sector.AllStars.Exists(from => other.AllStars.Exists(
                    to => ruler.IsOpen(from, to, land => land == sector || land == other))))
                yield return $"no connection leads from {sector.Owner} to {other.Owner}";
        }
    }

    private static bool AreNeighbours(Sector from, Sector to) => from.m_neighbours.Contains(to);

    /// <summary>
    /// Searches outwards from the first thing, following links in the direction of leadsTo only; an
    /// empty list counts as joined, as 0 equals 0.
    /// </summary>
    private static bool HangTogether<T>(List<T> things, Func<T, T, bool> leadsTo)
    {
        var reached = things.Take(1).ToList();
        // The list grows while the loop walks it, so it also serves as the queue: with A-B-C, A
        // brings in B, then B brings in C, and 3 of 3 are reached.
        for (var i = 0; i < reached.Count; i++)
            reached.AddRange([.. things.Except(reached).Where(thing => leadsTo(reached[i], thing))]);

        return reached.Count == things.Count;
    }
}
