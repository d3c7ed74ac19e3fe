/*
 * Drives the offline-income pop-up through several endings and checks how many times the income
 * reaches the balance. Return connects two stars, restarts the host after ninety minutes and
 * records the balance and the uncollected income in a Visit. The test then acts on the panel, and
 * ExpectClosed waits before it checks that the pop-up is hidden, the payments add up and nothing
 * is left to collect. The Visit has to be taken before any payment, because its count compares the
 * live balance with that starting point.
 */
using Vantrel;

namespace Roundlings.Tests;

/// <summary>Every test begins as the pop-up opens, after ninety minutes away.</summary>
public sealed class OfflineIncomeTests
{
    private const string Placement = "offline_income";

    /// <summary>
    /// Looked up at each use, so that after a Restart it reads the panel that the current
    /// GameController.I holds.
    /// </summary>
    private static UIOflineIncomePanel Panel => GameController.I.gameUI.m_oflineIncomePanel;

    [Fact]
    public void The_pop_up_tells_the_time_away_and_the_amount()
    {
        using var game = Return(out var visit);

        Assert.Contains("\n1h 30m [MAX 2H]\n\n", Panel.m_oflineIncomeDiscriprionText.Text);
        Assert.Equal(Soft.Label(visit.Income), Panel.m_oflineIncomeText.Text);
        Assert.EndsWith(" x3", Panel.m_coefficientOfScaleText.Text);
        Assert.Equal(0, visit.TimesPaid);
    }

    [Fact]
    public void Clicking_away_through_the_opening_and_the_closing_pays_once()
    {
        using var game = Return(out var visit);

        // No time is added between the clicks, so they fall on the opening, the open and the
        // closing pop-up alike; one that lands during the closing must not pay again.
        for (var clicks = 0; clicks < 60; clicks++)
            game.ClickOutside();

        ExpectClosed(game, visit, timesPaid: 1);
    }

    [Fact]
    public void The_close_button_pays_once()
    {
        using var game = Return(out var visit);

        game.Close(Panel);

        ExpectClosed(game, visit, timesPaid: 1);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void A_watched_ad_pays_three_times_and_a_skipped_one_once(bool watched, int times)
    {
        using var game = Return(out var visit);

        game.Click(Panel.m_AdButton);
        game.EndAd(Placement, watched);
        game.ClickOutside();
        // A late click on the ad button must not start a second ad, which is why OnScreen is
        // checked next.
        game.Host.Click(Panel.m_AdButton.Owner);

        Assert.Null(game.Ads.OnScreen);
        ExpectClosed(game, visit, times);
    }

    [Fact]
    public void An_ad_that_fails_to_play_pays_once()
    {
        using var game = Return(out var visit);
        game.Click(Panel.m_AdButton);

        game.RunOutOfAds();
        game.Ads.FailToDisplay();
        // Takes out only the entries with this prefix; anything else logged during the failure
        // stays in the list.
        game.Machine.Logged.RemoveAll(entry => entry.Message.StartsWith("[Ambrel]"));

        ExpectClosed(game, visit, timesPaid: 1);
    }

    [Fact]
    public void Without_any_ad_the_pop_up_stays_for_the_single_amount()
    {
        using var game = Return(out var visit);
        game.RunOutOfAds();

        game.Click(Panel.m_AdButton);
        game.ExpectMessage("SID_NO_ADS_AVAILABLE");
        Assert.Equal(0, visit.TimesPaid);
        game.Close(Panel);

        ExpectClosed(game, visit, timesPaid: 1);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void An_ad_that_ends_after_the_pop_up_was_closed_pays_only_the_rest(bool watched, int times)
    {
        using var game = Return(out var visit);
        game.Click(Panel.m_AdButton);
        // The pop-up is closed before the ad ends, so the total must still come to 3 for a watched
        // ad, not 1 + 3 = 4.
        game.Close(Panel);

        game.EndAd(Placement, watched);

        ExpectClosed(game, visit, times);
    }

    [Fact]
    public void An_ad_that_ends_while_the_pop_up_is_still_opening_closes_it_afterwards()
    {
        using var game = Return(out var visit);
        game.Click(Panel.m_AdButton);
        // Showing the panel again under the running ad makes the end of the ad fall into the
        // opening.
        Panel.Show();

        game.EndAd(Placement, rewarded: true);

        ExpectClosed(game, visit, timesPaid: 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_with_the_pop_up_open_or_collected_keeps_the_single_amount(bool collectFirst)
    {
        using var game = Return(out var visit);
        GameInstance.Save();
        // Saving alone must not pay, or the restart below could add a second payment.
        Assert.Equal(0, visit.TimesPaid);
        if (collectFirst)
            game.Close(Panel);

        game.Restart();

        ExpectClosed(game, visit, timesPaid: 1);
    }

    [Fact]
    public void Dying_with_the_pop_up_open_offers_the_income_again()
    {
        using var game = Return(out var visit);

        game.Restart(killed: true);
        game.Close(Panel);

        ExpectClosed(game, visit, timesPaid: 1);
    }

    private static TestGame Return(out Visit visit)
    {
        var game = TestGame.OnSmallMap();
        game.Connect(game.Star(0), game.Star(1));
        game.Host.Restart(TimeSpan.FromMinutes(90));
        game.WaitFor<UIOflineIncomePanel>();
        // Read only once the pop-up is there, when the income of the absence is known and still
        // unpaid.
        visit = new Visit(game.Balance, game.Screens.UncollectedIncome);
        return game;
    }

    private static void ExpectClosed(TestGame game, Visit visit, int timesPaid)
    {
        game.Wait(1.3f);
        Assert.False(Panel.IsShown);
        Assert.Equal(timesPaid, visit.TimesPaid);
        Assert.Equal(0, game.Screens.UncollectedIncome);
    }

    /// <summary>
    /// Income must not be zero, or the division throws. With an income of 100, a gain of 304 counts
    /// as 3 and one of 299 as 2, so a short payment shows.
    /// </summary>
    private sealed record Visit(BigInteger Balance, BigInteger Income)
    {
        // The few coins that carts bring meanwhile fall away in the division.
        public BigInteger TimesPaid => (GameController.GetSoft() - Balance) / Income;
    }
}
