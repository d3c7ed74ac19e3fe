/*
 * Checks the offers that stand on the map: sectors sold for coins or an ad, and zones sold for
 * keys. The tests read an offer's price, buttons and colours, buy or fail to buy, and then look at
 * the balance and at what was opened; a sector counts as bought once it has stars. Timing matters,
 * because a sector offer follows the balance only at its ticks, while a press checks the balance
 * again.
 */
using Vantrel;

namespace Roundlings.Tests;

public sealed class OfferTests
{
    [Fact]
    public void Buying_a_sector_takes_its_price_and_doubles_the_other_offers()
    {
        using var game = TestGame.OnSmallMap(soft: 300);
        Assert.Equal("300 ", OfferOf(game, "ES").m_priceText.Text);

        // A balance equal to the price is enough. The purchase leaves 0 coins and raises the other
        // offer from 300 to 600.
        game.Buy(game.Sector("DE"));

        Assert.Equal(0, game.Balance);
        Assert.NotEmpty(game.Sector("DE").AllStars);
        Assert.False(OfferOf(game, "DE").IsShown);
        Assert.Equal("600 ", OfferOf(game, "ES").m_priceText.Text);
    }

    [Fact]
    public void A_sector_offer_follows_the_balance_within_a_tick_and_its_price_stays_put()
    {
        using var game = TestGame.OnSmallMap(soft: 300);
        var offer = OfferOf(game, "DE");
        // Compared exactly later on, so the price may neither move nor keep any of the scale from
        // the punch.
        var place = offer.m_priceText.Owner.WorldMatrix;

        foreach (var (balance, forAd) in new[] { (299, true), (300, false) })
        {
            // The tick that swaps the buttons falls into a punch.
            offer.m_button.Owner.PunchScale(new Vector3(0.2f), 1.2f, vibrato: 0, elasticity: 1);
            game.SetBalance(balance);
            // The tick comes within 1.05 seconds, while the punch of 1.2 seconds still runs. The
            // further 0.3 seconds bring the total to 1.35, when the punch is over.
            game.Wait(1.05f);
            Assert.Equal(forAd, offer.m_adsButton.IsShown);
            game.Wait(0.3f);

            Assert.Equal(forAd, offer.m_cross.IsActiveInScene);
            Assert.True(offer.m_priceText.IsShown);
            Assert.Equal(place, offer.m_priceText.Owner.WorldMatrix);
        }
    }

    [Fact]
    public void A_price_that_slipped_out_of_reach_since_the_last_tick_is_refused()
    {
        using var game = TestGame.OnSmallMap(soft: 300);
        // The offer still shows its coin button from the last tick, so only a check at the moment
        // of the press can refuse the sale.
        game.SetBalance(299);

        game.Host.Click(OfferOf(game, "DE").Owner);

        game.ExpectMessage("SID_NO_RESS");
        Assert.Equal(299, game.Balance);
        Assert.Empty(game.Sector("DE").AllStars);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_watched_ad_opens_a_sector_for_free(bool watched)
    {
        using var game = TestGame.OnSmallMap(soft: 10);

        // Ten coins do not cover the price, so buying leads to an ad, and the balance stays at 10
        // whether or not it is watched.
        game.Buy(game.Sector("DE"));
        game.EndAd("unlock_sector", watched);

        Assert.Equal(10, game.Balance);
        Assert.Equal(watched, game.Sector("DE").AllStars.Count > 0);
        Assert.Equal(!watched, OfferOf(game, "DE").IsShown);
    }

    [Fact]
    public void A_zone_offer_lights_up_with_the_last_key_and_sells_only_then()
    {
        using var game = TestGame.OnSmallMap();
        var offer = game.Map.UnlockZoneCanvas.Single(zone => zone.Index == 1);
        var face = offer.m_upButton.Owner.Get<Image>()!;
        Assert.Equal("2", offer.m_priceText.Text);

        game.GiveKeys(1);
        // One key of the two needed is refused and must not be taken: with the second key added
        // and the price paid, 0 are left.
        game.BuyZone(1);
        game.ExpectMessage("SID_NOT_ENOUGH_KEYS");
        // The second colour marks a zone that cannot be paid for yet, the first one that can.
        Assert.Equal(offer.m_colors[1], face.Color);

        game.GiveKeys(1);
        Assert.Equal(offer.m_colors[0], face.Color);
        game.BuyZone(1);

        Assert.Equal(0, game.Keys);
        Assert.False(offer.IsShown);
        Assert.Contains(1, game.Game.SkySave.zonesBought);
    }

    [Fact]
    public void An_offer_keeps_its_size_on_the_map_close_up_and_stays_legible_from_afar()
    {
        using var game = TestGame.OnSmallMap();
        var button = OfferOf(game, "DE").m_button.Widget;

        Camera.Main!.Size = 1;
        game.Host.Step();
        // Close up, the width is fixed in map units, so the button grows and shrinks with the map.
        Assert.Equal(0.34f, button.Size.X * button.WorldScale.X, 0.001f);

        Camera.Main.Size = 5;
        game.Host.Step();
        // From afar the height is converted to pixels instead, because there it must stay readable
        // on the screen whatever its size on the map.
        Assert.InRange(button.Size.Y * button.WorldScale.Y * Camera.Main.PixelsPerUnit, 26, 40);
    }

    [Fact]
    public void A_drag_that_starts_on_an_offer_pans_the_map_and_buys_nothing()
    {
        using var game = TestGame.OnSmallMap();
        var offer = OfferOf(game, "DE");
        game.Host.Click(game.EmptySpot());
        var goal = offer.ScreenPoint + new Vector2(-60, 0);

        game.Host.Drag(offer.ScreenPoint, goal);

        // The offer must follow the pointer to within a pixel, which shows that the map was
        // panned.
        Assert.InRange(Vector2.Distance(goal, offer.ScreenPoint), 0, 1);
        // The untouched starting balance would have covered the price, so it is the drag that
        // prevents the sale.
        Assert.Equal(1000, game.Balance);
    }

    private static UnlockSectorCanvas OfferOf(TestGame game, string country) =>
        game.Sector(country).m_unlockSectorCanvas!;
}
