/*
 * Keeps a sequence's steps in order of starting and plays them at a given time. Insert links a
 * step into the full list. Going forward, ShowSteps advances the chain of playing steps, dropping
 * finished ones with Unchain, then takes up newly due ones from Next and adds them with Chain.
 * Forget empties that chain and returns Next to the first step.
 */
namespace Roundlings.Engine;

internal sealed partial class TweenRunner
{
    public void Insert(int sequenceId, float time, int stepId)
    {
        var (sequence, step) = (m_where[sequenceId], m_where[stepId]);
        ref var added = ref At(step);
        added.Sequence = sequence;
        // Adds to the step's own delay: one of 0.5 inserted at 2 starts at 2.5. EndTime, read
        // below, counts from the sum.
        added.Delay += time;
        ref var owner = ref At(sequence);
        owner.Duration = MathF.Max(owner.Duration, added.EndTime);

        // In order of starting, so that within one frame the later step has the last word.
        ref var steps = ref StepsOf(sequence);
        var (before, index) = (steps.Last, steps.Count);
        // Stops at an equal delay, so a step goes behind its equals: among delays 0, 1, 1, 3, a
        // new 1 gets index 3.
        while (before >= 0 && At(before).Delay > added.Delay)
            (before, index) = (HooksOf(before).PreviousStep, index - 1);

        var after = before >= 0 ? HooksOf(before).NextStep : steps.First;
        ref var hooks = ref HooksOf(step);
        (hooks.PreviousStep, hooks.NextStep) = (before, after);
        if (before >= 0)
            HooksOf(before).NextStep = step;
        else
            steps.First = step;
        if (after >= 0)
            HooksOf(after).PreviousStep = step;
        else
            steps.Last = step;
        steps.Count++;

        // A step among those already reached: the next frame looks at them all again.
        if (index < steps.Reached)
            Forget(sequence);
        else if (index == steps.Reached)
            (owner.Next, owner.NextStart) = (step, added.Delay);
    }

    private void ShowSteps(int sequence, float time, bool backward)
    {
        if (backward)
        {
            for (var step = StepsOf(sequence).Last; step >= 0; step = HooksOf(step).PreviousStep)
                RetreatTo(step, time);
            return;
        }

        ref var owner = ref At(sequence);
        // Forget raises this count, so a change during the walk means that the chain was reset and
        // must not be followed or unlinked further.
        var forgotten = owner.Forgotten;
        var kept = -1;
        for (var step = owner.FirstPlaying; step >= 0 && forgotten == owner.Forgotten; step = At(step).NextPlaying)
        {
            AdvanceTo(step, time);
            if (!IsOver(step))
                kept = step;
            else if (forgotten == owner.Forgotten)
                Unchain(sequence, step, kept);
        }

        while (owner.NextStart <= time + Slack)
        {
            var step = owner.Next;
            // Moved on before the step plays, so that an Insert during AdvanceTo finds it already
            // counted as reached.
            owner.Next = HooksOf(step).NextStep;
            StepsOf(sequence).Reached++;
            owner.NextStart = owner.Next >= 0 ? At(owner.Next).Delay : float.PositiveInfinity;
            AdvanceTo(step, time);
            if (!IsOver(step))
                Chain(sequence, step);
        }
    }

    private void Chain(int sequence, int step)
    {
        ref var steps = ref StepsOf(sequence);
        // Clears the link that Unchain leaves in place.
        At(step).NextPlaying = -1;
        if (steps.LastPlaying < 0)
            At(sequence).FirstPlaying = step;
        else
            At(steps.LastPlaying).NextPlaying = step;
        steps.LastPlaying = step;
    }

    // The step keeps its link, so that a walk can go on from it.
    private void Unchain(int sequence, int step, int before)
    {
        if (before < 0)
            At(sequence).FirstPlaying = At(step).NextPlaying;
        else
            At(before).NextPlaying = At(step).NextPlaying;
        ref var steps = ref StepsOf(sequence);
        if (steps.LastPlaying == step)
            steps.LastPlaying = before;
    }

    /// <summary>
    /// Also sets up a new sequence; with no steps, the infinite NextStart keeps ShowSteps from
    /// playing slot -1.
    /// </summary>
    private void Forget(int sequence)
    {
        ref var steps = ref StepsOf(sequence);
        ref var owner = ref At(sequence);
        (owner.FirstPlaying, steps.LastPlaying, owner.Next, steps.Reached) = (-1, -1, steps.First, 0);
        owner.NextStart = steps.First >= 0 ? At(steps.First).Delay : float.PositiveInfinity;
        owner.Forgotten++;
    }
}
