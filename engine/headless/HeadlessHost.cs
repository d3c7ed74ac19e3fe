namespace Roundlings.Engine;

/// <summary>
/// The host of tests and tools: no window, and no frame but those asked for. Create it inside the test that uses it,
/// because it makes the calling thread the game's.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly Action? m_boot;

    /// <param name="boot">Registers the assets and asks for the first scene, at every launch.</param>
    /// <param name="machine">A machine prepared beforehand, with stored values or another language.</param>
    public HeadlessHost(Action? boot = null, HeadlessMachine? machine = null)
    {
        m_boot = boot;
        Machine = machine ?? new HeadlessMachine();
        Launch(new Vector2(1280, 800));
    }

    public HeadlessMachine Machine { get; }
    public Runtime Runtime { get; private set; } = null!;

    /// <summary>The real time that one frame takes.</summary>
    public float FrameSeconds { get; set; } = 1 / 60f;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Machine.UtcNow += TimeSpan.FromSeconds(FrameSeconds);
            Runtime.Step(FrameSeconds);
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <exception cref="TimeoutException">The condition did not come true in time.</exception>
    public void RunUntil(Func<bool> condition, float timeoutSeconds = 30)
    {
        for (var waited = 0.0; !condition(); waited += FrameSeconds)
        {
            if (waited > timeoutSeconds)
                throw new TimeoutException($"Gave up after {timeoutSeconds} s. {string.Join('\n', Machine.Errors)}");
            Step();
        }
    }

    public void Press(Vector2 screenPoint, int finger = 0)
    {
        Runtime.Input.Down(finger, screenPoint);
        Step();
    }

    public void MoveTo(Vector2 screenPoint, int finger = 0)
    {
        Runtime.Input.Move(finger, screenPoint);
        Step();
    }

    public void Release(Vector2 screenPoint, int finger = 0)
    {
        Runtime.Input.Up(finger, screenPoint);
        Step();
    }

    public void Wheel(Vector2 screenPoint, float notches)
    {
        Runtime.Input.Wheel(screenPoint, new Vector2(0, notches));
        Step();
    }

    public void Click(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release(screenPoint);
    }

    /// <summary>Clicks where the object is on screen; whatever covers it there gets the click.</summary>
    public void Click(SceneObject target) => Click(ScreenPointOf(target));

    /// <summary>A press, even moves and a release, a frame apart.</summary>
    public void Drag(Vector2 from, Vector2 to, int moves = 3)
    {
        Press(from);
        for (var i = 1; i <= moves; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / moves));
        Release(to);
    }

    /// <summary>The middle of a widget, or the position of any other object. The scene needs a camera.</summary>
    public static Vector2 ScreenPointOf(SceneObject target)
    {
        var middle = target is Widget widget ? widget.Rect.Center : Vector2.Zero;
        var camera = Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");
        return camera.WorldToScreen(Vector3.Transform(middle.WithZ(), target.WorldMatrix));
    }

    /// <summary>Quits as closing the window does (or dies without warning), and launches again after a time.</summary>
    public void Restart(TimeSpan away = default, bool killed = false)
    {
        if (!killed)
            Runtime.Quit();
        Runtime.Dispose();
        Machine.UtcNow += away;
        Launch(Runtime.ScreenSize);
    }

    public void Dispose() => Runtime.Dispose();

    private void Launch(Vector2 screenSize)
    {
        Runtime = new Runtime(Machine, screenSize);
        try
        {
            m_boot?.Invoke();
        }
        catch
        {
            Runtime.Dispose();
            throw;
        }
    }
}
