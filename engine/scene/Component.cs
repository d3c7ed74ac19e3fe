namespace Roundlings.Engine;

/// <summary>
/// A behaviour on a <see cref="SceneObject"/>. Its hooks come in this order: created, enabled, started, then updated
/// and late-updated every frame, disabled, destroyed. An exception in a hook is logged and the frame goes on.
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

    /// <summary>Runs the first step at once. The routine ends when the object is deactivated or destroyed.</summary>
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

    public void StopRoutines()
    {
        m_routines?.ForEach(static r => r.Stop());
        m_routines?.Clear();
    }

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    /// <summary>Once, when the object is first active; the component itself may be disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first update.</summary>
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
