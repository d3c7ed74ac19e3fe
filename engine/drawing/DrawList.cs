using System.Runtime.InteropServices;

namespace Roundlings.Engine;

/// <summary>The running drawables, kept in drawing order.</summary>
internal sealed class DrawList
{
    // The started and stopped drawables are merged into the list once they are this many, or this share of it.
    private const int FewestToMerge = 32;
    private const int MergedShare = 32;

    private static readonly Comparer<Drawable> BackToFront = Comparer<Drawable>.Create(static (a, b) =>
        (a.IsOnScreenLayer, a.Order, a.Serial).CompareTo((b.IsOnScreenLayer, b.Order, b.Serial)));

    // The same order, read from the entries themselves: a search then touches no drawable.
    private static readonly Comparer<Entry> ByDrawable =
        Comparer<Entry>.Create(static (a, b) => (a.Rank, a.Serial).CompareTo((b.Rank, b.Serial)));

    // When the view is close, most drawables are off screen: their entries tell so without touching them.
    private List<Entry> m_sorted = [];

    // Thousands of entries would move for every cart that sets out or arrives. Instead, a drawable that stops leaves
    // its entry behind, marked, and one that starts waits here, in order, with the place in the list that it will
    // take; the frame draws each at its place. Only once enough have gathered are they merged into the list.
    private readonly List<Entry> m_started = [];
    private readonly List<int> m_startedAt = [];
    private List<Entry> m_merged = [];
    private int m_stopped;

    // Apart as well, because every move of the pointer asks them, and they are a handful among thousands.
    private readonly List<Canvas> m_canvases = [];
    private long m_lastSerial;

    // Where the objects of the drawables stood when a frame last looked, by the object's slot. An object is looked at
    // again only once it has moved, so that the still parts of a map off screen are passed by without touching them.
    private Placement[] m_placements = new Placement[256];
    private readonly Stack<int> m_freeSlots = [];
    private int m_slotsTaken;

    public void Add(Drawable drawable)
    {
        if (drawable.Serial == 0)
            drawable.Serial = ++m_lastSerial;
        var owner = drawable.Owner;
        if (owner.PlacementSlot < 0)
            owner.PlacementSlot = TakeSlot();
        m_placements[owner.PlacementSlot].Drawables++;
        var entry = Entry.Of(drawable, owner, drawable.Area, owner.PlacementSlot);
        var index = IndexOf(drawable);
        if (index >= 0)
        {
            (m_sorted[index], m_stopped) = (entry, m_stopped - 1);
        }
        else
        {
            var at = ~m_started.BinarySearch(entry, ByDrawable);
            m_started.Insert(at, entry);
            m_startedAt.Insert(at, ~index);
        }

        if (drawable is Canvas canvas)
            m_canvases.Insert(~m_canvases.BinarySearch(canvas, BackToFront), canvas);
    }

    public void Remove(Drawable drawable)
    {
        if (IndexOf(drawable) is var index and >= 0)
        {
            (m_sorted[index], m_stopped) = (m_sorted[index] with { Slot = Entry.Stopped }, m_stopped + 1);
        }
        else
        {
            var at = StartedIndexOf(drawable);
            m_started.RemoveAt(at);
            m_startedAt.RemoveAt(at);
        }

        if (drawable is Canvas canvas)
            m_canvases.Remove(canvas);

        var owner = drawable.Owner;
        if (--m_placements[owner.PlacementSlot].Drawables == 0)
        {
            m_freeSlots.Push(owner.PlacementSlot);
            owner.PlacementSlot = -1;
        }
    }

    /// <summary>The object in a slot has moved since a frame last looked.</summary>
    public void Moved(int slot) => m_placements[slot].HasMoved = true;

    /// <summary>
    /// Merges the drawables that started into the ordered list, and drops those that stopped, once there are enough
    /// of them to be worth the copy.
    /// </summary>
    public void PutInOrder()
    {
        if (m_started.Count + m_stopped < Math.Max(FewestToMerge, m_sorted.Count / MergedShare))
            return;

        var running = CollectionsMarshal.AsSpan(m_sorted);
        var from = 0;
        for (var i = 0; i < m_started.Count; i++)
        {
            KeepRunning(running[from..m_startedAt[i]]);
            m_merged.Add(m_started[i]);
            from = m_startedAt[i];
        }

        KeepRunning(running[from..]);
        (m_sorted, m_merged) = (m_merged, m_sorted);
        m_merged.Clear();
        m_started.Clear();
        m_startedAt.Clear();
        m_stopped = 0;
    }

