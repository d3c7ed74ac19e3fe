/*
 * Drives synthetic clicks, drags and wheel turns through a headless host and compares what the
 * listeners heard, in order, with the expected list. Probes on widgets and colliders append to the
 * shared m_heard, which xUnit creates anew for each test case. Where exact lists are compared, a
 * test first steps one frame and clears the list, so that the entries for creation and start do
 * not mix with the pointer events. Positions are screen pixels around Middle, where the camera and
 * the canvases show their centre.
 */
namespace Roundlings.Tests;

public sealed class PointerTests
{
    private static readonly Vector2 Middle = new(640, 400);

    private readonly List<string> m_heard = [];

    [Fact]
    public void The_press_goes_to_screen_canvases_then_world_canvases_then_colliders()
    {
        using var host = WithCamera();
        var screen = Stage.Add(new Widget("screen").With(new ScreenCanvas()).Containing(Listening("screen ", 100)));
        var world = Stage.Add(new Widget("world").With(new Canvas { Order = 9 }).Containing(Listening("world ", 1)));
        // The collider sits on the child and the probe on the parent, so the click has to climb
        // from the star to the map.
        Stage.Add(new SceneObject("map").With(new Probe(m_heard, "map "))
            .Containing(new SceneObject("star").With(new CircleCollider())));

        host.Click(Middle);
        // Each change takes away the receiver in front: the screen canvas stops blocking, then the
        // world canvas goes inactive, and the same click falls one layer deeper.
        screen.Add(new CanvasGroup { BlocksPointer = false });
        host.Click(Middle);
        world.Active = false;
        host.Click(Middle);

        Assert.Equal(["screen click", "world click", "map click"], m_heard.Where(h => h.EndsWith("click")));
    }

    [Fact]
    public void A_whole_gesture_within_one_frame_is_delivered_in_order_with_the_click_before_the_end_of_drag()
    {
        using var host = WithCamera();
        Stage.Add(new SceneObject("map")
            .With(new Probe(m_heard), new DragProbe(m_heard), new BoxCollider { Size = new(9) }));
        host.Step();
        m_heard.Clear();

        // All four inputs are queued before a single step. The two moves yield one drag, and the
        // box is large enough that the release is still over it, hence a click.
        host.Runtime.Input.Down(0, Middle);
        host.Runtime.Input.Move(0, Middle + new Vector2(2, 0));
        host.Runtime.Input.Move(0, Middle + new Vector2(50, 0));
        host.Runtime.Input.Up(0, Middle + new Vector2(50, 0));
        host.Step();

        Assert.Equal(["down", "drag", "up", "click", "end"], m_heard);
        Assert.Equal(0, Pointer.TouchCount);
    }

    [Fact]
    public void Sliding_off_a_widget_is_an_exit_and_no_click()
    {
        using var host = WithCamera();
        Stage.Add(new Widget("screen").With(new ScreenCanvas()).Containing(Listening("", 100)));
        host.Step();
        m_heard.Clear();

        // The widget is 100 pixels wide around Middle, so a slide of 200 leaves it.
        host.Drag(Middle, Middle + new Vector2(200, 0));

        Assert.Equal(["down", "exit", "up"], m_heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dragged_object_hears_the_finger_slide_off_it_and_is_clicked_only_if_released_over_it(bool hearsExit)
    {
        using var host = WithCamera();
        // Both kinds of listener must get the same click decision, so it cannot depend on the
        // listener handling the exit.
        var press = hearsExit ? new Probe(m_heard) : (Component)new ClickProbe(m_heard);
        Stage.Add(new SceneObject("map")
            .With(press, new DragProbe(m_heard), new BoxCollider { Size = new(1) }));
        host.Step();
        m_heard.Clear();

        var away = Middle + new Vector2(200, 0);
        host.Drag(Middle, away);
        // The second gesture leaves the object and returns before the release, which makes it a
        // click again; coming back is not reported.
        host.Press(Middle);
        host.MoveTo(away);
        host.MoveTo(Middle);
        host.Release(Middle);

        var exits = hearsExit ? new[] { "exit" } : [];
        Assert.Equal(
            ["down", .. exits, "up", "end", "down", .. exits, "up", "click", "end"],
            m_heard.Where(h => h != "drag"));
    }

    [Fact]
    public void A_scroll_view_scrolls_by_drag_and_wheel_without_clicking_and_hides_what_it_clips()
    {
        using var host = WithCamera();
        var list = new Widget("list").With(new RowLayout())
            .Containing(Enumerable.Range(0, 6).Select(i => Listening($"{i} ", 100)));
        // The list is named as the content to scroll and is also placed below the view as its
        // child.
        var view = new ScrollView { Content = list };
        Stage.Add(new Widget("screen").With(new ScreenCanvas())
            .Containing(new Widget("view") { OwnSize = new(200, 100) }.With(view).Containing(list)));
        host.Step();

        // This point is 150 pixels from the centre of a view that reaches only 100, so it falls on
        // a clipped item and nothing is clicked.
        host.Click(Middle + new Vector2(150, 0));
        host.Drag(Middle + new Vector2(50, 0), Middle - new Vector2(50, 0));
        // Six items of 100 pixels in a view of 200 leave 400 to scroll, and the drag covered 100
        // of them: 100 / 400 = 0.25.
        Assert.Equal(0.25f, view.NormalizedPosition, 1e-3f);

        // The turn is large enough to reach the end of the list, where items 4 and 5 fill the view
        // and the right half shows 5.
        host.Wheel(Middle, -50);
        host.Run(1);
        host.Click(Middle + new Vector2(50, 0));
        Assert.Equal(["5 click"], m_heard.Where(h => h.EndsWith("click")));
    }

    [Fact]
    public void An_anchored_widget_keeps_to_its_corner_as_the_window_and_the_camera_change()
    {
        using var host = WithCamera();
        var corner = new Widget("corner")
        {
            AnchorMin = Vector2.One,
            AnchorMax = Vector2.One,
            Pivot = Vector2.One,
            OwnSize = new(40),
            AnchoredPosition = new(-20),
        };
        Stage.Add(new Widget("screen").With(new ScreenCanvas()).Containing(corner));

        host.Runtime.ScreenSize = new Vector2(320, 900);
        Camera.Main!.Owner.Position = new Vector3(3, 2, -10);
        host.Step();

        // The top right corner of the new window is (320, 900), and the offset of -20 on both axes
        // gives (300, 880). The moved camera has no part in it.
        Assert.True(Vector2.Distance(new Vector2(300, 880), HeadlessHost.ScreenPointOf(corner)) < 0.01f);
    }

    private static HeadlessHost WithCamera() => new(() => Stage.Add(new SceneObject("camera").With(new Camera())));

    private Widget Listening(string name, float size) =>
        new Widget(name) { OwnSize = new(size) }.With(new Probe(m_heard, name));

    // Hears no exit: the interface's own does nothing.
    private sealed class ClickProbe(List<string> heard) : Component, IPressListener
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");

        public void OnPointerClick(PointerEvent pointer) => heard.Add("click");
    }

    private sealed class DragProbe(List<string> heard) : Component, IDragListener
    {
        public void OnDrag(PointerEvent pointer) => heard.Add("drag");

        public void OnEndDrag(PointerEvent pointer) => heard.Add("end");
    }
}
