/*
 * Checks the press and release animation of UIButtonAnimation and the click handling of
 * UIButtonClick, driven by pointer events from the host. Pressable puts an animated box on a
 * canvas, where the point Inside hits it and Outside misses. Its resting scale is 2, so a full
 * press reads 1.9 and the overshoot after a release about 2.06.
 */
using Kelbrik;

namespace Roundlings.Tests;

public sealed class ButtonTests
{
    private static readonly Vector2 Inside = new(640, 400);
    private static readonly Vector2 Outside = new(10, 10);

    [Fact]
    public void A_press_shrinks_and_a_release_overshoots_even_while_the_game_stands_still()
    {
        using var host = new HeadlessHost();
        var button = Pressable(new UIButtonAnimation());
        // Game time stands still from here, so the animation can only move on time that ignores
        // TimeScale.
        Clock.TimeScale = 0;

        host.Press(Inside);
        host.Run(0.2f);
        Assert.Equal(1.9f, button.LocalScale.X, 1e-4f);

        host.Release(Inside);
        // Ten steps catch the scale near its peak, above the resting 2, before it settles.
        host.Step(10);
        Assert.Equal(2.06f, button.LocalScale.X, 0.01f);

        host.Run(0.15f);
        Assert.Equal(new Vector3(2), button.LocalScale);
    }

    [Fact]
    public void Sliding_off_settles_back_without_an_overshoot()
    {
        using var host = new HeadlessHost();
        var button = Pressable(new UIButtonAnimation());
        host.Press(Inside);
        host.Run(0.2f);

        host.MoveTo(Outside);
        host.Release(Outside);
        host.Run(0.15f);

        Assert.Equal(new Vector3(2), button.LocalScale);
    }

    [Fact]
    public void Without_the_release_animation_the_element_stays_as_the_press_left_it()
    {
        using var host = new HeadlessHost();
        var button = Pressable(new UIButtonAnimation { isScaleUp = false });
        host.Press(Inside);
        host.Run(0.1f);
        var reached = button.LocalScale;

        host.Release(Inside);
        host.Run(1);

        // After 0.1 seconds the press is still under way, somewhere between 2 and 1.9, and the
        // release must freeze it there.
        Assert.InRange(reached.X, 1.91f, 1.99f);
        Assert.Equal(reached, button.LocalScale);
    }

    [Fact]
    public void A_click_is_answered_once_and_only_while_enabled()
    {
        using var host = new HeadlessHost();
        TestWidgets.Canvas().Containing(TestWidgets.Button(0, out _).With(new UIButtonClick(), out var click));

        // The first click meets a disabled component, so the single warning must come from the
        // second.
        click.Enabled = false;
        host.Click(Inside);
        click.Enabled = true;
        host.Click(Inside);

        Assert.Equal([(LogLevel.Warning, "Implement method in inherited scripts...")], host.Machine.Logged);
    }

    private static Widget Pressable(UIButtonAnimation animation)
    {
        var button = TestWidgets.Box().With(animation);
        // A scale other than 1 shows that the animation works relative to the element's own scale
        // and returns to it.
        button.LocalScale = new Vector3(2);
        TestWidgets.Canvas().Containing(button);
        return button;
    }
}
