/*
 * Carries out what the other half of the bot decides, by pressing the same buttons a person would.
 * Each action first clears the way, then presses, then compares the state of the game with what it
 * should have become, and throws a Fault if the press had no effect. A time scale below 1 is taken
 * as the sign that an ad is on, so the checks for ads must follow the press directly. Watching one
 * also sets the time from which the pause until the next is counted.
 */
using Vantrel;

namespace Roundlings.Lab;

internal sealed partial class Bot
{
    /// <summary>Long enough for whatever a finished sector sets off: a key, a hint, the continent list.</summary>
    private const float CelebrationSeconds = 2.25f;

    /// <summary>An ad is worth it for something that is further away than this.</summary>
    private const double LongWaitSeconds = 15;

    private UIBoostIncomeButton MultiplierOffer => player.Screens.m_lobbyUI.m_boostIncomeButton;

    /// <summary>Picks a first country if asked for one, and deals with whatever has come up over the map.</summary>
    public void Settle()
    {
        if (player.Screens.m_selectCountryUI.Owner.Active)
            player.PickCountry(AnyOf(Stage.FindAll<UIFlagButton>()).Sector.Data.countryCode);

        // Must come before the popups are closed, since that would also close the panel with the
        // ad button.
        if (FeelsLikeAnAd && player.Screens.m_oflineIncomePanel is { IsPanelShown: true } offline)
            WatchAd(() => player.Click(offline.m_AdButton));

        player.ClosePopups();
        player.Host.RunUntil(() => player.Game.inputControl.bEnableMove);
    }

    public void SwitchSide()
    {
        Settle();
        // The target side is read before the switch, because afterwards the enemy team is the one
        // just left.
        var (side, panel) = (YelvoStatics.GetEnemyTeamId(), player.Screens.m_lobbyUI.m_switchSide);
        player.Click<UISwitchSideButton>();
        var leaving = player.Game;
        WatchAd(() => player.Click(side == Constants.Teams.HUMANS ? panel.m_humanSide : panel.m_zombieSide));
        // Without waiting for the old game to go, the wait for the map could be met by the map
        // that is being left.
        player.Host.RunUntil(() => leaving.IsDestroyed);
        player.WaitForMap();
        Fault.Unless(YelvoStatics.GetPlayerTeamId() == side, "The side did not change.");
    }

    private void Buy(Purchase purchase)
    {
        // With an income of 10 a second, 200 coins short is far off, as 200 exceeds 10 * 15, while
        // 100 short is not. Links are left out below and are always saved up for.
        var isFarOff = (double)(purchase.Price - player.Balance) > Market.Income * LongWaitSeconds;
        var forAd = FeelsLikeAnAd && isFarOff && purchase is not Purchase.Link;
        if (!forAd)
            SaveUpFor(purchase);

        // Saving up can take long, and something may have come up over the map in the meantime.
        Settle();
        ZoomIn();
        // Both are read just before the press, so that the checks below see only what this
        // purchase changed.
        var (before, keys) = (Count(purchase), player.Keys);
        Press(purchase, forAd);
        // An ad is accepted only if it was asked for; a purchase meant to be paid with money must
        // not start one.
        if (Clock.TimeScale < 1)
        {
            Fault.Unless(forAd, $"An ad came up in place of {purchase}.");
            SitThroughAd();
        }

        Fault.Unless(Count(purchase) == before + 1, $"Could not buy {purchase}.");
        if (player.Keys > keys)
            Idle(CelebrationSeconds);
    }

    private void Press(Purchase purchase, bool forAd)
    {
        switch (purchase)
        {
            case Purchase.Link link:
                player.Connect(link.From, link.To);
                break;
            case Purchase.Level level:
                player.Upgrade(level.Star);
                break;
            case Purchase.Land land:
                // A purchase for money waits until the sector's canvas no longer shows its ad
                // part. A missing canvas gives null, which is not false, so the wait goes on until
                // there is one.
                player.Host.RunUntil(() => forAd || land.Sector.m_unlockSectorCanvas?.m_adsPart.Active == false);
                player.Buy(land.Sector);
                break;
            case Purchase.Boost boost:
                player.Click(boost.Button.m_button);
                break;
        }
    }

    /// <summary>The number that the purchase raises by one.</summary>
    private int Count(Purchase purchase) => purchase switch
    {
        Purchase.Link link => link.To.Connections.Count(connection => connection.connectedStar == link.From),
        Purchase.Level level => level.Star.Lvl,
        Purchase.Land land => player.Map.OpenSectors.Count(sector => sector == land.Sector),
        Purchase.Boost boost =>
            player.Game.Inventory.Get(Constants.Inventory.TYPE_BOOST, $"{boost.Button.m_type}", false)!.amount,
        _ => throw new ArgumentOutOfRangeException(nameof(purchase)),
    };

    private void BuyZone()
    {
        var zone = AnyOf(player.Map.UnlockZoneCanvas).Index;
        ZoomIn();
        player.BuyZone(zone);
        Fault.Unless(player.Game.SkySave.HasZone(zone), $"Could not buy zone {zone}.");
    }

    private void TakeMultiplier()
    {
        // Now and then the offer slides away to change its multiplier, and a press at that moment misses it.
        WatchAd(() =>
        {
            // The second press is made only if the first brought no ad.
            player.Click(MultiplierOffer.m_mainButton);
            if (Clock.TimeScale >= 1)
                player.Click(MultiplierOffer.m_mainButton);
        });
        Fault.Unless(MultiplierOffer.m_timerGameObject.Active, "The income multiplier did not start.");
    }

    private void WatchAd(Action askForIt)
    {
        askForIt();
        Fault.Unless(Clock.TimeScale < 1, "No ad came up.");
        SitThroughAd();
    }

    private void SitThroughAd()
    {
        // Longer frames get through the ad in fewer steps; the short ones are restored for the
        // presses that follow.
        player.Host.FrameSeconds = WaitingFrame;
        player.WatchAd();
        player.Host.FrameSeconds = ActingFrame;
        (m_lastAdAt, AdsWatched) = (Now, AdsWatched + 1);
    }

    // From afar the offers are drawn larger, and may cover a star.
    private void ZoomIn()
    {
        var closest = player.Game.inputControl.CameraCTR.GetCameraScaleLimits().X;
        // The margin of one percent keeps rounding from causing a zoom that changes nothing.
        if (Camera.Main!.Size > closest * 1.01f)
            player.ZoomTo(closest);
    }

    /// <summary>
    /// The list must not be empty; callers check that first.
    /// </summary>
    private T AnyOf<T>(List<T> choices) => choices[random.Next(choices.Count)];
}
