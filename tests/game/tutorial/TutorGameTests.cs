/*
 * Plays the tutorial the way a player would and checks the pointing hand, the camera and the saved
 * step. The usual path runs from CONNECT through UPGRADE and NEW_SECTOR to WAIT, while keys for a
 * zone lead to NEW_ZONE and END. The hand and the view are read from the stage and the step from
 * the user data, so the tests cover both what is shown and what outlasts a restart. OnSmallMap
 * starts with 1000 coins unless soft says otherwise, which decides whether the upgrade hint has to
 * wait for money.
 */
using Vantrel;
using static Roundlings.Tests.GameSteps;
using static Vantrel.TutorGame.TUTOR_STEP;

namespace Roundlings.Tests;

public sealed class TutorGameTests
{
    /// <summary>
    /// Looked up on each use, because a restart builds a new scene. It throws once the tutorial is
    /// gone, so tests of the ending ask Stage.Find instead.
    /// </summary>
    private static SceneObject Hand => Stage.Find<TutorGame>()!.m_pointerHand;

    private static Vector3 ViewCentre => Camera.Main!.Owner.Position;

    private static TutorGame.TUTOR_STEP Step => (TutorGame.TUTOR_STEP)GameController.I.User.uData.tutorStep;

    [Fact]
    public void The_hand_shows_the_first_drag_again_and_again_until_it_is_made()
    {
        using var game = TestGame.OnSmallMap(soft: 100, tutorial: true);
        Assert.False(Hand.Active);

        // Each round catches the hand at both ends of its path: it appears at star 0 and is at
        // star 1 when it hides. The second round proves the repetition.
        for (var round = 0; round < 2; round++)
        {
            game.Host.RunUntil(() => Hand.Active, 3);
            AssertNear(game.Star(0).Owner.Position, Hand.Position);
            game.Host.RunUntil(() => !Hand.Active, 2);
            AssertNear(game.Star(1).Owner.Position, Hand.Position);
        }

        game.Connect(game.Star(0), game.Star(1));
        Assert.Equal(UPGRADE, Step);

        // It comes back only when the carts have brought in the price of an upgrade.
        game.Host.RunUntil(() => Hand.Active, 120);
        Assert.True(game.Balance >= 50);
        AssertNear(game.Star(0).Owner.Position, Hand.Position);
    }

    [Fact]
    public void A_drag_made_before_the_first_hint_leaves_the_upgrade_hint_in_place()
    {
        using var game = TestGame.OnSmallMap(tutorial: true);
        game.Connect(game.Star(0), game.Star(1));
        // The default balance covers an upgrade, so this hint appears without a wait for income.
        Assert.True(Hand.Active);

        // Past the moment at which the drag hint would have begun.
        game.Wait(3.5f);

        Assert.True(Hand.Active);
        AssertNear(game.Star(0).Owner.Position, Hand.Position);
    }

    [Fact]
    public void The_hand_leads_to_the_upgrade_button_and_back_to_the_star_when_the_screen_closes()
    {
        using var game = TestGame.OnSmallMap(tutorial: true);
        game.Connect(game.Star(0), game.Star(1));
        // After the restart only the saved step can tell the tutorial which hint to bring back.
        game.Restart();
        Assert.True(Hand.Active);

        game.OpenUpgradeScreen(game.Star(0));
        game.Wait(0.5f);
        AssertNear(game.UpgradeScreen.Button.Position, Hand.Position);

        // A click on an empty spot closes the upgrade screen.
        game.Host.Click(game.EmptySpot());
        game.Wait(0.5f);
        Assert.True(Hand.Active);
        AssertNear(game.Star(0).Owner.Position, Hand.Position);
    }

    [Fact]
    public void An_upgrade_sends_the_view_to_the_next_country_and_back_while_drags_are_ignored()
    {
        using var game = TestGame.OnSmallMap(tutorial: true);
        game.Connect(game.Star(0), game.Star(1));
        game.Upgrade(game.Star(0));
        var home = ViewCentre;
        Assert.Equal(NEW_SECTOR, Step);

        // By now the view rests on the offer for DE. One drag tries to link stars and the other to
        // pan the map; neither may have an effect.
        game.Wait(2.5f);
        game.Drag(game.Star(0), game.Star(2));
        game.Host.Drag(game.EmptySpot(), Vector2.One);
        AssertNear(game.Sector("DE").m_unlockSectorCanvas!.Owner.Position, ViewCentre);
        Assert.False(game.Star(2).IsConnected);

        game.Wait(2);
        AssertNear(home, ViewCentre);
        // The link that was refused during the trip succeeds now, and it moves the step on
        // although DE was not bought.
        Assert.True(game.Connect(game.Star(0), game.Star(2)));
        Assert.Equal(WAIT, Step);
        Assert.False(Hand.Active);
    }

    [Fact]
    public void An_upgrade_paid_with_an_ad_ends_the_hint_that_was_waiting_for_money()
    {
        using var game = TestGame.OnSmallMap(soft: 100, tutorial: true);
        game.Connect(game.Star(0), game.Star(1));
        game.Upgrade(game.Star(0));
        // The balance is too low for the upgrade, so it goes through an ad, and closing that with
        // a reward completes it.
        game.Ads.Close(rewarded: true);

        // Past 60 the balance also exceeds the 50 that the upgrade hint waits for, so a hint left
        // running would show the hand now.
        game.Host.RunUntil(() => game.Balance > 60, 120);
        game.Wait(2);

        Assert.Equal(WAIT, Step);
        Assert.False(Hand.Active);
    }

    [Fact]
    public void Keys_for_a_zone_show_its_offer_and_end_the_tutorial_for_good()
    {
        using var game = TestGame.OnSmallMap(tutorial: true);
        // Two keys pay for a zone, and they take the tutorial straight to NEW_ZONE with no star
        // connected or upgraded.
        game.GiveKeys(2);

        game.Wait(3);
        Assert.Equal(NEW_ZONE, Step);
        AssertNear(game.Map.UnlockZoneCanvas[^1].Owner.Position, ViewCentre);

        game.Wait(3.2f);
        Assert.Null(Stage.Find<TutorGame>());
        // A connection that succeeds shows that the tutorial has given input back.
        Assert.True(game.Connect(game.Star(0), game.Star(1)));

        game.Restart();
        Assert.Equal(END, Step);
        Assert.Null(Stage.Find<TutorGame>());
    }

    [Fact]
    public void There_are_no_hints_on_a_later_continent()
    {
        using var game = TestGame.OnSmallMap(tutorial: true);
        GameInstance.I.SwitchGameMode(EGameMode.ASIA);
        // The reload is started but not awaited, so WaitForNextScene has to carry the game into
        // the new scene before a country can be picked.
        GameInstance.I.ReloadScene().Forget();
        game.WaitForNextScene();
        game.PickCountry();

        game.Wait(2.2f);
        Assert.False(Hand.Active);
        Assert.True(game.Connect(game.Star(0), game.Star(1)));
        // Even a successful connection leaves the step at CONNECT, as the tutorial does not follow
        // play here.
        Assert.Equal(CONNECT, Step);
    }
}
