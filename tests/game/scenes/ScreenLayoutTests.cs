/*
 * Checks where things lie on the screen and what they cover: the controls at several window sizes,
 * dialogs that shield the map from input, and the loader over a new scene. Positions are compared
 * in screen coordinates, into which Bounds converts a widget's own rectangle.
 */
using Vantrel;

namespace Roundlings.Tests;

public sealed class ScreenLayoutTests
{
    [Theory]
    [InlineData(480, 640)]
    [InlineData(480, 1000)]
    [InlineData(735, 640)]
    [InlineData(737, 640)]
    [InlineData(2560, 1080)]
    public void Controls_stay_in_the_window_and_clear_of_each_other(int width, int height)
    {
        using var game = TestGame.Launch();
        game.PickSide(Constants.Teams.HUMANS);
        game.Host.Runtime.ScreenSize = new Vector2(width, height);
        game.Wait(0.1f);
        var picker = game.Screens.m_selectCountryUI;
        // A square of 50 by 50 about the window's centre, which the picker's images must leave
        // free. The pin itself is left out, and Single requires that the picker has just one other
        // child.
        var pin = new Rect(Screen.Size / 2 - new Vector2(25), Screen.Size / 2 + new Vector2(25));
        Assert.DoesNotContain(
            picker.Owner.Children.Single(child => child != picker.m_pin).FindAll<Image>(),
            image => Bounds(image).Overlaps(pin));

        game.PickCountry();
        game.Wait(11);
        var lobby = game.Screens.m_lobbyUI.Owner;
        Rect[] controls =
        [
            Bounds(game.Screens.m_softResView), Bounds(game.Screens.m_keyResView),
            .. lobby.FindAll<Button>().Select(Bounds),
        ];

        // Two counters and six buttons. Without the count, a missing button would merely shorten
        // the list and the checks below would still pass.
        Assert.Equal(8, controls.Length);
        var window = new Rect(Vector2.Zero, Screen.Size);
        Assert.All(controls, control => Assert.True(window.Contains(control.Min) && window.Contains(control.Max)));
        // A rectangle overlaps itself, so exactly one match means that it touches none of the
        // others.
        Assert.All(controls, control => Assert.Single(controls, control.Overlaps));
    }

    [Theory]
    [InlineData("Settings")]
    [InlineData("Continents")]
    [InlineData("SwitchSide")]
    public void A_dialog_keeps_drags_and_the_wheel_from_the_map_until_it_is_closed(string opener)
    {
        using var game = TestGame.OnSmallMap();
        var camera = Camera.Main!;
        // Size changes with zooming and position with panning, so the pair shows whether either
        // input got through.
        var view = (camera.Size, camera.Owner.Position);
        var corner = new Vector2(40, 400);

        game.Click(ButtonNamed(opener));
        game.Wait(0.7f);
        foreach (var point in new[] { corner, Screen.Size / 2 + new Vector2(0, 200) })
        {
            game.Host.Wheel(point, -3);
            game.Host.Drag(point, Screen.Size / 2 - new Vector2(0, 220));
        }

        Assert.Equal(view, (camera.Size, camera.Owner.Position));

        game.Click(ButtonNamed("Close"));
        game.Wait(0.7f);
        // The same wheel turn at the same corner now changes the view, which proves that the
        // dialog was what held it back before.
        game.Host.Wheel(corner, -3);
        Assert.True(camera.Size > view.Size);
    }

    [Fact]
    public void The_loader_covers_the_game_scene_from_its_first_frame()
    {
        using var game = TestGame.OnSmallMap();
        game.Host.Restart();
        // Stops at the first frame that reports the game scene, so the loader must already be
        // opaque there and has no time to fade in.
        game.Host.RunUntil(() => Stage.SceneName == Constants.Scenes.GAME);

        var loader = game.Game.loaderBetween!;
        Assert.Equal(1, loader.CanvasGroup!.Alpha);
        Assert.True(game.CanClick(loader.Owner));
    }

    private static Button ButtonNamed(string name) =>
        Stage.FindAll<Button>().Single(button => button.Owner.Name == name);

    /// <summary>
    /// Only the minimum and maximum corners are converted, so the result fits widgets that are not
    /// rotated.
    /// </summary>
    private static Rect Bounds(Component component)
    {
        var (widget, camera) = ((Widget)component.Owner, Camera.Main!);
        Vector2 OnScreen(Vector2 local) => camera.WorldToScreen(Vector3.Transform(local.WithZ(), widget.WorldMatrix));
        return new Rect(OnScreen(widget.Rect.Min), OnScreen(widget.Rect.Max));
    }
}
