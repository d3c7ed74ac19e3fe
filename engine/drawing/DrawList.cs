namespace Roundlings.Engine;

/// <summary>The running drawables, kept in drawing order.</summary>
internal sealed class DrawList
{
    private static readonly Comparer<Drawable> BackToFront = Comparer<Drawable>.Create(static (a, b) =>
        (a.IsOnScreenLayer, a.Order, a.Serial).CompareTo((b.IsOnScreenLayer, b.Order, b.Serial)));

    private readonly List<Drawable> m_sorted = [];

    // Apart as well, because every move of the pointer asks them, and they are a handful among thousands.
    private readonly List<Canvas> m_canvases = [];
    private long m_lastSerial;

    public void Add(Drawable drawable)
    {
        if (drawable.Serial == 0)
            drawable.Serial = ++m_lastSerial;
        m_sorted.Insert(~m_sorted.BinarySearch(drawable, BackToFront), drawable);
        if (drawable is Canvas canvas)
            m_canvases.Insert(~m_canvases.BinarySearch(canvas, BackToFront), canvas);
    }

    public void Remove(Drawable drawable)
    {
        m_sorted.RemoveAt(m_sorted.BinarySearch(drawable, BackToFront));
        if (drawable is Canvas canvas)
            m_canvases.Remove(canvas);
    }

    public void Paint(IPainter painter)
    {
        var camera = Camera.Main;
        var frame = new Frame(painter, camera?.WorldToScreenMatrix ?? default, Screen.Size);
        painter.Clear(camera?.Background ?? Color.Black);
        foreach (var drawable in m_sorted)
            drawable.Draw(frame);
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
}
