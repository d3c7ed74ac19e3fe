/*
 * Starts the headless game and checks how far it gets by itself: to the choice of side on a first
 * launch, straight to the map on a later one. Each test builds a TestGame, moves it on with Wait
 * or with single calls of Host.Runtime.Step, and looks up what exists through Stage.Find. The
 * tests of the cover also switch Runtime.IsShown, and whether that happens before or after the
 * scene is ready decides which picture they expect.
 */
using Kelbrik;
using Sarvick;
using Vantrel;
using Vantrel.Scenes;
using static Vantrel.Constants.Teams;

namespace Roundlings.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void The_side_is_asked_for_once_and_the_next_launch_goes_straight_to_the_map()
    {
        using var game = TestGame.OnSmallMap(side: ZOMBIES);
        // The default of -1 tells a stored 1 from a missing key. Saving 0 next gives the restart a
        // value that it can only have kept, because writing the initial value again would bring
        // back 1.
        Assert.Equal(1, Persistence.GetEncrypted("ToggleMusic", -1));
        Persistence.SaveEncrypted("ToggleMusic", 0);

        game.Restart();

        Assert.Equal(ZOMBIES, YelvoStatics.GetPlayerTeamId());
        Assert.Equal("FR", Assert.Single(game.Map.OpenSectors).Data.countryCode);
        Assert.Equal(0, Persistence.GetEncrypted("ToggleMusic", -1));
        Assert.True(game.Machine.IsScreenKeptAwake);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Played_unseen_with_the_clock_held_still_the_game_gets_as_far_as_it_goes_by_itself(bool returning)
    {
        using var game = returning ? TestGame.OnSmallMap() : TestGame.Launch();
        if (returning)
            game.Host.Restart();
        game.Host.Runtime.IsShown = false;

        StepUnseen(game);

        // The pattern is also false when there is no GameController at all, which is how a first
        // launch passes here while it waits for a side.
        Assert.Equal(returning, Stage.Find<GameController>() is { IsStarted: true, IsSkyMapInitialized: true });
        Assert.Equal(!returning, Stage.Find<UISelectSidePanel>() is not null);
        if (!returning)
            return;

        // Ready before anything was shown, the map is the first picture: its cover never closed.
        var cover = game.Game.loaderBetween!;
        game.Host.Runtime.IsShown = true;
        game.Host.Runtime.Step(0);
        Assert.Equal(0, cover.CanvasGroup!.Alpha);
        game.Wait(0.3f);
        Assert.False(cover.Owner.Active);
    }

    [Fact]
    public void A_scene_shown_before_it_is_ready_is_covered_until_it_is()
    {
        using var game = TestGame.OnSmallMap();
        game.Host.Restart();
        game.Host.Runtime.IsShown = false;
        // Stops in the first frame that has a controller, before that controller has started,
        // which is the state that needs a cover.
        while (Stage.Find<GameController>() is null)
            game.Host.Runtime.Step(0);

        var cover = Stage.Find<GameController>()!.loaderBetween!;
        Assert.False(Stage.Find<GameController>()!.IsStarted);
        Assert.Equal(0, cover.CanvasGroup!.Alpha);

        // The scene is made ready in the very frame that is first shown, and fades in from behind its cover.
        game.Host.Runtime.IsShown = true;
        game.Host.Runtime.Step(0);
        // A step of 0 seconds gives a fade no time to run, so the cover is still at its full 1.
        // After 0.1 s it is part of the way, and after 0.3 s in all it is switched off.
        Assert.Equal(1, cover.CanvasGroup.Alpha);
        game.Wait(0.1f);
        Assert.InRange(cover.CanvasGroup.Alpha, 0.1f, 0.9f);
        game.Wait(0.2f);
        Assert.False(cover.Owner.Active);
    }

    private static void StepUnseen(TestGame game)
    {
        for (var frames = 0; GameSetup.IsStarting; frames++)
        {
            // Frames 0 to 9 may each take a step. If GameSetup.IsStarting still holds after the
            // tenth, this fails the test instead of letting the loop run for ever.
            Assert.True(frames < 10, "The first scene did not get on.");
            game.Host.Runtime.Step(0);
        }
    }

    [Fact]
    public void Loading_goes_on_after_ten_seconds_without_the_ad_service()
    {
        var machine = new HeadlessMachine();
        machine.ContentOverrides["settings.json"] = """{ "scrambleSuffix": "elevenchars", "ads": { "SDKKey": "" } }""";
        using var game = TestGame.Launch(machine: machine);

        // The two waits bracket the limit: no panel at 9.9 s, a panel by 10.2 s.
        game.Wait(9.9f);
        Assert.Null(Stage.Find<UISelectSidePanel>());
        game.Wait(0.3f);

        Assert.NotNull(Stage.Find<UISelectSidePanel>());
        Assert.False(AdsManager.Ready());
        game.ExpectError("null SDK key");
    }

    [Fact]
    public void Haptic_pulses_keep_their_distance_and_obey_the_switch()
    {
        using var game = TestGame.OnSmallMap();
        var before = game.Machine.HapticPulses;

        VibroController.Vibrate();
        game.Wait(0.1f);
        VibroController.Vibrate();
        GameInstance.HapticPositiveLight();
        // A whole second without a call takes the spacing out of play, so the silence after the
        // next line is owed to the switch. Of the three calls before it, two count as pulses.
        game.Wait(1);
        VibroController.VibroOnOff = 0;
        VibroController.Vibrate();
        GameInstance.HapticPositiveLight();

        Assert.Equal(before + 2, game.Machine.HapticPulses);
    }
}
