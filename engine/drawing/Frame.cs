namespace Roundlings.Engine;

/// <summary>One frame being painted: turns the engine's y-up rectangles into the painter's y-down boxes.</summary>
internal readonly struct Frame(IPainter painter, Matrix3x2 worldToScreen, Vector2 screenSize)
{
    // Outlines reach a little beyond their text.
    private static readonly Vector2 CullMargin = new(32);

    private readonly Matrix3x2 m_screenToPixels = new(1, 0, 0, -1, 0, screenSize.Y);
    private readonly Rect m_visible = new(-CullMargin, screenSize + CullMargin);

    public IPainter Painter => painter;
    public Matrix3x2 WorldToScreen => worldToScreen;

    /// <summary>False when the rectangle is off screen or has no area.</summary>
    public bool TryPlace(Rect rect, in Matrix3x2 toScreen, out Matrix3x2 boxToPixels)
    {
        var area = rect.Size.X * rect.Size.Y * toScreen.GetDeterminant();
        if (area == 0 || !IsOnScreen(rect, toScreen))
        {
            boxToPixels = default;
            return false;
        }

        boxToPixels = FromBox(rect) * toScreen * m_screenToPixels;
        return true;
    }

    /// <summary>Whether any of a rectangle may show, in the same terms as <see cref="TryPlace"/>.</summary>
    public bool IsOnScreen(Rect rect, in Matrix3x2 toScreen) => rect.Transformed(toScreen).Overlaps(m_visible);

    public void DrawShape(ShapeSprite shape, Rect rect, in Matrix3x2 toWorld, Color tint, Sprite? pattern)
    {
        var boxToWorld = Matrix3x2.CreateScale(rect.Size / shape.Size) * FromBox(rect) * toWorld;
        painter.DrawShape(new ShapeDraw(shape, boxToWorld, worldToScreen * m_screenToPixels, tint, pattern));
    }

    public void PushClip(Rect rect, in Matrix3x2 toScreen) =>
        painter.PushClip(rect.Transformed(toScreen * m_screenToPixels));

    private static Matrix3x2 FromBox(Rect rect) => new(1, 0, 0, -1, rect.Min.X, rect.Max.Y);
}
