namespace Roundlings.Engine;

/// <summary>
/// A handle to an animation, set up by chained calls right after it is made. Hiding the target does not stop it;
/// destroying the target does. The property is first read when the delay is over, and at that moment any older tween
/// loses its hold on it. The default handle, and one whose tween is over, do nothing.
/// </summary>
public readonly struct Tween
{
    private readonly TweenState? m_state;
    private readonly int m_version;

    internal Tween(TweenState state) => (m_state, m_version) = (state, state.Version);

    /// <summary>Waiting, running or paused.</summary>
    public bool IsActive => State is not null;

    private static TweenRunner Runner => Runtime.Current.Tweens;

    private TweenState? State => m_state?.Version == m_version && !m_state.IsOver ? m_state : null;

    public static Tween Value(Entity owner, float from, float to, float seconds, Action<float> apply) =>
        new(Runner.Start<ValueTween>(owner, seconds).Aim(from, to, apply));

    /// <summary>Calls back after a time, unless the owner is destroyed or has its tweens killed first.</summary>
    public static Tween Call(Entity owner, float afterSeconds, Action callback) =>
        new Tween(Runner.Start<ValueTween>(owner, afterSeconds).Aim(0, 0, null)).OnComplete(callback);

    /// <summary>An empty time line, for other tweens to be appended to or inserted into.</summary>
    public static Tween Sequence(Entity owner) => new(Runner.Start<SequenceTween>(owner, 0));

    public Tween Eased(Ease ease) => Set(ease, static (s, v) => s.Ease = v);

    /// <summary><paramref name="curve"/> maps time to progress, both from 0 to 1.</summary>
    public Tween Eased(Func<float, float> curve) => Set(curve, static (s, v) => s.Curve = v);

    public Tween Delayed(float seconds) => Set(seconds, static (s, v) => s.Delay = v);

    /// <summary>Repeats, by default for ever. A yoyo plays every other round backwards.</summary>
    public Tween Looped(int times = -1, bool yoyo = false) =>
        Set((times, yoyo), static (s, v) => (s.Loops, s.Yoyo) = v);

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime() => Set(true, static (s, v) => s.RealTime = v);

    /// <summary>Called when the delay is over.</summary>
    public Tween OnStart(Action? callback) => Set(callback, static (s, v) => s.OnStart = v);

    public Tween OnComplete(Action? callback) => Set(callback, static (s, v) => s.OnComplete = v);

    public void Pause() => State?.Paused = true;

    public void Resume() => State?.Paused = false;

    /// <summary>Stops it where it stands, without completing it.</summary>
    public void Kill() => State?.Killed = true;

    /// <summary>Puts a new tween at a time of this sequence. One placed before 0 starts that far advanced.</summary>
    public Tween Insert(float time, Tween step)
    {
        if (State is SequenceTween sequence && step.State is { } state)
        {
            Runner.Withdraw(state);
            sequence.Insert(time, state);
        }

        return this;
    }

    public Tween Insert(float time, Action callback) =>
        State is { } state ? Insert(time, Call(state.Target, 0, callback)) : this;

    public Tween Append(Tween step) => Insert(State?.Duration ?? 0, step);

    public Tween Append(Action callback) => Insert(State?.Duration ?? 0, callback);

    public Tween AppendPause(float seconds) => Set(seconds, static (s, v) => s.Duration += v);

    private Tween Set<T>(T value, Action<TweenState, T> set)
    {
        if (State is { } state)
            set(state, value);
        return this;
    }
}