    public void Paint(IPainter painter)
    {
        var camera = Camera.Main;
        var frame = new Frame(painter, camera?.WorldToScreenMatrix ?? default, Screen.Size);
        painter.Clear(camera?.Background ?? Color.Black);

        var (sorted, started) = (m_sorted, m_started);
        var next = 0;
        for (var i = 0; i <= sorted.Count; i++)
        {
            for (; next < started.Count && m_startedAt[next] == i; next++)
                Draw(started[next], frame);
            if (i < sorted.Count && !sorted[i].IsStopped)
                Draw(sorted[i], frame);
        }
    }

    /// <summary>Takes the drawable's new <see cref="Drawable.Area"/>.</summary>
    public void Refresh(Drawable drawable)
    {
        ref var entry = ref IndexOf(drawable) is var index and >= 0
            ? ref CollectionsMarshal.AsSpan(m_sorted)[index]
            : ref CollectionsMarshal.AsSpan(m_started)[StartedIndexOf(drawable)];
        entry = entry with { Area = drawable.Area };
    }

    /// <summary>The frontmost widget, on any canvas, that takes the pointer at a screen point.</summary>
    public SceneObject? PickWidget(Vector2 screenPoint)
    {
        var worldToScreen = Camera.Main?.WorldToScreenMatrix ?? default;
        for (var i = m_canvases.Count - 1; i >= 0; i--)
        {
            if (m_canvases[i].Pick(screenPoint, worldToScreen) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>Where the drawable's entry is in the ordered list, running or stopped; negative if it is not.</summary>
    private int IndexOf(Drawable drawable) =>
        m_sorted.BinarySearch(Entry.Of(drawable, null!, null, Entry.Stopped), ByDrawable);

    private int StartedIndexOf(Drawable drawable)
    {
        for (var i = m_started.Count - 1; ; i--)
        {
            if (m_started[i].Drawable == drawable)
                return i;
        }
    }

    private void Draw(in Entry entry, in Frame frame)
    {
        ref var placement = ref m_placements[entry.Slot];
        if (placement.HasMoved)
            (placement.ToWorld, placement.HasMoved) = (entry.Owner.WorldMatrix.Flat, false);

        var toScreen = placement.ToWorld * frame.WorldToScreen;
        if (entry.Area is not { } area || frame.IsOnScreen(area, toScreen))
            entry.Drawable.Draw(frame, toScreen);
    }

    // Copies whole runs at a time: only a handful of entries stop between merges.
    private void KeepRunning(ReadOnlySpan<Entry> entries)
    {
        var runFrom = 0;
        for (var i = 0; i < entries.Length; i++)
        {
            if (entries[i].IsStopped)
            {
                m_merged.AddRange(entries[runFrom..i]);
                runFrom = i + 1;
            }
        }

        m_merged.AddRange(entries[runFrom..]);
    }

    private int TakeSlot()
    {
        if (!m_freeSlots.TryPop(out var slot))
        {
            slot = m_slotsTaken++;
            if (slot == m_placements.Length)
                Array.Resize(ref m_placements, slot * 2);
        }

        m_placements[slot] = new Placement { HasMoved = true };
        return slot;
    }

    /// <param name="Slot">Of the object's placement; <see cref="Stopped"/> once the drawable has stopped.</param>
    /// <param name="Rank">The layer and the order of the drawable, and with its serial its place in the list.</param>
    private readonly record struct Entry(
        Drawable Drawable, SceneObject Owner, Rect? Area, int Slot, long Rank, long Serial)
    {
        public const int Stopped = -1;

        public static Entry Of(Drawable drawable, SceneObject owner, Rect? area, int slot) => new(
            drawable, owner, area, slot, (drawable.IsOnScreenLayer ? 1L << 32 : 0) + drawable.Order - int.MinValue,
            drawable.Serial);

        public bool IsStopped => Slot == Stopped;
    }

    private struct Placement
    {
        public Matrix3x2 ToWorld;
        public bool HasMoved;
        public int Drawables;
    }
}
