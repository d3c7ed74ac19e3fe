namespace Roundlings.Engine;

/// <summary>
/// An object with a rectangle, anchored in its parent's. Anchors and the pivot run from (0, 0) at the bottom left to
/// (1, 1) at the top right.
/// </summary>
public sealed class Widget(string name) : SceneObject(name)
{
    private Vector2 m_anchorMin = new(0.5f);
    private Vector2 m_anchorMax = new(0.5f);
    private Vector2 m_pivot = new(0.5f);
    private Vector2 m_ownSize;

    public Vector2 AnchorMin
    {
        get => m_anchorMin;
        set => Place(ref m_anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => m_anchorMax;
        set => Place(ref m_anchorMax, value);
    }

    /// <summary>The point of the rectangle that is positioned, and that it scales and turns about.</summary>
    public Vector2 Pivot
    {
        get => m_pivot;
        set => Place(ref m_pivot, value);
    }

    /// <summary>Added to the span between the anchors; with both anchors in one point it is the whole size.</summary>
    public Vector2 OwnSize
    {
        get => m_ownSize;
        set => Place(ref m_ownSize, value);
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Offset.XY;
        set => Offset = value.WithZ(Offset.Z);
    }

    public Vector2 Size => m_anchorMin != m_anchorMax && Parent is Widget parent
        ? Vector2.Max(parent.Size * (m_anchorMax - m_anchorMin) + m_ownSize, Vector2.Zero)
        : m_ownSize;

    /// <summary>In the widget's own space.</summary>
    public Rect Rect => Rect.AroundPivot(Size, m_pivot);

    private protected override Vector2 Origin => Parent is Widget parent
        ? parent.Size * (Vector2.Lerp(m_anchorMin, m_anchorMax, m_pivot) - parent.m_pivot)
        : Vector2.Zero;

    /// <summary>A widget that covers its parent, less a margin on every side.</summary>
    public static Widget Filling(string name, float margin = 0) =>
        new(name) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, OwnSize = new Vector2(-2 * margin) };
}
