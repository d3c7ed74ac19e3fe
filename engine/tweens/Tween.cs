namespace Roundlings.Engine;

/// <summary>
/// A handle to an animation, set up by chained calls right after it is made. Hiding the target does not stop it;
/// destroying the target does. The property is first read when the delay is over, and at that moment any older tween
/// loses its hold on it. The default handle, and one whose tween is over, do nothing.
/// </summary>
public readonly struct Tween
{
    private readonly TweenRunner? m_runner;
    private readonly int m_id;
    private readonly int m_version;

    internal Tween(TweenRunner runner, int id) => (m_runner, m_id, m_version) = (runner, id, runner.VersionOf(id));

    /// <summary>Waiting, running or paused.</summary>
    public bool IsActive => m_runner?.IsLive(m_id, m_version) == true;

    private static TweenRunner Runner => Runtime.Current.Tweens;

    public static Tween Value(Entity owner, float from, float to, float seconds, Action<float> apply) =>
        new(Runner, Runner.StartValue(owner, seconds, from, to, apply));

    /// <summary>Calls back after a time, unless the owner is destroyed or has its tweens killed first.</summary>
    public static Tween Call(Entity owner, float afterSeconds, Action callback) =>
        new Tween(Runner, Runner.StartValue(owner, afterSeconds, 0, 0, null)).OnComplete(callback);

    /// <summary>An empty time line, for other tweens to be appended to or inserted into.</summary>
    public static Tween Sequence(Entity owner) => new(Runner, Runner.StartSequence(owner));

    public Tween Eased(Ease ease) => Set(ease, static (ref s, ref _, v) => s.Ease = v);

    /// <summary><paramref name="curve"/> maps time to progress, both from 0 to 1.</summary>
    public Tween Eased(Func<float, float> curve) =>
        Set(curve, static (ref s, ref h, v) => (s.Curved, h.Curve) = (v is not null, v));

    public Tween Delayed(float seconds) => Set(seconds, static (ref s, ref _, v) => s.Delay = v);

    /// <summary>Repeats, by default for ever. A yoyo plays every other round backwards.</summary>
    public Tween Looped(int times = -1, bool yoyo = false) =>
        Set((times, yoyo), static (ref s, ref _, v) => (s.Loops, s.Yoyo) = v);

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime() => Set(true, static (ref s, ref _, v) => s.RealTime = v);

    /// <summary>Called when the delay is over.</summary>
    public Tween OnStart(Action? callback) => Set(callback, static (ref _, ref h, v) => h.OnStart = v);

    public Tween OnComplete(Action? callback) => Set(callback, static (ref _, ref h, v) => h.OnComplete = v);

    public void Pause()
    {
        if (IsActive)
            m_runner!.Wake(m_id);
        Set(true, static (ref s, ref _, v) => s.Paused = v);
    }

    public void Resume() => Set(false, static (ref s, ref _, v) => s.Paused = v);

    /// <summary>Stops it where it stands, without completing it.</summary>
    public void Kill()
    {
        if (IsActive)
            m_runner!.Kill(m_id);
    }

    /// <summary>
    /// Marks an ornament that plays by itself, such as a counter's bounce or a button's beckoning, which a host may draw
    /// less often, as it does the world's slow motion. Tweens on screen canvases are otherwise drawn at every refresh.
    /// </summary>
    public Tween Ambient()
    {
        if (IsActive)
            m_runner!.Calm(m_id);
        return this;
    }

    /// <summary>
    /// Promises that the target stays inside this area of the world while the tween runs. As long as the camera
    /// cannot see the area, the tween is played only at the moments when something happens in it (a step starts or
    /// ends), and its target keeps the place and look that it had; nobody could see it change.
    /// </summary>
    public Tween Within(Rect worldArea)
    {
        if (IsActive)
            m_runner!.Confine(m_id, worldArea);
        return this;
    }

    /// <summary>Puts a new tween at a time of this sequence. One placed before 0 starts that far advanced.</summary>
    public Tween Insert(float time, Tween step)
    {
        if (IsActive && m_runner!.Of(m_id).Kind == TweenKind.Sequence && step.IsActive)
        {
            m_runner!.Withdraw(step.m_id);
            m_runner.Insert(m_id, time, step.m_id);
        }

        return this;
    }

    public Tween Insert(float time, Action callback) =>
        IsActive ? Insert(time, Call(m_runner!.Of(m_id).Target, 0, callback)) : this;

    public Tween Append(Tween step) => Insert(IsActive ? m_runner!.Of(m_id).Duration : 0, step);

    public Tween Append(Action callback) => Insert(IsActive ? m_runner!.Of(m_id).Duration : 0, callback);

    public Tween AppendPause(float seconds) => Set(seconds, static (ref s, ref _, v) => s.Duration += v);

    private delegate void Setter<T>(ref TweenSlot slot, ref TweenHooks hooks, T value);

    private Tween Set<T>(T value, Setter<T> set)
    {
        if (IsActive)
            set(ref m_runner!.Of(m_id), ref m_runner.HooksFor(m_id), value);
        return this;
    }
}
