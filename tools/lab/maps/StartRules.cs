/*
 * Checks the countries whose flag buttons are on the stage, so the player must be at the choice of
 * a first country when it runs. There must be enough of them, and in each the path from star 0 to
 * star 1 must be open within the sector and cost no more than the balance; a price equal to it
 * passes.
 */
using Vantrel;

namespace Roundlings.Lab;

/// <summary>In any first country, the starting money buys the connection that the tutorial shows.</summary>
internal static class StartRules
{
    private const int FewestFirstCountries = 12;

    public static IEnumerable<string> Breaches(Player player, Ruler ruler)
    {
        var onOffer = Stage.FindAll<UIFlagButton>().ConvertAll(flag => flag.Sector);
        if (onOffer.Count < FewestFirstCountries)
            yield return $"only {onOffer.Count} first countries are on offer, not {FewestFirstCountries}";

        foreach (var sector in onOffer)
        {
            var (seed, next) = (sector.GetStar(0), sector.GetStar(1));
            if (!ruler.IsOpen(seed, next, land => land == sector))
                yield return $"the first connection in {sector.Owner} is blocked";

            var price = GameController.GetConnectionCost(seed, next)!.amount;
            if (price > player.Balance)
            {
                yield return $"the first connection in {sector.Owner} costs {price} at {player.Game.ContinentCoeff} " +
                    $"times the price, and the starting money is {player.Balance}";
            }
        }
    }
}
