namespace Roundlings.Engine;

/// <summary>
/// One running game. A host creates it, feeds it input and calls <see cref="Step"/> and <see cref="Paint"/>; the game
/// itself reaches it through the static fronts (<see cref="Clock"/>, <see cref="Stage"/>, <see cref="Assets"/>, ...).
/// </summary>
public sealed class Runtime : IDisposable
{
    // How long after the last input the picture still counts as being handled by the player.
    private const double StirredSeconds = 1;

    private static Runtime? m_current;

    private readonly SynchronizationContext? m_outerContext = SynchronizationContext.Current;
    private readonly FrameContext m_context = new();
    private Matrix3x2 m_lastView;

    public Runtime(IHost host, Vector2 screenSize)
    {
        if (m_current is not null)
            throw new InvalidOperationException("Another game is still running in this process.");

        Host = host;
        ScreenSize = screenSize;
        m_current = this;
        SynchronizationContext.SetSynchronizationContext(m_context);
        Preferences = new PreferenceTable(host.Preferences);
    }

    /// <summary>The drawing area in pixels.</summary>
    public Vector2 ScreenSize { get; set; }

    /// <summary>
    /// False while the host plays the game before it has anywhere to show it, as while its window opens: what is made
    /// meanwhile can be shown finished in the first picture.
    /// </summary>
    public bool IsShown { get; set; } = true;

    /// <summary>Pixels per desktop point.</summary>
    public float ScreenDensity { get; set; } = 1;

    /// <summary>
    /// After a step: the picture changes only slowly. Nobody has touched the game for a moment, the view and the
    /// window stand still, no scene has just been loaded and nothing moves on a screen canvas; what moves in the world
    /// (carts, twinkles, coins) moves a pixel or so a frame. A host may then draw less often without a visible stutter.
    /// </summary>
    public bool IsCalm { get; private set; }

    /// <summary>Where the host posts pointer input.</summary>
    public PointerRouter Input { get; } = new();

    internal static Runtime Current => m_current ?? throw new InvalidOperationException("No game is running.");

    internal IHost Host { get; }
    internal PreferenceTable Preferences { get; }
    internal FrameTime Time { get; } = new();
    internal SceneGraph Scene { get; } = new();
    internal ComponentLoop Components { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal ContactWorld Contacts { get; } = new();
    internal DrawList Drawables { get; } = new();
    internal AssetCatalog Catalog { get; } = new();
    internal bool IsLogging { get; set; } = true;

    /// <summary>Runs one frame, <paramref name="elapsedSeconds"/> of real time after the last.</summary>
    public void Step(float elapsedSeconds)
    {
        SynchronizationContext.SetSynchronizationContext(m_context);
        Time.Advance(elapsedSeconds);
        var hasLoaded = Scene.ApplyPendingLoad();
        if (hasLoaded)
            Tweens.OnSceneUnloaded();
        Components.StartPending();

        Input.Deliver();
        Contacts.Step();

        Components.Update();
        m_context.RunPosted();
        Scheduler.ResumeDue();
        Tweens.Advance();
        Components.LateUpdate();

        Scene.DestroyDoomed();
        Drawables.PutInOrder();
        Preferences.FlushWhenDue();

        var view = Camera.Main is { } camera ? camera.WorldToScreenMatrix : default;
        var isTouched = Input.Fingers.Count > 0 || Time.RealTotal - Input.LastInputAt < StirredSeconds;
        IsCalm = !hasLoaded && !isTouched && view == m_lastView && Tweens.Lively == 0;
        m_lastView = view;
    }

    /// <summary>Describes the current state of the scene to a painter, back to front.</summary>
    public void Paint(IPainter painter) => Drawables.Paint(painter);

    /// <summary>Tells every running component that the application gained or lost focus.</summary>
    public void SetFocus(bool focused)
    {
        foreach (var component in Scene.Root.FindAll<Component>())
            component.NotifyFocus(focused);
    }

    /// <summary>The orderly way out: a last focus loss, then a last write. False when that write failed.</summary>
    public bool Quit()
    {
        SetFocus(false);
        return Preferences.Flush();
    }

    public void Dispose()
    {
        if (m_current != this)
            return;

        Scene.Root.DestroyNow();
        m_current = null;
        SynchronizationContext.SetSynchronizationContext(m_outerContext);
    }
}
