using Vantrel;

namespace Roundlings.Lab;

/// <summary>
/// A sensible player: it saves up for whatever pays for itself soonest, at a person's pace. Whatever it buys must
/// work at the first try. This half decides; the other presses the buttons.
/// </summary>
internal sealed partial class Bot(Player player, Random random, bool watchesAds)
{
    private const float ActingFrame = 1 / 20f;
    private const float WaitingFrame = 1 / 4f;

    /// <summary>Between two purchases. New stars have grown to their full size by then.</summary>
    private const float ThinkingSeconds = 1.25f;

    /// <summary>The trouble of one purchase, in seconds; it keeps the bot from fussing over trifles.</summary>
    private const double EffortSeconds = 2;

    /// <summary>A star is lit or a sector bought for its own sake once it costs so few seconds of income.</summary>
    private const double PocketMoneySeconds = 5;

    /// <summary>Nothing is worth putting off the next step for that costs more than so many times as much.</summary>
    private const int DearestDetour = 20;

    private const double PatienceSeconds = 3600;
    private const double SecondsBetweenAds = 60;

    private Market? m_market;
    private DateTime m_lastAdAt;

    public int Turns { get; private set; }
    public int AdsWatched { get; private set; }

    private DateTime Now => player.Machine.UtcNow;

    private Market Market => m_market = m_market?.Game == player.Game ? m_market : new Market(player.Game);

    private bool FeelsLikeAnAd => watchesAds && (Now - m_lastAdAt).TotalSeconds >= SecondsBetweenAds;

    /// <summary>Makes the next purchase, waiting for the money if need be.</summary>
    public void TakeTurn()
    {
        player.Host.FrameSeconds = ActingFrame;
        Settle();
        if (player.Map.UnlockZoneCanvas.Count > 0 && player.Keys >= Configs.I.GetSkyConfig()!.GetZoneUnlockPrice(0)
            && player.Map.NeighbourSectors.Count <= 1)
            BuyZone();
        else if (FeelsLikeAnAd && MultiplierOffer.m_offerParent.IsActiveInScene)
            TakeMultiplier();
        else
            Buy(Choose());

        Turns++;
        Idle(ThinkingSeconds);
    }

    /// <summary>Buys anything at all that the money suffices for.</summary>
    public void Splurge()
    {
        Settle();
        if (Market.Purchases().FindAll(purchase => purchase.Price <= player.Balance) is { Count: > 0 } affordable)
            Buy(AnyOf(affordable));
        Idle(ThinkingSeconds);
    }

    private Purchase Choose()
    {
        var (purchases, income, balance) = (Market.Purchases(), Market.Income, (double)player.Balance);
        var cheapestStep = purchases.Where(purchase => purchase.IsProgress).MinBy(purchase => purchase.Price)
            ?? throw new Fault("Stuck: no star can be lit, and neither a sector nor a zone can be bought.");
        if (income == 0)
            return purchases.OfType<Purchase.Link>().MinBy(link => link.Price) ?? cheapestStep;

        // With no land on offer, keys or the end of the continent are all that matters.
        var pocketMoney = income * PocketMoneySeconds * (player.Map.NeighbourSectors.Count == 0 ? 10 : 1);
        if (cheapestStep is Purchase.Link && (double)cheapestStep.Price <= pocketMoney)
            return cheapestStep;

        // Nobody buys more land while the last lies dark.
        if (player.Map.OpenSectors.Exists(sector => sector.GetConnectedStarsCount() == 0))
            purchases.RemoveAll(purchase => purchase is Purchase.Land);

        var best = purchases.Where(purchase => purchase.Gain > 0).MinBy(Payback);
        return best is null || best.Price > cheapestStep.Price * DearestDetour ? cheapestStep : best;

        double Payback(Purchase purchase) =>
            Math.Max((double)purchase.Price - balance, 0) / income
            + ((double)purchase.Price + purchase.FurtherCost + income * EffortSeconds) / purchase.Gain;
    }

    private void SaveUpFor(Purchase purchase)
    {
        for (var waited = 0f; player.Balance < purchase.Price; waited += WaitingFrame)
        {
            if (waited > PatienceSeconds)
                throw new Fault($"Stuck: {purchase} costs {purchase.Price}, and an hour brought {player.Balance}.");
            Idle(WaitingFrame);
        }
    }

    private void Idle(float seconds)
    {
        player.Host.FrameSeconds = WaitingFrame;
        player.Wait(seconds);
        player.Host.FrameSeconds = ActingFrame;
    }
}
