/*
 * Covers two kinds of boost in the lobby: levels of speed and income, bought with coins or an ad,
 * and a timed income multiplier that is offered for an ad. The tests press the buttons, finish an
 * ad through EndAd with its placement and whether it was watched, and then read the labels or the
 * balance. Time passes through Wait, so countdowns run in game time.
 */
using Sarvick;
using Vantrel;

namespace Roundlings.Tests;

public sealed class BoostTests
{
    [Fact]
    public void A_balance_equal_to_the_price_buys_a_level_and_the_button_shows_the_next_at_once()
    {
        using var game = TestGame.OnSmallMap(soft: 1000);
        var boost = BoostOf(game, BOOST.INCOME);
        // The price of 1000 equals the balance, which is enough, so the button does not show the
        // ad image.
        Assert.Equal(("1.00 K", "100%", false), Look(boost));

        game.Click(boost.m_button);

        Assert.Equal(0, game.Balance);
        Assert.Equal(new Int2(105, 100), game.Game.BoostCoeffs);
        // The next level costs 2000 and the balance is 0, so the ad image must be there without
        // any wait after the purchase.
        Assert.Equal(("2.00 K", "105%", true), Look(boost));

        game.SetBalance(2000);
        // A balance changed from outside reaches the button only at its next refresh, hence the
        // wait that the purchase did not need.
        game.Wait(0.55f);
        Assert.Equal(("2.00 K", "105%", false), Look(boost));
    }

    [Theory]
    [InlineData(BOOST.SPEED, "boost_SPEED", true, "105%")]
    [InlineData(BOOST.INCOME, "boost_INCOME", false, "100%")]
    public void One_coin_short_the_press_asks_for_an_ad(BOOST type, string placement, bool watched, string percent)
    {
        // The first level costs 1000. Whether or not the ad is watched, the 999 coins must stay.
        using var game = TestGame.OnSmallMap(soft: 999);

        game.Click(BoostOf(game, type).m_button);
        game.EndAd(placement, watched);

        Assert.Equal(percent, BoostOf(game, type).m_percent.Text);
        Assert.Equal(999, game.Balance);
    }

    [Fact]
    public void Without_a_rewarded_ad_an_interstitial_stands_in_and_pays_the_same()
    {
        using var game = TestGame.OnSmallMap(soft: 999);
        game.Ads.NoFill.Add(AdsManager.EAdType.REWARDED);

        game.Click(BoostOf(game, BOOST.SPEED).m_button);
        game.EndAd("boost_SPEED_i", rewarded: false);

        Assert.Equal("105%", BoostOf(game, BOOST.SPEED).m_percent.Text);
    }

    [Fact]
    public void The_multiplier_on_offer_climbs_every_five_minutes_and_stays_at_the_last()
    {
        using var game = TestGame.OnSmallMap();
        var offer = Multiplier(game);
        Assert.False(game.CanClick(offer.m_mainButton.Owner));
        // Longer frames keep the long waits cheap: at a quarter of a second, 315 seconds take 1260
        // frames.
        game.Host.FrameSeconds = 0.25f;
        game.Wait(12);

        // Each pass waits a little over five minutes, enough for one climb. The second x5 shows
        // that the last value holds, and expected[1..] drops the x to find the bare number in the
        // description.
        foreach (var expected in new[] { "x2", "x3", "x5", "x5" })
        {
            Assert.Equal(expected, offer.m_coeffText.Text);
            Assert.Contains(expected[1..], offer.m_descriptionText.Text);
            Assert.True(game.CanClick(offer.m_mainButton.Owner));
            game.Wait(315);
        }
    }

    [Fact]
    public void A_watched_ad_multiplies_income_for_as_many_minutes_and_a_skipped_one_does_not()
    {
        using var game = TestGame.OnSmallMap();
        var offer = Multiplier(game);
        game.Wait(10);

        game.Click(offer.m_mainButton);
        game.EndAd("ad_boost_income_2", rewarded: false);
        Assert.Equal(1, MultiplierInForce(game));

        game.Click(offer.m_mainButton);
        game.EndAd("ad_boost_income_2", rewarded: true);
        Assert.Equal("02m 00s", offer.m_timerText.Text);
        // While the countdown runs, a press must not open another ad.
        game.Host.Click(offer.m_mainButton.Owner);
        Assert.Null(game.Ads.OnScreen);

        // A multiplier of 2 lasts 2 minutes, or 120 seconds: it still works after 119 and has
        // ended after 121.
        game.Wait(119);
        Assert.Equal(2, MultiplierInForce(game));
        game.Wait(2);
        Assert.Equal(1, MultiplierInForce(game));
        Assert.True(offer.m_coeffText.IsShown);
    }

    [Fact]
    public void A_restart_picks_the_countdown_up_and_the_offer_then_starts_over()
    {
        using var game = TestGame.OnSmallMap();
        game.Game.SetAdsBoost(5, 50);

        // Of the 50 seconds, 30 pass while the game is closed, which leaves at most 20. The text
        // 00m 1 therefore matches 10 to 19 seconds, and the further 19 use up the rest.
        game.Restart(TimeSpan.FromSeconds(30));

        var offer = Multiplier(game);
        Assert.True(offer.m_timerText.IsShown);
        Assert.StartsWith("00m 1", offer.m_timerText.Text);
        Assert.Equal(5, MultiplierInForce(game));

        game.Wait(19);
        Assert.Equal(1, MultiplierInForce(game));
        Assert.Equal("x2", offer.m_coeffText.Text);
    }

    [Fact]
    public void The_countdown_goes_on_behind_the_country_picker_of_a_new_continent()
    {
        using var game = TestGame.OnSmallMap();
        game.Game.SetAdsBoost(5, 20);
        game.Game.User.uData.continentsData[EGameMode.ASIA] = 0;

        // No country is picked afterwards, so the picker stays open while the 20 seconds run out.
        game.TravelTo(EGameMode.ASIA);
        Assert.Equal(5, MultiplierInForce(game));
        game.Wait(20);

        Assert.Equal(1, MultiplierInForce(game));
    }

    private static UIBoostButton BoostOf(TestGame game, BOOST type) =>
        game.Screens.m_lobbyUI.m_boosts.Single(boost => boost.m_type == type);

    private static (string Price, string Percent, bool ForAd) Look(UIBoostButton boost) =>
        (boost.m_amount.Text, boost.m_percent.Text, boost.m_adImage.IsShown);

    private static UIBoostIncomeButton Multiplier(TestGame game) => game.Screens.m_lobbyUI.m_boostIncomeButton;

    /// <summary>
    /// Measures the multiplier by earning one coin: under a multiplier of 5 the balance grows by 5.
    /// Each call therefore adds to the balance.
    /// </summary>
    private static int MultiplierInForce(TestGame game)
    {
        var before = game.Balance;
        game.Game.AddEarnings(Soft.Of(1));
        return (int)(game.Balance - before);
    }
}
