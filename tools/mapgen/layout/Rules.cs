/*
 * Checks a finished map and yields one message for each broken rule; Program writes the map only
 * if there are none. Breaches chains the checks on counts, on each sector's links and on
 * overlapping boxes. The map must be settled first, because the checks rely on the neighbours and
 * on stars 0 and 1 forming the first link.
 */
namespace Roundlings.MapGen;

/// <summary>What a map must satisfy to be written. Every measure is stricter than the game's own.</summary>
internal static class Rules
{
    // The starting money pays for 0.5 on the first continent entered, and for 0.433 on the later ones.
    private const float MaxFirstLink = 0.4f;

    public static IEnumerable<string> Breaches(Map map) =>
        Counts(map)
            .Concat(map.Sectors.SelectMany(sector => Links(map.Router, sector)))
            .Concat(Overlaps(map));

    private static IEnumerable<string> Counts(Map map)
    {
        if (map.Sectors.Length is < 35 or > 50 || map.Zones.Length is < 5 or > 8)
            yield return "a map needs 35 to 50 sectors in 5 to 8 zones";
        if (map.Sectors.Sum(sector => sector.Stars.Length) < 130)
            yield return "a map needs 130 stars";
        if (map.Sectors.Count(sector => sector.IsFirstCountry) < 12)
            yield return "a map needs 12 first countries";
        if (!IsConnected(map.Sectors))
            yield return "the map falls apart";

        // A zone must hang together through its own sectors; a path that leaves it and returns
        // does not count.
        foreach (var zone in map.Zones.Where(zone => zone.Length < 4 || !IsConnected(zone)))
            yield return $"the zone of {zone[0]} needs 4 sectors or more, all connected";
    }

    private static IEnumerable<string> Links(Router router, Sector sector)
    {
        if (sector.Stars.Length is < Sector.MinStars or > Sector.MaxStars)
        {
            yield return $"{sector} has {sector.Stars.Length} stars";
            // The checks below read stars 0 and 1, so a wrong count ends the sector's checks here.
            yield break;
        }

        // Joining n stars takes n - 1 links, so a smaller tree means that some star stays cut off.
        if (router.Tree(sector).Count < sector.Stars.Length - 1)
            yield return $"the stars of {sector} cannot all be joined";

        var first = new Link(sector.Stars[0], sector.Stars[1]);
        if (sector.IsFirstCountry && (first.Length > MaxFirstLink || !router.IsOpen(first, sector, sector)))
            yield return $"the first connection in {sector} is blocked or too dear";

        // Settling keeps a sea link among the neighbours only if an open link spans it, so
        // whatever is left over has none. Both ends hold the sea link, so both report it.
        foreach (var other in sector.SeaLinks.Except(sector.Neighbours))
            yield return $"the sea link from {sector} to {other} is blocked or too long";
    }

    private static IEnumerable<string> Overlaps(Map map)
    {
        // The order matters: only the earlier of two things is asked what it hides, so zone offers
        // must precede sector offers, and these must precede stars.
        Thing[] things =
        [
            .. map.Decor.Select((decor, i) => new Thing($"{decor.Kind} {i}", decor.Box)),
            .. map.Zones.Select((zone, i) => new Thing($"the zone offer of {zone[0]}", map.ZoneOffer(i), Hides: zone)),
            .. map.Sectors.Select(s => new Thing($"the offer of {s}", Box.SectorOffer(s.Position), s, [s])),
            .. map.Sectors.SelectMany(s => s.Stars.Select(star => new Thing($"a star of {s}", Box.Star(star), s))),
        ];
        // Each pair is compared once. An overlap is allowed if the first thing hides the second's
        // owner: a sector's offer may cover its own stars, but not a star of the sector next door.
        return
            from a in things.Index()
            from b in things.Skip(a.Index + 1)
            where a.Item.Box.Overlap(b.Box) > 0 && a.Item.Hides?.Contains(b.Owner) != true
            select $"{a.Item.Name} covers {b.Name}";
    }

    private static bool IsConnected(Sector[] sectors)
    {
        List<Sector> reached = [sectors[0]];
        // The list grows while it is walked, so each newly reached sector is searched in turn.
        // Those already reached are left out, which ends the loop and keeps the final count free
        // of duplicates.
        for (var i = 0; i < reached.Count; i++)
            reached.AddRange([.. reached[i].Neighbours.Intersect(sectors).Except(reached)]);

        return reached.Count == sectors.Length;
    }

    /// <param name="Hides">The sectors that show nothing else for as long as this thing is on the map.</param>
    private sealed record Thing(string Name, Box Box, Sector? Owner = null, Sector[]? Hides = null);
}
