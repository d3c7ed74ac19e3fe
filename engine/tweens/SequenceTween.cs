namespace Roundlings.Engine;

/// <summary>Plays other tweens on a common time line.</summary>
internal sealed class SequenceTween : TweenState
{
    private readonly List<TweenState> m_steps = [];

    // Going forward, only the steps that have been reached and are not over yet need a frame. They are chained
    // through the steps themselves, in the same order, so that a frame touches no other memory for them.
    private TweenState? m_firstPlaying;
    private TweenState? m_lastPlaying;
    private int m_reached;

    // When the first step not yet reached begins.
    private float m_nextStart = float.PositiveInfinity;

    // Counts the times that the steps reached were forgotten, which a walk over them must notice.
    private int m_forgotten;

    public void Insert(float time, TweenState step)
    {
        step.Sequence = this;
        step.Delay += time;
        Duration = MathF.Max(Duration, step.EndTime);

        // In order of starting, so that within one frame the later step has the last word.
        var index = m_steps.Count;
        while (index > 0 && m_steps[index - 1].Delay > step.Delay)
            index--;
        m_steps.Insert(index, step);

        // A step among those already reached: the next frame looks at them all again.
        if (index < m_reached)
            Forget();
        else if (index == m_reached)
            m_nextStart = step.Delay;
    }

    public override void Recycle(TweenRunner runner)
    {
        foreach (var step in m_steps)
            step.Recycle(runner);
        m_steps.Clear();
        Forget();
        base.Recycle(runner);
        runner.Return(this);
    }

    protected override void Restart()
    {
        for (var i = m_steps.Count - 1; i >= 0; i--)
            m_steps[i].Rewind();
        Forget();
    }

    protected override void Show(float time, bool backward)
    {
        if (backward)
        {
            for (var i = m_steps.Count - 1; i >= 0; i--)
                m_steps[i].RetreatTo(time);
            return;
        }

        var forgotten = m_forgotten;
        TweenState? kept = null;
        for (var step = m_firstPlaying; step is not null && forgotten == m_forgotten; step = step.NextPlaying)
        {
            step.AdvanceTo(time);
            if (!step.IsOver)
                kept = step;
            else if (forgotten == m_forgotten)
                Unchain(step, kept);
        }

        while (m_nextStart <= time + Slack)
        {
            var step = m_steps[m_reached++];
            m_nextStart = m_reached < m_steps.Count ? m_steps[m_reached].Delay : float.PositiveInfinity;
            step.AdvanceTo(time);
            if (!step.IsOver)
                Chain(step);
        }
    }

    private void Chain(TweenState step)
    {
        step.NextPlaying = null;
        if (m_lastPlaying is null)
            m_firstPlaying = step;
        else
            m_lastPlaying.NextPlaying = step;
        m_lastPlaying = step;
    }

    // The step keeps its link, so that a walk can go on from it.
    private void Unchain(TweenState step, TweenState? before)
    {
        if (before is null)
            m_firstPlaying = step.NextPlaying;
        else
            before.NextPlaying = step.NextPlaying;
        if (m_lastPlaying == step)
            m_lastPlaying = before;
    }

    private void Forget()
    {
        (m_firstPlaying, m_lastPlaying, m_reached) = (null, null, 0);
        m_nextStart = m_steps.Count > 0 ? m_steps[0].Delay : float.PositiveInfinity;
        m_forgotten++;
    }
}
