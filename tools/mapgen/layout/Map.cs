/*
 * Holds the surveyed sectors with their zones, borders and sea links, and shares one Router among
 * those who trace links. Placement moves the stars and offers in place; Settle then fixes the
 * order of the stars and the neighbours. Settle must run once, after the last move, since a second
 * run would append the neighbours again.
 */
namespace Roundlings.MapGen;

internal sealed class Map
{
    private const double MinBorderLength = 0.1;

    public Map(Continent continent, Sector[] sectors, Decor[] decor)
    {
        (Continent, Sectors, Decor) = (continent, sectors, decor);
        // Groups keep the order of first appearance, so Zones[n] is zone n as long as the sectors
        // arrive by zone and no zone is empty.
        Zones = [.. sectors.GroupBy(sector => sector.Zone).Select(zone => zone.ToArray())];
        Bounds = Shapes.Bounds(sectors.Select(sector => sector.Shape));
        Router = new Router(sectors, decor);

        foreach (var sector in sectors)
        {
            // Sectors that meet at a point share a length of zero and do not count as bordering.
            sector.Bordering.AddRange(sectors.Where(other =>
                other != sector && sector.Shape.Intersection(other.Shape).Length >= MinBorderLength));
        }

        var byCode = sectors.ToDictionary(sector => sector.Code);
        foreach (var (a, b) in continent.SeaLinks)
        {
            byCode[a].SeaLinks.Add(byCode[b]);
            byCode[b].SeaLinks.Add(byCode[a]);
        }
    }

    public Continent Continent { get; }
    public Sector[] Sectors { get; }
    public Sector[][] Zones { get; }
    public Decor[] Decor { get; }
    public Envelope Bounds { get; }
    public Router Router { get; }

    /// <summary>
    /// The zone's offer stands at the mean of its sectors' offers, so moving any one of them moves
    /// it too.
    /// </summary>
    public Box ZoneOffer(int zone) =>
        Box.ZoneOffer(Zones[zone].Aggregate(Vector2.Zero, (sum, sector) => sum + sector.Position) / Zones[zone].Length);

    /// <summary>Derives what depends on the final places of the stars: their order, and the neighbours.</summary>
    public void Settle()
    {
        foreach (var sector in Sectors)
            OrderStars(sector);

        foreach (var sector in Sectors)
        {
            // Touching is not enough: a border or sea link makes neighbours only if some open link
            // joins the two sectors.
            sector.Neighbours.AddRange(sector.Bordering.Union(sector.SeaLinks)
                .Where(other => Router.Shortest(sector, other) is not null)
                .OrderBy(other => other.Index));
        }
    }

    // Star 0 is lit for free, and the tutorial points from it to star 1.
    private void OrderStars(Sector sector)
    {
        // The ends of the best first link sort to places 0 and 1, the one nearer the offer
        // leading. Without any link, a default one is used and distance to the offer normally
        // decides alone.
        var link = Router.Tree(sector).DefaultIfEmpty().MinBy(link => Costs.OfFirstLink(sector, link));
        var ordered = sector.Stars
            .OrderBy(star => star != link.From && star != link.To)
            .ThenBy(star => Vector2.Distance(star, sector.Position));
        ordered.ToArray().CopyTo(sector.Stars, 0);
    }
}
