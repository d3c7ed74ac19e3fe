using System.Runtime.InteropServices;

namespace Roundlings.Engine;

/// <summary>The running drawables, kept in drawing order.</summary>
internal sealed class DrawList
{
    private static readonly Comparer<Drawable> BackToFront = Comparer<Drawable>.Create(static (a, b) =>
        (a.IsOnScreenLayer, a.Order, a.Serial).CompareTo((b.IsOnScreenLayer, b.Order, b.Serial)));

    private static readonly Comparison<Entry> EntriesBackToFront =
        static (a, b) => BackToFront.Compare(a.Drawable, b.Drawable);
    private static readonly Comparer<Entry> ByDrawable = Comparer<Entry>.Create(EntriesBackToFront);

    // When the view is close, most drawables are off screen: their entries tell so without touching them.
    private List<Entry> m_sorted = [];

    // Thousands of entries would move for every cart that sets out or arrives, so the list is put in order once a
    // step instead: a drawable that stops leaves its entry behind, marked, and one that starts waits here.
    private readonly List<Entry> m_started = [];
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
        var entry = new Entry(drawable, owner, drawable.Area, owner.PlacementSlot);
        if (IndexOf(drawable) is var index and >= 0)
            (m_sorted[index], m_stopped) = (entry, m_stopped - 1);
        else
            m_started.Add(entry);

        if (drawable is Canvas canvas)
            m_canvases.Insert(~m_canvases.BinarySearch(canvas, BackToFront), canvas);
    }

    public void Remove(Drawable drawable)
    {
        if (IndexOf(drawable) is var index and >= 0)
            (m_sorted[index], m_stopped) = (m_sorted[index] with { Slot = Entry.Stopped }, m_stopped + 1);
        else
            m_started.RemoveAt(StartedIndexOf(drawable));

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

    /// <summary>Merges the drawables that started into the ordered list, and drops those that stopped.</summary>
    public void PutInOrder()
    {
        if (m_started.Count == 0 && m_stopped == 0)
            return;

        // Each started one is placed by a search, so that the running ones are only copied, never compared.
        m_started.Sort(EntriesBackToFront);
        var running = CollectionsMarshal.AsSpan(m_sorted);
        var from = 0;
        foreach (var entry in m_started)
        {
            var to = from + ~running[from..].BinarySearch(entry, ByDrawable);
            KeepRunning(running[from..to]);
            m_merged.Add(entry);
            from = to;
        }

        KeepRunning(running[from..]);
        (m_sorted, m_merged) = (m_merged, m_sorted);
        m_merged.Clear();
        m_started.Clear();
        m_stopped = 0;
    }

    public void Paint(IPainter painter)
    {
        var camera = Camera.Main;
        var frame = new Frame(painter, camera?.WorldToScreenMatrix ?? default, Screen.Size);
        painter.Clear(camera?.Background ?? Color.Black);

        // For what has started or stopped since the last step.
        PutInOrder();
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(m_sorted))
        {
            // One that a drawing before it has stopped.
            if (entry.IsStopped)
                continue;

            ref var placement = ref m_placements[entry.Slot];
            if (placement.HasMoved)
                (placement.ToWorld, placement.HasMoved) = (entry.Owner.WorldMatrix.Flat, false);

            var toScreen = placement.ToWorld * frame.WorldToScreen;
            if (entry.Area is not { } area || frame.IsOnScreen(area, toScreen))
                entry.Drawable.Draw(frame, toScreen);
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
        m_sorted.BinarySearch(new Entry(drawable, null!, null, Entry.Stopped), ByDrawable);

    private int StartedIndexOf(Drawable drawable)
    {
        for (var i = m_started.Count - 1; ; i--)
        {
            if (m_started[i].Drawable == drawable)
                return i;
        }
    }

    // Copies whole runs at a time: only a handful of entries stop in a frame.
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
    private readonly record struct Entry(Drawable Drawable, SceneObject Owner, Rect? Area, int Slot)
    {
        public const int Stopped = -1;

        public bool IsStopped => Slot == Stopped;
    }

    private struct Placement
    {
        public Matrix3x2 ToWorld;
        public bool HasMoved;
        public int Drawables;
    }
}
