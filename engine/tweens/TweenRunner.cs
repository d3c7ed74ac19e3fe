using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Roundlings.Engine;

/// <summary>
/// Advances the running tweens, oldest first, and reuses the room of the finished ones. A tween's slot is taken at
/// the end, so that slots lie in the order of starting and a frame walks them forward: a sequence is made next to
/// its steps, and the running tweens follow one another. Slots live in pages that never move, so a reference to
/// one stays good while callbacks start other tweens; only closing up the gaps, between frames, moves them. Handles
/// name a tween by an id that is looked up, since its slot may move.
/// </summary>
internal sealed partial class TweenRunner
{
    private const int PageBits = 8;
    private const int PageSize = 1 << PageBits;

    // Of the view's size, on either side: room for rounding, not for the camera's moves, which are caught up with.
    private const float SightMargin = 0.02f;

    private TweenSlot[][] m_slots = [];
    private TweenHooks[][] m_hooks = [];
    private TweenSteps[][] m_steps = [];
    private readonly List<Running> m_running = [];

    // What the tweens' own times add up from: scaled and real seconds since the runner began.
    private double m_clock;
    private double m_realClock;
    private int m_lively;
    private bool m_isSceneGone;

    // A tween was killed, or a target destroyed, since the last frame began: the tweens must be looked at for it.
    private bool m_mustLook;

    // By id: where the tween is, and a count that changes whenever the id is given up, which cuts off old handles.
    private readonly List<int> m_where = [];
    private readonly List<int> m_versions = [];
    private readonly Stack<int> m_spareIds = new();

    // The slots in use, gaps included, how many of them are gaps, and where each goes when they are closed up.
    private int m_end;
    private int m_gaps;
    private int[] m_moves = [];

    /// <summary>How many tweens are running on screen canvases, where a host must not draw less often.</summary>
    public int Lively => m_lively;

    public ref TweenSlot Of(int id) => ref At(m_where[id]);

    public ref TweenHooks HooksFor(int id) => ref HooksOf(m_where[id]);

    public int VersionOf(int id) => m_versions[id];

    /// <summary>Waiting, running or paused, and still the tween that the handle was made for.</summary>
    public bool IsLive(int id, int version) => m_versions[id] == version && !IsOver(m_where[id]);

    public int StartValue(Entity owner, float seconds, float from, float to, Action<float>? apply)
    {
        var slot = Start(owner, TweenKind.Value, seconds);
        ref var tween = ref At(slot);
        (tween.From.X, tween.Goal.X) = (from, to);
        ref var hooks = ref HooksOf(slot);
        hooks.Apply = apply;
        return hooks.Id;
    }

    public int StartProperty(Entity target, TweenProperty property, Vector4 goal, float seconds)
    {
        var slot = Start(target, TweenKind.Property, seconds);
        ref var tween = ref At(slot);
        (tween.Property, tween.Goal) = ((byte)IndexOf(property), goal);
        return HooksOf(slot).Id;
    }

    public int StartSequence(Entity owner)
    {
        var slot = Start(owner, TweenKind.Sequence, 0);
        ref var steps = ref StepsOf(slot);
        steps = default;
        (steps.First, steps.Last) = (-1, -1);
        Forget(slot);
        return HooksOf(slot).Id;
    }

    // By reference: the records' own equality would compare their delegates.
    private static int IndexOf(TweenProperty property)
    {
        var all = TweenProperty.All;
        var i = 0;
        while (!ReferenceEquals(all[i], property))
            i++;
        return i;
    }

    /// <summary>Hands a tween over to a sequence. It is a recent one, so the search is from the end.</summary>
    public void Withdraw(int id)
    {
        var slot = m_where[id];
        var i = m_running.Count - 1;
        while (m_running[i].Slot != slot)
            i--;
        m_lively -= m_running[i].IsLively ? 1 : 0;
        m_running.RemoveAt(i);
    }

    /// <summary>Keeps a tween asleep while <paramref name="worldArea"/> is out of the camera's sight.</summary>
    public void Confine(int id, Rect worldArea)
    {
        if (RunningIndex(id) is var i and >= 0)
            m_running[i] = m_running[i] with { Area = worldArea };
    }

