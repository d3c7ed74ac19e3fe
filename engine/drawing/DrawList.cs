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

    public void Add(Drawable drawable)
    {
        if (drawable.Serial == 0)
            drawable.Serial = ++m_lastSerial;
        var entry = new Entry(drawable, drawable.Owner, drawable.Area);
        m_sorted.Insert(~m_sorted.BinarySearch(entry, ByDrawable), entry);
        if (drawable is Canvas canvas)
            m_canvases.Insert(~m_canvases.BinarySearch(canvas, BackToFront), canvas);
    }

    public void Remove(Drawable drawable)
    {
        m_sorted.RemoveAt(IndexOf(drawable));
        if (drawable is Canvas canvas)
            m_canvases.Remove(canvas);
    }

    public void Paint(IPainter painter)
    {
        var camera = Camera.Main;
        var frame = new Frame(painter, camera?.WorldToScreenMatrix ?? default, Screen.Size);
        painter.Clear(camera?.Background ?? Color.Black);
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(m_sorted))
        {
            if (entry.Area is not { } area || frame.IsOnScreen(area, entry.Owner.WorldMatrix.Flat * frame.WorldToScreen))
                entry.Drawable.Draw(frame);
        }
    }

    /// <summary>Takes the drawable's new <see cref="Drawable.Area"/>.</summary>
    public void Refresh(Drawable drawable) =>
        CollectionsMarshal.AsSpan(m_sorted)[IndexOf(drawable)] = new Entry(drawable, drawable.Owner, drawable.Area);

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

    private int IndexOf(Drawable drawable) => m_sorted.BinarySearch(new Entry(drawable, null!, null), ByDrawable);

    private readonly record struct Entry(Drawable Drawable, SceneObject Owner, Rect? Area);
}
