/*
 * Opens countries and connects their stars, with the balance topped up before each purchase made
 * in coins. TakeNextCountry buys the next sector and hands it to Complete, which goes through
 * Light for each connection. When no sector is on offer it buys a zone and returns, so callers
 * repeat it until their own condition holds.
 */
using Vantrel;

namespace Roundlings.Lab;

internal sealed partial class Tour
{
    private Sector Home => Map.OpenSectors[0];

    private static void Assert(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException(otherwise);
    }

    /// <summary>Tops the balance up to an amount.</summary>
    private void Grant(BigInteger amount) => Game.BNums.Add(Soft.Of(BigInteger.Max(amount - Balance, 0)));

    private void TakeNextCountry()
    {
        if (Map.SectorThatCanBeOpened is not { } next)
        {
            BuyZone(Map.UnlockZoneCanvas.First(offer => offer.CheckItem()).Index);
            Wait(1);
            return;
        }

        Grant(Configs.GetUnLockSectorPrice(Map.OpenSectors.Count).amount);
        // The offer changes only as the game runs, so Buy has to wait until the ad part has given
        // way after the grant.
        Host.RunUntil(() => next.m_unlockSectorCanvas is { m_adsPart.Active: false });
        Buy(next);
        Wait(1.2f);
        Complete(next);
    }

    /// <summary>Lights a country's stars, each by the shortest connection that nothing blocks.</summary>
    private void Complete(Sector sector)
    {
        while (!sector.IsAllConnected())
        {
            // The query runs anew on each pass, since a star lit in the last one may now be the
            // nearest start. Neighbours' stars count as starts, so a sector with none lit can be
            // entered. Any stops at the first pair that connects; if all are refused, Assert
            // throws instead of looping forever.
            var pairs =
                from lit in sector.m_neighbours.Append(sector).SelectMany(near => near.AllStars)
                from unlit in sector.AllStars
                where lit.IsConnected && !unlit.IsConnected
                orderby Vector3.Distance(lit.Owner.Position, unlit.Owner.Position)
                select (lit, unlit);
            Assert(pairs.Any(pair => Light(pair.lit, pair.unlit)), $"{sector.Data.countryCode} cannot be completed.");
        }
    }

    private bool Light(Star from, Star to)
    {
        Grant(GameController.GetConnectionCost(from, to)!.amount);
        return Connect(from, to);
    }
}
