namespace Roundlings.Engine;

/// <summary>
/// Advances the running tweens, oldest first, and keeps the finished slots for reuse. The slots live in pages that
/// never move, so a reference to one stays good while callbacks start other tweens.
/// </summary>
internal sealed partial class TweenRunner
{
    private const int PageBits = 8;
    private const int PageSize = 1 << PageBits;

    private readonly List<TweenSlot[]> m_slots = [];
    private readonly List<TweenHooks[]> m_hooks = [];
    private readonly List<TweenSteps[]> m_steps = [];
    private readonly Stack<int> m_spares = new();
    private readonly List<int> m_running = [];

    public ref TweenSlot At(int slot) => ref m_slots[slot >> PageBits][slot & (PageSize - 1)];

    public ref TweenHooks HooksOf(int slot) => ref m_hooks[slot >> PageBits][slot & (PageSize - 1)];

    /// <summary>Waiting, running or paused, and still the tween that the handle was made for.</summary>
    public bool IsLive(int slot, int version) => At(slot).Version == version && !IsOver(slot);

    public int StartValue(Entity owner, float seconds, float from, float to, Action<float>? apply)
    {
        var slot = Start(owner, TweenKind.Value, seconds);
        ref var tween = ref At(slot);
        (tween.From.X, tween.Goal.X) = (from, to);
        HooksOf(slot).Apply = apply;
        return slot;
    }

    public int StartProperty(Entity target, TweenProperty property, Vector4 goal, float seconds)
    {
        var slot = Start(target, TweenKind.Property, seconds);
        ref var tween = ref At(slot);
        (tween.Property, tween.Goal) = (property, goal);
        return slot;
    }

    public int StartSequence(Entity owner)
    {
        var slot = Start(owner, TweenKind.Sequence, 0);
        ref var steps = ref StepsOf(slot);
        steps = default;
        (steps.First, steps.Last) = (-1, -1);
        Forget(slot);
        return slot;
    }

    /// <summary>Hands a tween over to a sequence. It is a recent one, so the search is from the end.</summary>
    public void Withdraw(int slot) => m_running.RemoveAt(m_running.LastIndexOf(slot));

    /// <summary>Stops, where they stand, the tweens aimed at this very entity.</summary>
    public void KillAimedAt(Entity target)
    {
        if (target.Tweens is { } tweens)
        {
            foreach (var slot in tweens)
                At(slot).Killed = true;
        }
    }

    public void Advance()
    {
        var time = Runtime.Current.Time;

        // Tweens that callbacks start during this loop begin next frame.
        var count = m_running.Count;
        for (var i = 0; i < count; i++)
        {
            var slot = m_running[i];
            ref var tween = ref At(slot);
            if (!tween.Paused)
                AdvanceTo(slot, tween.Elapsed += tween.RealTime ? time.RealDelta : time.Delta);
        }

        var kept = 0;
        for (var i = 0; i < m_running.Count; i++)
        {
            var slot = m_running[i];
            if (IsOver(slot))
            {
                Recycle(slot);
                continue;
            }

            // Most frames nothing ends, and nothing needs to move.
            if (kept != i)
                m_running[kept] = slot;
            kept++;
        }

        m_running.RemoveRange(kept, m_running.Count - kept);
    }

    private ref TweenSteps StepsOf(int slot) => ref m_steps[slot >> PageBits][slot & (PageSize - 1)];

    private int Start(Entity target, TweenKind kind, float duration)
    {
        if (!m_spares.TryPop(out var slot))
            slot = Grow();

        ref var tween = ref At(slot);
        var version = tween.Version;
        tween = default;
        (tween.Version, tween.Kind, tween.Target, tween.Duration, tween.Loops) =
            (version, kind, target, MathF.Max(duration, 0), 1);
        (tween.Sequence, tween.NextPlaying, tween.NextStep, tween.PreviousStep) = (-1, -1, -1, -1);
        (target.Tweens ??= []).Add(slot);
        m_running.Add(slot);
        return slot;
    }

    // A new page is filled from its first slot, so that tweens started together lie side by side.
    private int Grow()
    {
        var first = m_slots.Count * PageSize;
        m_slots.Add(new TweenSlot[PageSize]);
        m_hooks.Add(new TweenHooks[PageSize]);
        m_steps.Add(new TweenSteps[PageSize]);
        for (var slot = first + PageSize - 1; slot > first; slot--)
            m_spares.Push(slot);
        return first;
    }

    private void Recycle(int slot)
    {
        ref var tween = ref At(slot);
        if (tween.Kind == TweenKind.Sequence)
        {
            ref var steps = ref StepsOf(slot);
            for (var step = steps.First; step >= 0; step = At(step).NextStep)
                Recycle(step);
            (steps.First, steps.Last, steps.Count) = (-1, -1, 0);
            Forget(slot);
        }

        tween.Version++;
        tween.Target.Tweens!.Remove(slot);
        (tween.Target, tween.Property) = (null!, null);
        HooksOf(slot) = default;
        m_spares.Push(slot);
    }

    private bool IsCancelled(int slot)
    {
        ref var tween = ref At(slot);
        return tween.Killed || tween.Target.IsDestroyed || tween.Sequence >= 0 && IsCancelled(tween.Sequence);
    }

    private bool IsOver(int slot) => At(slot).Completed || IsCancelled(slot);
}