    /// <summary>Lets a host draw the tween less often, wherever it plays.</summary>
    public void Calm(int id)
    {
        if (RunningIndex(id) is not (var i and >= 0) || !m_running[i].IsLively)
            return;

        m_running[i] = m_running[i] with { IsLively = false };
        m_lively--;
    }

    /// <summary>Brings a sleeping tween up to date, before something other than time changes it.</summary>
    public void Wake(int id)
    {
        if (RunningIndex(id) is var i and >= 0 && m_running[i].IsAsleep)
            WakeUp(i);
    }

    /// <summary>Stops a tween where it stands.</summary>
    public void Kill(int id)
    {
        ref var tween = ref Of(id);
        m_mustLook |= !tween.Completed;
        tween.Killed = true;
    }

    /// <summary>The entity is gone, and with it the tweens aimed at it.</summary>
    public void OnTargetDestroyed() => m_mustLook = true;

    /// <summary>Lets go, in the next frame, of the tweens of a scene that has been unloaded, sleeping ones too.</summary>
    public void OnSceneUnloaded() => m_isSceneGone = true;

    /// <summary>Stops, where they stand, the tweens aimed at this very entity.</summary>
    public void KillAimedAt(Entity target)
    {
        if (target.Tweens is { } tweens)
        {
            foreach (var id in tweens)
                Kill(id);
        }
    }

    public void Advance()
    {
        DropOver();
        var time = Runtime.Current.Time;
        (m_clock, m_realClock) = (m_clock + time.Delta, m_realClock + time.RealDelta);
        var sight = Sight();

        // Tweens that callbacks start during this loop begin next frame, so the entries up to the count stay put.
        var count = m_running.Count;
        for (var i = 0; i < count; i++)
        {
            // Callbacks may add tweens, and move the list; so a write looks the entry up again.
            ref readonly var running = ref CollectionsMarshal.AsSpan(m_running)[i];
            if (running.IsAsleep)
            {
                if (ClockOf(running) < running.WakeAt && !running.Area.Overlaps(sight))
                    continue;
                WakeUp(i);
            }
            else
            {
                ref var tween = ref At(running.Slot);
                if (!tween.Paused)
                {
                    AdvanceTo(running.Slot, tween.Elapsed += tween.RealTime ? time.RealDelta : time.Delta);
                    NoteIfOver(i);
                }
            }

            if (running.Area != default && !running.Area.Overlaps(sight))
                FallAsleep(ref CollectionsMarshal.AsSpan(m_running)[i]);
        }

        CatchUpWithView(sight, count);
    }

    /// <summary>
    /// Wakes the sleepers that the view has come upon since the walk looked at it, as when a tween or a callback moved
    /// or zoomed the camera, so that whatever the frame shows is in place. Their moments are all still ahead of them.
    /// </summary>
    private void CatchUpWithView(Rect looked, int count)
    {
        var sight = Sight();
        if (looked.Contains(sight))
            return;

        for (var i = 0; i < count; i++)
        {
            ref var running = ref CollectionsMarshal.AsSpan(m_running)[i];
            if (running.IsAsleep && running.Area.Overlaps(sight))
                WakeUp(i);
        }
    }

    /// <summary>What the camera sees, and a little more.</summary>
    private static Rect Sight()
    {
        if (Camera.Main is not { } camera)
            return new Rect(new Vector2(float.NegativeInfinity), new Vector2(float.PositiveInfinity));

        var half = Screen.Size / 2 / camera.PixelsPerUnit * (1 + SightMargin);
        var middle = camera.Owner.Position.XY;
        return new Rect(middle - half, middle + half);
    }

    // A tween that runs by itself, not as a step; those set up are recent, so the search is from the end.
    private int RunningIndex(int id)
    {
        var slot = m_where[id];
        var running = CollectionsMarshal.AsSpan(m_running);
        for (var i = running.Length - 1; i >= 0; i--)
        {
            if (running[i].Slot == slot)
                return i;
        }

        return -1;
    }

    private double ClockOf(in Running running) => running.InRealTime ? m_realClock : m_clock;

    // Until the next moment at which something other than a value changes: a step starts or ends, or the whole does.
    private void FallAsleep(ref Running running)
    {
        ref var tween = ref At(running.Slot);
        if (tween.Paused || IsOver(running.Slot) || NextEventAt(running.Slot) is not (var at and >= 0))
            return;

        running.InRealTime = tween.RealTime;
        running.SleptAt = ClockOf(running);
        running.WakeAt = running.SleptAt + at - tween.Elapsed;
    }

