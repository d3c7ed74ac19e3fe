/*
 * Turns the state of one map into a list of purchases, each with a price and an estimated gain in
 * coins a second, for the bot to compare. All gains come from one formula, Rate, which estimates a
 * star's deliveries from its level, its connections and their mean length. Links, levels and
 * boosts are judged by the difference they make now, while new land and the first link into dark
 * land are judged by what the whole sector could earn. An instance belongs to one game, and keeps
 * the open routes until the number of owned sectors changes.
 */
using Vantrel;

namespace Roundlings.Lab;

/// <summary>Lists what can be bought on one map, with a player's rough idea of what each thing would earn.</summary>
internal sealed class Market(GameController game)
{
    private const int CartsPerStar = 3;
    private const int ConnectionsThatPay = 3;
    private const double SecondsBetweenCarts = 1.5;

    /// <summary>The length of a connection in a sector whose stars are not out yet.</summary>
    private const float UsualLength = 0.37f;

    private readonly Ruler m_ruler = new(game.SkyMap);
    private readonly List<UIBoostButton> m_boosts = game.gameUI.m_lobbyUI.m_boosts;
    private List<(Star A, Star B)> m_routes = [];
    private int m_routedSectors;

    public GameController Game => game;

    /// <summary>In coins a second, without the ad multiplier.</summary>
    public double Income => Stars.Sum(star => Rate(star, star.Lvl));

    private IEnumerable<Star> Stars => game.SkyMap.OpenSectors.SelectMany(sector => sector.AllStars);

    /// <summary>
    /// Both coefficients are percentages: 150 and 200 give a factor of 3.
    /// </summary>
    private double BoostFactor => game.BoostCoeffs.X * game.BoostCoeffs.Y / 1e4;

    public List<Purchase> Purchases() => [.. Links(), .. Levels(), .. Lands(), .. Boosts()];

    private static float Distance(Star a, Star b) => Vector3.Distance(a.Owner.Position, b.Owner.Position);

    private IEnumerable<Purchase> Links()
    {
        // Routes depend on which land is owned, not on what is connected, so they are searched
        // again only when land is added. Existing connections are filtered out below on every
        // call.
        if (m_routedSectors != game.SkyMap.OpenSectors.Count)
            FindRoutes();

        foreach (var (a, b) in m_routes)
        {
            // A link must start at a lit star. If neither end is lit, the swap leaves an unlit one
            // in front, and the next check drops the pair.
            var (from, to) = a.IsConnected ? (a, b) : (b, a);
            if (!from.IsConnected || from.HasConnection(to))
                continue;

            // The gain counts both ends, and may be negative: a long link raises the mean length
            // and slows the carts of a star that already has short ones.
            var link = new Purchase.Link(from, to)
            {
                Price = GameController.GetConnectionCost(from, to)!.amount,
                Gain = Rate(from, from.Lvl, to) - Rate(from, from.Lvl) + Rate(to, to.Lvl, from) - Rate(to, to.Lvl),
            };

            // A long way in earns little or even loses, but all of the sector lies behind it.
            var sector = game.SkyMap.AllSectors[to.Data.sectorID];
            yield return sector.GetConnectedStarsCount() == 0 ? WithProspects(link, sector, to.SectorOpenedIdx) : link;
        }
    }

    /// <summary>
    /// The top level is left out because the gain looks up the level above the current one.
    /// </summary>
    private IEnumerable<Purchase> Levels() =>
        from star in Stars
        where star.production is not null && star.Lvl < StarData.MaxLevel
        select new Purchase.Level(star)
        {
            Price = Configs.I.upgradeConfig.GetUpgradePrice(star),
            Gain = Rate(star, star.Lvl + 1) - Rate(star, star.Lvl),
        };

    private IEnumerable<Purchase> Lands()
    {
        var owned = game.SkyMap.OpenSectors.Count;
        // The price depends only on how many sectors are owned, so all neighbours cost the same.
        // That number is also the index the next sector will get, counted from 0.
        var price = Configs.GetUnLockSectorPrice(owned).amount;
        return game.SkyMap.NeighbourSectors.Select(
            sector => WithProspects(new Purchase.Land(sector) { Price = price }, sector, owned));
    }

    /// <summary>
    /// A boost scales all income: going from 100 to 150 percent gains half of the present income.
    /// </summary>
    private IEnumerable<Purchase> Boosts() =>
        from button in m_boosts
        let level = game.Inventory.Get(Constants.Inventory.TYPE_BOOST, $"{button.m_type}", false)!.amount
        select new Purchase.Boost(button)
        {
            Price = Configs.I.GetBoostPrice(level).amount,
            Gain = Income * ((double)Configs.I.GetPercent(level + 1) / Configs.I.GetPercent(level) - 1),
        };

    /// <summary>Judges a purchase by what the sector earns once each star has two connections and an upgrade.</summary>
    private Purchase WithProspects(Purchase purchase, Sector sector, int openedIndex)
    {
        // A link's price grows with the square of its length. One link per star is enough for two
        // connections each, as every link serves two stars.
        var link = UsualLength * UsualLength * game.m_connectionLengthCoeff * game.ContinentCoeff;
        // Prices double with each sector opened: at index 3 a link costs 8 times as much as at
        // index 0.
        var perStar = link * Math.Pow(2, openedIndex) + (double)Configs.I.upgradeConfig.GetUpgradePrice(0, openedIndex);
        return purchase with
        {
            FurtherCost = sector.Data.stars.Count * perStar,
            Gain = sector.Data.stars.Count * Rate(openedIndex, level: 1, connections: 2, UsualLength),
        };
    }

    private void FindRoutes()
    {
        var owned = game.SkyMap.OpenSectors;
        m_routedSectors = owned.Count;
        // The comparison keeps each pair once and drops a star paired with itself, so (1, 2) with
        // (1, 5) stays and the reverse goes.
        m_routes =
        [
            .. from sector in owned
               from other in sector.m_neighbours.Append(sector)
               from a in sector.AllStars
               from b in other.AllStars
               where (a.Data.sectorID, a.Data.starID).CompareTo((b.Data.sectorID, b.Data.starID)) < 0
               where m_ruler.IsOpen(a, b, owned.Contains)
               select (a, b),
        ];
    }

    private double Rate(Star star, int level, Star? newEnd = null)
    {
        // A new end is counted as if the link were already there, which lets the caller subtract
        // the present rate.
        var count = star.Connections.Count + (newEnd is null ? 0 : 1);
        var length = star.Connections.Sum(link => link.distance) + (newEnd is null ? 0 : Distance(star, newEnd));
        return count == 0 ? 0 : Rate(star.SectorOpenedIdx, level, count, length / count);
    }

    private double Rate(int openedIndex, int level, int connections, float meanLength)
    {
        var (times, over) = Configs.I.upgradeConfig.productionParams[level];
        // Connections beyond the third add nothing, so a fourth can only leave the rate as it is
        // or lower it.
        var earning = (Math.Pow(2, openedIndex) + 1) * times / over * Math.Min(connections, ConnectionsThatPay);
        var roundTrip = meanLength / GameController.UniSpeed + SecondsBetweenCarts;
        // Carts cannot leave faster than one every 1.5 seconds. With three carts that limit holds
        // up to a round trip of 4.5 seconds; at 9 seconds the rate falls to 3 / 9, a third of a
        // delivery a second.
        return earning * BoostFactor * Math.Min(1 / SecondsBetweenCarts, CartsPerStar / roundTrip);
    }
}
