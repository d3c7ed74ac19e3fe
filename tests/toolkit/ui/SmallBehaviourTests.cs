/*
 * Covers small independent components: double clicks, the frame rate label, dragging a hero, timed
 * effects and rotators. Each test builds its own scene under a HeadlessHost and feeds it clicks,
 * drags or frames of a chosen length, so expected values follow from simple arithmetic on seconds,
 * pixels or degrees.
 */
using Kelbrik;

namespace Roundlings.Tests;

public sealed class SmallBehaviourTests
{
    private static readonly Vector2 Middle = new(640, 400);

    /// <summary>
    /// A pair uses up both of its clicks: three quick clicks give one double click, not two
    /// overlapping ones, and four give two. The longest gap allowed lies between 0.4 and 0.6 s.
    /// </summary>
    [Theory]
    [InlineData(2, 0.4f, 1)]
    [InlineData(2, 0.6f, 0)]
    [InlineData(3, 0.1f, 1)]
    [InlineData(4, 0.1f, 2)]
    public void Quick_clicks_pair_up(int clicks, float gap, int doubleClicks)
    {
        using var host = new HeadlessHost();
        var listener = TestWidgets.Canvas().Add(new DoubleClickListener());
        var raised = 0;
        listener.EventDoubleClick += () => raised++;

        for (var i = 0; i < clicks; i++)
        {
            host.Click(Middle);
            host.Run(gap);
        }

        Assert.Equal(doubleClicks, raised);
    }

    [Theory]
    [InlineData(14, 1, 0)]
    [InlineData(15, 1, 0.92156863f)]
    [InlineData(24, 1, 0.92156863f)]
    [InlineData(25, 0, 1)]
    public void The_frame_rate_is_coloured_by_its_band(int rate, float red, float green)
    {
        // The extra half shows that the rate is cut, not rounded: 15.5 frames a second must read
        // 15, where rounding would give 16. The cases sit on both sides of the band edges at 15
        // and 25.
        using var host = new HeadlessHost { FrameSeconds = 1 / (rate + 0.5f) };
        Stage.Add(TestWidgets.Box().With(new Label(), out var label).With(new FPSDisplay()));

        host.Run(1);

        Assert.Equal(($"{rate} FPS", red, green), (label.Text, label.Color.R, label.Color.G));
    }

    [Fact]
    public void A_tap_on_the_hero_is_reported_and_a_drag_spins_it_and_coasts()
    {
        using var host = new HeadlessHost();
        var canvas = TestWidgets.Canvas();
        var hero = Stage.Add(new SceneObject("Hero").With(new CircleCollider { Radius = 1 }));
        var taps = 0;
        canvas.Add(new DragRotateTag { HeroVisual = hero, OnPointerUpEvent = () => taps++ });
        var start = Middle + new Vector2(20, 0);

        host.Click(new Vector2(10, 10));
        // Seventy pixels still count as a tap and leave the hero unturned, while the 300 pixels
        // below turn it and add no tap. The click near the corner misses the hero.
        host.Drag(start, start + new Vector2(70, 0));
        Assert.Equal((1, Quaternion.Identity), (taps, hero.Rotation));

        host.Drag(start, start + new Vector2(300, 0));
        var first = TurnInOneFrame();
        Assert.True(first < 0);
        Assert.Equal(0.9f, TurnInOneFrame() / first, 0.01f);
        Assert.Equal(1, taps);

        float TurnInOneFrame()
        {
            var before = hero.Rotation;
            host.Step();
            // For small turns about Y this component is about half the angle, so the ratio of two
            // frames is the ratio of their speeds: coasting keeps 0.9 per frame.
            return (Quaternion.Inverse(before) * hero.Rotation).Y;
        }
    }

    [Fact]
    public void An_effect_gets_its_full_time_each_time_it_is_enabled()
    {
        using var host = new HeadlessHost();
        // One second of particles at double speed lasts 0.5 s; with the delay that makes 1.0 s.
        // Enabling starts it again, so the effect survives 0.9 + 0.9 s and goes 1.1 s after the
        // restart.
        var effect = Stage.Add(new SceneObject("Effect")
            .With(new ParticleEmitter { Duration = 1, SimulationSpeed = 2 }, out var particles)
            .With(new DestroyOrDisableAfterPlay { PS = particles, Delay = 0.5f, bDestroy = true }));
        host.Run(0.9f);

        effect.Active = false;
        effect.Active = true;
        host.Run(0.9f);
        Assert.False(effect.IsDestroyed);

        host.Run(0.2f);
        Assert.True(effect.IsDestroyed);
    }

    [Fact]
    public void Rotators_turn_their_objects_and_a_facing_object_follows_the_camera()
    {
        using var host = new HeadlessHost();
        // 30 degrees at the start plus 60 in one second make 90 about Z, which turns up into -X.
        // The spin ignores the zero time scale; a Rotate without a speed switches itself off.
        Stage.Add(new SceneObject("Camera").With(
            new Camera(),
            new RotateOnStart { Angles = new Vector3(0, 0, 30) },
            new Rotate { RotateSpeed = new Vector3(0, 0, 60), ignoreTimescale = true }));
        var facing = Stage.Add(new SceneObject("Facing").With(new FaceToCamera()).With(new Rotate(), out var idle));
        Clock.TimeScale = 0;

        host.Run(1);

        Assert.Equal(0, Vector3.Distance(-Vector3.UnitX, facing.Up), 1e-3f);
        Assert.False(idle.Enabled);
    }
}
