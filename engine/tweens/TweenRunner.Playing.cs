/*
 * Plays a single tween slot to a given time. AdvanceTo waits out the delay, begins the tween,
 * finds its round and shows it; Show then writes a value, or passes the time on to a sequence's
 * steps. RetreatTo and Rewind take steps back without OnStart or OnComplete. Callbacks may cancel
 * the tween midway, so IsCancelled is asked again after them.
 */
namespace Roundlings.Engine;

internal sealed partial class TweenRunner
{
    /// <summary>
    /// Summed frame times can fall just short of a boundary; without this a start or an end would
    /// come a frame late.
    /// </summary>
    private const double Slack = 1e-5;

    /// <summary>Plays forward to <paramref name="time"/>, which includes the delay.</summary>
    private void AdvanceTo(int slot, double time)
    {
        ref var tween = ref At(slot);
        time -= tween.Delay;
        if (time < -Slack || IsOver(slot))
            return;

        if (!tween.Started)
        {
            tween.Started = true;
            Call(HooksOf(slot).OnStart);
            if (IsCancelled(slot))
                return;
            Begin(slot);
        }

        // At 1.2 s with rounds of 0.5 s this is round 2, counted from 0. A tween without length
        // counts as past any number of rounds.
        var loop = tween.Duration > 0 ? (int)((time + Slack) / tween.Duration) : int.MaxValue;
        var finished = tween.Loops >= 0 && loop >= tween.Loops;
        if (finished)
            loop = Math.Max(tween.Loops - 1, 0);

        // Nothing that could cancel it has run since the test above, unless a round ends here first.
        if (loop != tween.Loop)
        {
            // Plays the old round to its end before the counter moves, so that a sequence's last
            // steps are not skipped.
            ShowInLoop(slot, tween.Duration);
            tween.Loop = loop;
            // A backward round sets out from the end just reached; only a forward one needs its
            // steps rewound.
            if (!tween.IsBackward)
                Restart(slot);
            if (IsCancelled(slot))
                return;
        }

        // The slack can open a round slightly early, which would make the remainder negative,
        // hence the floor at 0.
        ShowInLoop(slot, finished ? tween.Duration : (float)Math.Max(time - (double)loop * tween.Duration, 0));
        if (finished && !IsCancelled(slot))
        {
            tween.Completed = true;
            Call(HooksOf(slot).OnComplete);
        }
    }

    /// <summary>Shows an earlier moment, without callbacks, for a sequence that runs backwards.</summary>
    private void RetreatTo(int slot, float time)
    {
        // A time before the step's delay clamps to 0 and shows its start value; a step that has
        // not started is left alone.
        ref var tween = ref At(slot);
        if (tween.Started && !IsCancelled(slot) && time <= tween.EndTime)
            Show(slot, Math.Clamp(time - tween.Delay, 0, tween.Duration), backward: true);
    }

    /// <summary>Returns to the start, ready to be played again by a looping sequence.</summary>
    private void Rewind(int slot)
    {
        // Must come before Started is cleared, as RetreatTo ignores a step that has not started.
        RetreatTo(slot, 0);
        ref var tween = ref At(slot);
        (tween.Started, tween.Completed, tween.Loop) = (false, false, 0);
        Restart(slot);
    }

    // A property is read when its tween starts, and from then on the older tweens of its group stop writing.
    private void Begin(int slot)
    {
        ref var tween = ref At(slot);
        if (tween.Kind != TweenKind.Property)
            return;

        var property = TweenProperty.All[tween.Property];
        // Rewind keeps HasFrom, so a repeated step sets out from the same value each round.
        if (!tween.HasFrom)
            (tween.From, tween.HasFrom) = (property.Read(tween.Target), true);
        var id = HooksOf(slot).Id;
        foreach (var other in tween.Target.Tweens!)
        {
            // When the walk meets this tween itself, the comparison clears its own Overruled, so a
            // replayed step regains its hold. That needs Started to be set already.
            ref var rival = ref Of(other);
            if (rival is { Kind: TweenKind.Property, Started: true }
                && TweenProperty.All[rival.Property].Group == property.Group)
                rival.Overruled = other != id;
        }
    }

    private void Restart(int slot)
    {
        if (At(slot).Kind != TweenKind.Sequence)
            return;

        // Last to first, so that where two steps drive one property, the earlier one's start value
        // is written last and stays.
        for (var step = StepsOf(slot).Last; step >= 0; step = HooksOf(step).PreviousStep)
            Rewind(step);
        Forget(slot);
    }

    private void ShowInLoop(int slot, float time)
    {
        ref var tween = ref At(slot);
        Show(slot, tween.IsBackward ? tween.Duration - time : time, tween.IsBackward);
    }

    private void Show(int slot, float time, bool backward)
    {
        ref var tween = ref At(slot);
        switch (tween.Kind)
        {
            case TweenKind.Value:
                if (HooksOf(slot).Apply is { } apply)
                {
                    var value = float.Lerp(tween.From.X, tween.Goal.X, ProgressAt(slot, time));
                    Log.Guard((apply, value), static s => s.apply(s.value));
                }

                break;

            // An overruled tween keeps its timing and its callbacks; it only stops writing.
            case TweenKind.Property:
                // Running backward, a sequence re-enters the time of steps that later ones
                // overruled, so those must write again.
                if (tween.HasFrom && (!tween.Overruled || backward && tween.Sequence >= 0))
                    TweenProperty.All[tween.Property].Write(tween.Target, ValueAt(slot, ProgressAt(slot, time)));
                break;

            case TweenKind.Sequence:
                ShowSteps(slot, time, backward);
                break;
        }
    }

    private Vector4 ValueAt(int slot, float progress)
    {
        ref var tween = ref At(slot);
        if (tween.OnPath)
            return new Vector4(HooksOf(slot).Path!.At(progress), 0);
        if (!tween.Punch)
            return Vector4.Lerp(tween.From, tween.Goal, progress);

        ref var hooks = ref HooksOf(slot);
        // With 4 swings, progress 0.375 gives wave -1 and strength 0.75: the opposite side, scaled
        // by Elasticity. At progress 1 the strength is 0, which lands on From.
        var wave = float.SinPi(progress * hooks.Swings);
        var strength = 1 - MathF.Floor(progress * hooks.Swings) / hooks.Swings;
        return tween.From + tween.Goal * (wave * strength * (wave < 0 ? hooks.Elasticity : 1));
    }

    private float ProgressAt(int slot, float time)
    {
        ref var tween = ref At(slot);
        // Keeps a zero duration out of the division, and ends at 1 whatever a custom curve returns
        // there.
        if (time >= tween.Duration)
            return 1;
        return tween.Curved ? CurveAt(slot, time / tween.Duration) : tween.Ease.At(time / tween.Duration);
    }

    // A curve that fails is dropped for the ease, so that the tween still ends where it should.
    private float CurveAt(int slot, float t)
    {
        try
        {
            return HooksOf(slot).Curve!(t);
        }
        catch (Exception exception)
        {
            // Dropping the curve also means that it fails, and is logged, once rather than every
            // frame.
            Log.Exception(exception);
            (At(slot).Curved, HooksOf(slot).Curve) = (false, null);
            return At(slot).Ease.At(t);
        }
    }

    private static void Call(Action? callback)
    {
        if (callback is not null)
            Log.Guard(callback, static call => call());
    }
}
