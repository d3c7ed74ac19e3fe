namespace Roundlings.Engine;

/// <summary>Plays other tweens on a common time line.</summary>
internal sealed class SequenceTween : TweenState
{
    private readonly List<TweenState> m_steps = [];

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
    }

    public override void Recycle(TweenRunner runner)
    {
        foreach (var step in m_steps)
            step.Recycle(runner);
        m_steps.Clear();
        base.Recycle(runner);
        runner.Return(this);
    }

    protected override void Restart()
    {
        for (var i = m_steps.Count - 1; i >= 0; i--)
            m_steps[i].Rewind();
    }

    protected override void Show(float time, bool backward)
    {
        if (backward)
        {
            for (var i = m_steps.Count - 1; i >= 0; i--)
                m_steps[i].RetreatTo(time);
            return;
        }

        for (var i = 0; i < m_steps.Count && m_steps[i].Delay <= time + Slack; i++)
            m_steps[i].AdvanceTo(time);
    }
}
