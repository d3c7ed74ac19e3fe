namespace Roundlings.MapGen;

/// <summary>
/// How bad a layout is. Matters of taste cost fractions; whatever would break one of the <see cref="Rules"/> costs
/// at least <see cref="Breach"/>.
/// </summary>
internal sealed class Costs(Map map)
{
    private const float Breach = 4;
    private const float EasyDepth = 0.12f;
    private const float EasySpacing = 0.33f;
    private const float EasyLink = 0.45f;
    private const float EasyFirstLink = 0.36f;
    private const float EasyView = 0.25f;

    private readonly Box[] m_zoneOffers = [.. Enumerable.Range(0, map.Zones.Length).Select(map.ZoneOffer)];

    public void OfferMoved(Sector sector) => m_zoneOffers[sector.Zone] = map.ZoneOffer(sector.Zone);

    public float OfStar(Sector sector, int index)
    {
        var star = sector.Stars[index];
        var box = Box.Star(star);
        var cost = Spread(sector) + 90 * Squared(EasyDepth - sector.Ground.Depth(star));
        cost += OnDecor(box) + OnZoneOffers(box, sector.Zone);
        foreach (var other in map.Sectors)
        {
            cost += OfferOnStar(other, sector, star);
            for (var i = 0; i < other.Stars.Length; i++)
                cost += other == sector && i == index ? 0 : Crowding(star, other.Stars[i]);
        }

        return cost;
    }

    public float OfOffer(Sector sector)
    {
        var (box, zoneBox) = (Box.SectorOffer(sector.Position), m_zoneOffers[sector.Zone]);
        var cost = 3 * Vector2.DistanceSquared(sector.Position, sector.Ground.Heart)
            + 30 * Squared(EasyDepth - sector.Ground.Depth(sector.Position))
            + OnDecor(box) + OnZoneOffers(box, sector.Zone) + OnZoneOffers(zoneBox, sector.Zone);
        foreach (var other in map.Sectors)
        {
            var foreign = other.Zone != sector.Zone;
            var otherBox = Box.SectorOffer(other.Position);
            cost += (other != sector ? Clash(box, otherBox) : 0) + (foreign ? Clash(zoneBox, otherBox) : 0);
            foreach (var star in other.Stars)
                cost += OfferOnStar(sector, other, star) + (foreign ? Clash(zoneBox, Box.Star(star)) : 0);
        }

        return cost;
    }

    public float OfLinks(Sector sector)
    {
        var tree = map.Router.Tree(sector);
        var cost = 2 * Breach * (sector.Stars.Length - 1 - tree.Count) + tree.Sum(Stretch);
        if (sector.IsFirstCountry && tree.Count > 0)
            cost += tree.Min(link => OfFirstLink(sector, link));

        // A border without a link is allowed, as the two then are no neighbours, but it would puzzle the player.
        return cost
            + sector.Bordering.Sum(other => Crossing(sector, other) ?? Breach / 4)
            + sector.SeaLinks.Sum(other => Crossing(sector, other) ?? Breach);
    }

    /// <summary>The link that the tutorial points at should be cheap, and near the middle of the screen.</summary>
    public static float OfFirstLink(Sector sector, Link link) =>
        20 * Math.Max(0, link.Length - EasyFirstLink) + 5 * Squared(link.DistanceTo(sector.Ground.Heart) - EasyView);

    private float? Crossing(Sector a, Sector b) => map.Router.Shortest(a, b) is { } link ? Stretch(link) : null;

    private static float Stretch(Link link) => Squared(link.Length - EasyLink);

    // Least when every star sits in the middle of an equal share of the land.
    private static float Spread(Sector sector)
    {
        var sum = 0f;
        foreach (var sample in sector.Ground.Samples)
        {
            var nearest = float.MaxValue;
            foreach (var star in sector.Stars)
                nearest = Math.Min(nearest, Vector2.DistanceSquared(sample, star));

            sum += nearest;
        }

        return sum / sector.Ground.Samples.Length * Squared(sector.Stars.Length) / (float)sector.Shape.Area;
    }

    private static float Crowding(Vector2 a, Vector2 b)
    {
        var distance = Vector2.Distance(a, b);
        return distance >= EasySpacing ? 0 : 50 * Squared(EasySpacing - distance) + Clash(Box.Star(a), Box.Star(b));
    }

    // A sector's own stars appear only when its offer has gone, so covering them is merely untidy.
    private static float OfferOnStar(Sector offered, Sector owner, Vector2 star)
    {
        var (offer, box) = (Box.SectorOffer(offered.Position), Box.Star(star));
        return offered == owner ? 0.7f * offer.Overlap(box) : Clash(offer, box);
    }

    private float OnDecor(Box box)
    {
        var cost = 0f;
        foreach (var decor in map.Decor)
            cost += Clash(box, decor.Box);

        return cost;
    }

    private float OnZoneOffers(Box box, int ownZone)
    {
        var cost = 0f;
        for (var zone = 0; zone < m_zoneOffers.Length; zone++)
            cost += zone == ownZone ? 0 : Clash(box, m_zoneOffers[zone]);

        return cost;
    }

    private static float Clash(Box a, Box b) => a.Overlap(b) is > 0 and var depth ? Breach + 20 * depth : 0;

    private static float Squared(float excess) => excess > 0 ? excess * excess : 0;
}
