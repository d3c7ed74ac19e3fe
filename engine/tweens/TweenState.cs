namespace Roundlings.Engine;

/// <summary>The pooled body behind a <see cref="Tween"/> handle: the timing that every kind of tween shares.</summary>
internal abstract class TweenState
{
    protected const double Slack = 1e-5;

    private int m_loop;

    /// <summary>Changes whenever the body is recycled, which cuts off old handles.</summary>
    public int Version { get; private set; }

    public Entity Target { get; private set; } = null!;
    public SequenceTween? Sequence { get; set; }

    /// <summary>The next of the steps that the sequence is playing.</summary>
    public TweenState? NextPlaying { get; set; }

    /// <summary>The time before it starts; in a sequence, counted from the start of that.</summary>
    public float Delay { get; set; }

    public float Duration { get; set; }

    /// <summary>Negative for no end.</summary>
    public int Loops { get; set; }

    public bool Yoyo { get; set; }
    public Ease Ease { get; set; }
    public Func<float, float>? Curve { get; set; }
    public bool RealTime { get; set; }
    public bool Paused { get; set; }
    public Action? OnStart { get; set; }
    public Action? OnComplete { get; set; }

    public double Elapsed { get; set; }
    public bool Killed { get; set; }
    public bool Started { get; private set; }
    public bool Completed { get; private set; }

    public bool IsCancelled => Killed || Target.IsDestroyed || Sequence?.IsCancelled == true;
    public bool IsOver => Completed || IsCancelled;
    public float EndTime => Delay + Duration * Math.Max(Loops, 1);

    private bool IsBackward => Yoyo && m_loop % 2 == 1;

    public void Reset(Entity target, float duration)
    {
        (Target, Duration, Delay, Elapsed, Loops, m_loop) = (target, MathF.Max(duration, 0), 0, 0, 1, 0);
        Yoyo = RealTime = Paused = Killed = Started = Completed = false;
        Ease = default;
        (target.Tweens ??= []).Add(this);
    }

    public virtual void Recycle(TweenRunner runner)
    {
        Version++;
        Target.Tweens!.Remove(this);
        (Target, Sequence, NextPlaying, Curve, OnStart, OnComplete) = (null!, null, null, null, null, null);
    }

    /// <summary>Plays forward to <paramref name="time"/>, which includes the delay.</summary>
    public void AdvanceTo(double time)
    {
        time -= Delay;
        if (time < -Slack || IsOver)
            return;

        if (!Started)
        {
            Started = true;
            Call(OnStart);
            if (IsCancelled)
                return;
            Begin();
        }

        var loop = Duration > 0 ? (int)((time + Slack) / Duration) : int.MaxValue;
        var finished = Loops >= 0 && loop >= Loops;
        if (finished)
            loop = Math.Max(Loops - 1, 0);

        // Nothing that could cancel it has run since the test above, unless a round ends here first.
        if (loop != m_loop)
        {
            ShowInLoop(Duration);
            m_loop = loop;
            if (!IsBackward)
                Restart();
            if (IsCancelled)
                return;
        }

        ShowInLoop(finished ? Duration : (float)Math.Max(time - (double)loop * Duration, 0));
        if (finished && !IsCancelled)
        {
            Completed = true;
            Call(OnComplete);
        }
    }

    /// <summary>Shows an earlier moment, without callbacks, for a sequence that runs backwards.</summary>
    public void RetreatTo(float time)
    {
        if (Started && !IsCancelled && time <= EndTime)
            Show(Math.Clamp(time - Delay, 0, Duration), backward: true);
    }

    /// <summary>Returns to the start, ready to be played again by a looping sequence.</summary>
    public void Rewind()
    {
        RetreatTo(0);
        (Started, Completed, m_loop) = (false, false, 0);
        Restart();
    }

    protected virtual void Begin() { }

    protected virtual void Restart() { }

    protected abstract void Show(float time, bool backward);

    protected float ProgressAt(float time)
    {
        if (time >= Duration)
            return 1;
        return Curve is null ? Ease.At(time / Duration) : CurveAt(time / Duration);
    }

    // A curve that fails is dropped for the ease, so that the tween still ends where it should.
    private float CurveAt(float t)
    {
        try
        {
            return Curve!(t);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Curve = null;
            return Ease.At(t);
        }
    }

    private static void Call(Action? callback)
    {
        if (callback is not null)
            Log.Guard(callback, static call => call());
    }

    private void ShowInLoop(float time) => Show(IsBackward ? Duration - time : time, IsBackward);
}
