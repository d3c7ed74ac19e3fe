namespace Roundlings.Engine;

/// <summary>Plays other tweens on a common time line.</summary>
internal sealed class SequenceTween : TweenState
{
    private readonly List<TweenState> m_steps = [];

    // Going forward, only the steps that have been reached and are not over yet need a frame; in the same order.
    private readonly List<TweenState> m_playing = [];
    private int m_reached;

    // When the first step not yet reached begins, kept here so that waiting for it touches no other object.
    private float m_nextStart = float.PositiveInfinity;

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

        var kept = 0;
        for (var i = 0; i < m_playing.Count; i++)
        {
            var step = m_playing[i];
            step.AdvanceTo(time);
            if (!step.IsOver)
                m_playing[kept++] = step;
        }

        // Unless a step was inserted meanwhile, and the list emptied.
        if (kept < m_playing.Count)
            m_playing.RemoveRange(kept, m_playing.Count - kept);

        while (m_nextStart <= time + Slack)
        {
            var step = m_steps[m_reached++];
            m_nextStart = m_reached < m_steps.Count ? m_steps[m_reached].Delay : float.PositiveInfinity;
            step.AdvanceTo(time);
            if (!step.IsOver)
                m_playing.Add(step);
        }
    }

    private void Forget()
    {
        m_playing.Clear();
        m_reached = 0;
        m_nextStart = m_steps.Count > 0 ? m_steps[0].Delay : float.PositiveInfinity;
    }
}
