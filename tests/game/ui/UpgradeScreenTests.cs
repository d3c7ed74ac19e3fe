/*
 * Tests the screen that upgrades a star: its prices and looks, when it opens and closes, payment
 * by coins or by ad, and how its button behaves around the star on the map. Connected prepares two
 * joined stars and an exact balance, and each test then opens the screen for a star. The outcome
 * is read from the star's Lvl, the balance and m_scalableT, whose Active tells whether the screen
 * is open.
 */
using Vantrel;

namespace Roundlings.Tests;

public sealed class UpgradeScreenTests
{
    [Fact]
    public void Two_payments_take_a_star_to_the_top_and_dress_it()
    {
        // Exactly enough for both levels: the first costs 50 and leaves 200, and the second takes
        // those 200.
        using var game = Connected(balance: 250);
        var screen = game.UpgradeScreen;

        game.OpenUpgradeScreen(game.Star(0));
        Assert.Equal(("1/3", false, false), Look());
        Assert.Equal(("FR", "50 "), (screen.m_RoundlingIcon.Sprite?.Name, screen.m_priceText.Text));

        game.Click(screen.m_upSoftButton);
        Assert.Equal(("2/3", true, false), Look());
        Assert.Equal(200, game.Balance);

        game.Click(screen.m_upSoftButton);
        Assert.Equal(0, game.Balance);
        // The balance is checked at once, but the look of the top level only after a second.
        game.Wait(1);
        Assert.Equal(("MAX", true, true), Look());
        Assert.False(screen.m_upSoftButton.IsShown || screen.m_upAdButton.IsShown);

        (string, bool, bool) Look() => (screen.m_levelText.Text, screen.m_hatIcon.IsShown, screen.m_itemIcon.IsShown);
    }

    [Fact]
    public void It_opens_only_for_a_connected_star_and_closes_at_a_press_on_the_map()
    {
        using var game = Connected(balance: 250);

        game.OpenUpgradeScreen(game.Star(2));
        Assert.False(game.UpgradeScreen.m_scalableT.Active);

        game.OpenUpgradeScreen(game.Star(1));
        Assert.True(game.UpgradeScreen.m_scalableT.Active);

        game.Host.Press(game.EmptySpot());
        Assert.False(game.UpgradeScreen.m_scalableT.Active);
    }

    [Fact]
    public void A_pay_button_that_the_balance_no_longer_covers_does_nothing_and_gives_way_to_the_ad()
    {
        using var game = Connected(balance: 50);
        game.OpenUpgradeScreen(game.Star(0));
        // The drop comes after the opening and without a frame in between, so the click meets a
        // pay button that was right for 50 coins but is now one coin short.
        game.SetBalance(49);

        game.Host.Click(game.UpgradeScreen.Button);
        game.Wait(0.5f);

        Assert.Equal(0, game.Star(0).Lvl);
        Assert.True(game.UpgradeScreen.m_upAdButton.IsShown);
        Assert.False(game.UpgradeScreen.m_upSoftButton.IsShown);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Only_a_watched_ad_gives_a_free_level(bool watched, int level)
    {
        using var game = Connected(balance: 49);

        // With 49 coins against a price of 50 the upgrade goes through an ad, and the balance must
        // stay untouched either way.
        game.Upgrade(game.Star(0));
        game.EndAd("upgrade_star_level", watched);

        Assert.Equal(level, game.Star(0).Lvl);
        Assert.Equal(49, game.Balance);
    }

    [Fact]
    public void A_double_click_on_a_star_never_pays_however_fast_or_off_centre()
    {
        using var game = Connected(balance: 1000);
        // Shifts the tap up to 20 pixels either way from the centre of the star. The pauses of 1
        // to 23 frames cover quick and slow double clicks, and 1000 coins would be enough to pay
        // if a tap reached the button.
        foreach (var drop in new[] { -20, -10, 0, 10, 20 })
        {
            var point = game.Star(0).ScreenPoint - new Vector2(0, drop);
            for (var pause = 1; pause < 24; pause++)
            {
                // A tap on a touchpad is over within one frame.
                game.Host.Runtime.Input.Down(0, point);
                game.Host.Runtime.Input.Up(0, point);
                game.Host.Step(pause);
            }

            Assert.True(game.UpgradeScreen.m_scalableT.Active);
        }

        Assert.Equal(0, game.Star(0).Lvl);
    }

    [Fact]
    public void The_medallion_lets_a_drag_start_from_its_star_but_shields_an_offer_beneath()
    {
        using var game = Connected(balance: 1000);
        game.OpenUpgradeScreen(game.Star(0));
        game.Drag(game.Star(0), game.Star(2));
        Assert.True(game.Star(2).IsConnected);

        game.OpenUpgradeScreen(game.Star(0));
        var offer = game.Sector("ES").m_unlockSectorCanvas!.Owner;
        // Puts the offer almost under the open screen of the star. The click on it may close the
        // screen but must not buy the sector, so ES stays without stars.
        offer.Position = game.Star(0).Owner.Position + new Vector3(-0.25f, 0, 0);
        game.Host.Click(offer);

        Assert.Empty(game.Sector("ES").AllStars);
        Assert.False(game.UpgradeScreen.m_scalableT.Active);
    }

    [Theory]
    [InlineData(1280, 560, 200)]
    [InlineData(480, 40, 280)]
    [InlineData(480, 470, 600)]
    public void The_whole_button_can_be_reached_wherever_the_star_is(int windowWidth, int x, int y)
    {
        using var game = Connected(balance: 1000);
        game.Host.Runtime.ScreenSize = new Vector2(windowWidth, 800);
        var camera = Camera.Main!;
        // Moves the camera by the gap between the star and the world point now under (x, y). If
        // that pixel shows 2 and the star is at 5, the camera moves by 3 and the pixel then shows
        // 5.
        camera.Owner.Parent!.Position += game.Star(0).Owner.Position - camera.ScreenToWorld(new Vector2(x, y), 10);
        game.Host.Step();

        game.Host.Click(game.Star(0).Owner);
        game.Wait(0.3f);

        Assert.True(game.CanClick(game.UpgradeScreen.Button));
        // In a window 480 wide the button must stay between 100 and 380, even with the star at 40
        // or 470.
        Assert.InRange(game.UpgradeScreen.m_upSoftButton.ScreenPoint.X, 100, windowWidth - 100);
    }

    // The first cart is six seconds away, so the balance holds still for a test.
    private static TestGame Connected(int balance)
    {
        var game = TestGame.OnSmallMap();
        game.Connect(game.Star(0), game.Star(1));
        // Set last, so that the cost of the connection does not come out of the balance a test
        // asked for.
        game.SetBalance(balance);
        return game;
    }
}