    // By the entry's place, which stays put while callbacks start other tweens, where the list itself may move.
    private void WakeUp(int i)
    {
        ref var running = ref CollectionsMarshal.AsSpan(m_running)[i];
        ref var tween = ref At(running.Slot);
        var slept = ClockOf(running) - running.SleptAt;
        running.WakeAt = Running.Awake;
        AdvanceTo(running.Slot, tween.Elapsed += slept);
        NoteIfOver(i);
    }

    // Read while the tween's slot and target are at hand, so that letting go of it needs neither.
    private void NoteIfOver(int i)
    {
        ref var running = ref CollectionsMarshal.AsSpan(m_running)[i];
        running.HasEnded = IsOver(running.Slot);
    }

    /// <summary>
    /// In the tween's own time, delay included; -1 where it cannot be foreseen, for a tween that calls out with every
    /// value, or plays other sequences, or repeats.
    /// </summary>
    private double NextEventAt(int slot)
    {
        ref var tween = ref At(slot);
        if (tween.Loops != 1 || !tween.Started || HooksOf(slot).Apply is not null)
            return -1;
        if (tween.Kind != TweenKind.Sequence)
            return tween.Delay + tween.Duration;

        var next = Math.Min(tween.NextStart, tween.Duration);
        for (var step = tween.FirstPlaying; step >= 0; step = At(step).NextPlaying)
        {
            ref var played = ref At(step);
            if (played.Kind == TweenKind.Sequence || played.Loops != 1 || HooksOf(step).Apply is not null)
                return -1;
            next = Math.Min(next, played.EndTime);
        }

        return tween.Delay + next;
    }

    /// <summary>
    /// Lets go of the tweens that ended or were cancelled since the last frame began. Those that the last walk saw end
    /// are marked; the others need be read only after a kill or a destruction, which are rare.
    /// </summary>
    private void DropOver()
    {
        var (kept, lively) = (0, 0);
        var running = CollectionsMarshal.AsSpan(m_running);
        for (var i = 0; i < running.Length; i++)
        {
            // A sleeping tween is let go once it wakes, if it was killed or its target destroyed meanwhile; until then
            // neither its slot nor its target need be read. A scene load destroys them all, and is looked at at once.
            ref var entry = ref running[i];
            var isLooked = m_mustLook && !entry.IsAsleep || m_isSceneGone;
            if (entry.HasEnded || isLooked && (entry.Target.IsDestroyed || IsOver(entry.Slot)))
            {
                Recycle(entry.Slot);
                continue;
            }

            // Most frames nothing ends, and nothing needs to move.
            if (kept != i)
                running[kept] = entry;
            kept++;
            lively += entry.IsLively ? 1 : 0;
        }

        m_running.RemoveRange(kept, m_running.Count - kept);
        (m_lively, m_isSceneGone, m_mustLook) = (lively, false, false);

        // Gaps are closed up once they are as many as the tweens, so that each slot moves about once in its life.
        if (m_gaps > PageSize && m_gaps * 2 > m_end)
            CloseUp();
    }

    // Called several times for each step of each frame, so it is worth no call of its own.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ref TweenSlot At(int slot) => ref m_slots[slot >> PageBits][slot & (PageSize - 1)];

    private ref TweenHooks HooksOf(int slot) => ref m_hooks[slot >> PageBits][slot & (PageSize - 1)];

    private ref TweenSteps StepsOf(int slot) => ref m_steps[slot >> PageBits][slot & (PageSize - 1)];

    private int Start(Entity target, TweenKind kind, float duration)
    {
        if (m_end == m_slots.Length * PageSize)
        {
            m_slots = [.. m_slots, new TweenSlot[PageSize]];
            m_hooks = [.. m_hooks, new TweenHooks[PageSize]];
            m_steps = [.. m_steps, new TweenSteps[PageSize]];
        }

        var slot = m_end++;
        if (!m_spareIds.TryPop(out var id))
        {
            id = m_where.Count;
            m_where.Add(0);
            m_versions.Add(0);
        }

        m_where[id] = slot;
        ref var tween = ref At(slot);
        (tween.Kind, tween.Target, tween.Duration, tween.Loops) = (kind, target, MathF.Max(duration, 0), 1);
        (tween.Sequence, tween.NextPlaying) = (-1, -1);
        ref var hooks = ref HooksOf(slot);
        (hooks.Id, hooks.NextStep, hooks.PreviousStep) = (id, -1, -1);
        (target.Tweens ??= []).Add(id);
        var isLively = kind != TweenKind.Value && IsOnScreenCanvas(target);
        m_lively += isLively ? 1 : 0;
        m_running.Add(new Running(slot, target) { IsLively = isLively });
        return slot;
    }

