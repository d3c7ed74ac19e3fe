using System.Runtime.InteropServices;

namespace Roundlings.Engine;

/// <summary>The running drawables, kept in drawing order.</summary>
internal sealed class DrawList
{
    private static readonly Comparer<Drawable> BackToFront = Comparer<Drawable>.Create(static (a, b) =>
        (a.IsOnScreenLayer, a.Order, a.Serial).CompareTo((b.IsOnScreenLayer, b.Order, b.Serial)));

    private static readonly Comparer<Entry> ByDrawable =
        Comparer<Entry>.Create(static (a, b) => BackToFront.Compare(a.Drawable, b.Drawable));

    // When the view is close, most drawables are off screen: their entries tell so without touching them.
    private readonly List<Entry> m_sorted = [];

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
        m_sorted.Insert(~m_sorted.BinarySearch(entry, ByDrawable), entry);
        if (drawable is Canvas canvas)
            m_canvases.Insert(~m_canvases.BinarySearch(canvas, BackToFront), canvas);
    }

    public void Remove(Drawable drawable)
    {
        m_sorted.RemoveAt(IndexOf(drawable));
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

    public void Paint(IPainter painter)
    {
        var camera = Camera.Main;
        var frame = new Frame(painter, camera?.WorldToScreenMatrix ?? default, Screen.Size);
        painter.Clear(camera?.Background ?? Color.Black);
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(m_sorted))
        {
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
        ref var entry = ref CollectionsMarshal.AsSpan(m_sorted)[IndexOf(drawable)];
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

    private int IndexOf(Drawable drawable) => m_sorted.BinarySearch(new Entry(drawable, null!, null, -1), ByDrawable);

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

    private readonly record struct Entry(Drawable Drawable, SceneObject Owner, Rect? Area, int Slot);

    private struct Placement
    {
        public Matrix3x2 ToWorld;
        public bool HasMoved;
        public int Drawables;
    }
}
