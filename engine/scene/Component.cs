namespace Roundlings.Engine;

/// <summary>
/// A behaviour on a <see cref="SceneObject"/>. The hooks are declared in the order of a component's life. What
/// one of them throws ends up in the log, and disturbs no other.
/// </summary>
public abstract class Component : Entity
{
    private List<Routine>? m_routines;
    private bool m_created;
    private bool m_started;

    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncRunning();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>
    /// False while <see cref="OnUpdate"/> has nothing to do, so that frames pass the component by without looking at
    /// it. Set back to true, it takes its old place among the updates again, once any that are under way are over.
    /// </summary>
    protected internal bool WantsUpdates
    {
        get;
        set
        {
            field = value;
            if (value && IsPassedBy)
                Runtime.Current.Components.Readmit(this);
        }
    } = true;

    /// <summary>Left out of the updates until it wants them again.</summary>
    internal bool IsPassedBy { get; set; }

    /// <summary>Components that started earlier have smaller numbers; updates go in this order.</summary>
    internal long StartOrder { get; set; }

    /// <summary>Runs up to the first yield before it returns. Hiding the object stops it for good.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!Owner.IsActiveInScene)
        {
            Log.Error("A routine cannot start on an inactive object.", Owner);
            routine.Stop();
            return routine;
        }

        m_routines ??= [];
        m_routines.RemoveAll(static r => !r.IsRunning);
        m_routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    /// <summary>Comes as soon as the object is active, even to a disabled component.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Comes once; no update precedes it.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnUpdate() { }

    /// <summary>After all updates, routines and tweens of the frame.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnFocusChanged(bool focused) { }

    /// <summary>Delivers whichever hooks the object's activity now calls for.</summary>
    internal void Sync()
    {
        if (!Owner.IsActiveInScene)
        {
            StopRoutines();
        }
        else if (!m_created)
        {
            m_created = true;
            Log.Guard(this, static c => c.OnCreated());
        }

        SyncRunning();
    }

    /// <summary>True when the component was started by this call.</summary>
    internal bool TryStart()
    {
        if (m_started || !IsRunning)
            return false;

        m_started = true;
        Log.Guard(this, static c => c.OnStarted());
        return true;
    }

    internal void Update() => Log.Guard(this, static c => c.OnUpdate());

    internal void LateUpdate() => Log.Guard(this, static c => c.OnLateUpdate());

    internal void NotifyFocus(bool focused)
    {
        if (IsRunning)
            Log.Guard((Self: this, focused), static s => s.Self.OnFocusChanged(s.focused));
    }

    internal void Perish()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        if (m_created)
            Log.Guard(this, static c => c.OnDestroyed());
    }

    private void StopRoutines()
    {
        m_routines?.ForEach(static r => r.Stop());
        m_routines?.Clear();
    }

    private void SyncRunning()
    {
        var running = m_created && Enabled && Owner.IsActiveInScene;
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (!running)
        {
            Log.Guard(this, static c => c.OnDisabled());
            return;
        }

        if (!m_started)
            Runtime.Current.Components.QueueStart(this);
        Log.Guard(this, static c => c.OnEnabled());
    }
}