    private void Recycle(int slot)
    {
        ref var tween = ref At(slot);
        if (tween.Kind == TweenKind.Sequence)
        {
            for (var step = StepsOf(slot).First; step >= 0;)
            {
                var next = HooksOf(step).NextStep;
                Recycle(step);
                step = next;
            }
        }

        var id = HooksOf(slot).Id;
        m_versions[id]++;
        m_spareIds.Push(id);
        tween.Target.Tweens!.Remove(id);
        (tween, HooksOf(slot)) = (default, default);
        m_gaps++;
    }

    // Moves every tween in use down over the gaps, in order, and points everything that names a slot to its new one.
    private void CloseUp()
    {
        if (m_moves.Length < m_end)
            m_moves = new int[m_slots.Length * PageSize];
        var kept = 0;
        for (var slot = 0; slot < m_end; slot++)
            m_moves[slot] = At(slot).Target is null ? -1 : kept++;

        for (var slot = 0; slot < m_end; slot++)
        {
            var to = m_moves[slot];
            if (to < 0)
                continue;

            ref var tween = ref At(to);
            tween = At(slot);
            (tween.Sequence, tween.NextPlaying) = (Moved(tween.Sequence), Moved(tween.NextPlaying));
            (tween.FirstPlaying, tween.Next) = (Moved(tween.FirstPlaying), Moved(tween.Next));
            ref var hooks = ref HooksOf(to);
            hooks = HooksOf(slot);
            (hooks.NextStep, hooks.PreviousStep) = (Moved(hooks.NextStep), Moved(hooks.PreviousStep));
            ref var steps = ref StepsOf(to);
            steps = StepsOf(slot);
            (steps.First, steps.Last, steps.LastPlaying) =
                (Moved(steps.First), Moved(steps.Last), Moved(steps.LastPlaying));
            m_where[hooks.Id] = to;
        }

        // The slots left over let go of what they held.
        for (var slot = kept; slot < m_end; slot++)
            (At(slot), HooksOf(slot)) = (default, default);
        for (var i = 0; i < m_running.Count; i++)
            m_running[i] = m_running[i] with { Slot = m_moves[m_running[i].Slot] };
        (m_end, m_gaps) = (kept, 0);
    }

    private int Moved(int slot) => slot < 0 ? slot : m_moves[slot];

    // The world's own motion is slow; a panel's is what a player waits for.
    private static bool IsOnScreenCanvas(Entity target)
    {
        for (var node = target as SceneObject ?? (target as Component)?.Owner; node is not null; node = node.Parent)
        {
            if (node.Get<ScreenCanvas>() is not null)
                return true;
        }

        return false;
    }

    // Killed or destroyed, or in a sequence that is.
    private bool IsCancelled(int slot)
    {
        for (; slot >= 0; slot = At(slot).Sequence)
        {
            ref var tween = ref At(slot);
            if (tween.Killed || tween.Target.IsDestroyed)
                return true;
        }

        return false;
    }

    private bool IsOver(int slot) => At(slot).Completed || IsCancelled(slot);

    /// <summary>A tween that runs by itself, not as a step of a sequence, and its target, read with the entry.</summary>
    private record struct Running(int Slot, Entity Target)
    {
        public const double Awake = double.NaN;

        /// <summary>It plays on a screen canvas.</summary>
        public bool IsLively;

        /// <summary>Where in the world its target stays; the default for anywhere.</summary>
        public Rect Area;

        /// <summary>While it sleeps: the clock at which it went to sleep, and the one at which it must wake.</summary>
        public double SleptAt;

        public double WakeAt = Awake;

        /// <summary>A copy of the tween's own, so that a sleeping one is passed by without reading its slot.</summary>
        public bool InRealTime;

        /// <summary>Completed or cancelled when it was last played.</summary>
        public bool HasEnded;

        public readonly bool IsAsleep => !double.IsNaN(WakeAt);
    }
}
