namespace Roundlings.Engine;

/// <summary>A window onto one child, which slides by drag and wheel. Short content is centred.</summary>
public sealed class ScrollView : WidgetComponent, IDragListener, IWheelListener
{
    private const float UnitsPerWheelStep = 70;
    private const float GlidePerSecond = 16;

    private float m_offset;
    private float m_goal;

    public required Widget Content { get; init; }
    public Axis Axis { get; init; }

    /// <summary>0 shows the left or top end of the content, 1 the other.</summary>
    public float NormalizedPosition
    {
        get => Overflow > 0 ? m_offset / Overflow : 0;
        set
        {
            Content.Get<Layout>()?.Arrange();
            JumpTo(value * Overflow);
        }
    }

    private float Overflow => (Content.Size - Widget.Size)[(int)Axis];

    /// <summary>The way the content moves as the offset grows.</summary>
    private Vector2 Direction => Axis == Axis.Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        var pixelsPerUnit = Owner.WorldScale.X * (Camera.Main?.PixelsPerUnit ?? 1);
        JumpTo(m_offset + Vector2.Dot(pointer.Delta, Direction) / pixelsPerUnit);
    }

    void IWheelListener.OnWheel(PointerEvent pointer) =>
        m_goal = Clamp(m_goal + (pointer.Wheel.X - pointer.Wheel.Y) * UnitsPerWheelStep);

    protected override void OnLateUpdate()
    {
        m_offset = Clamp(float.Lerp(m_goal, m_offset, MathF.Exp(-GlidePerSecond * Clock.RealDeltaTime)));
        var fromCenter = m_offset - MathF.Max(Overflow, 0) / 2;
        Content.LocalPosition = (Widget.Rect.Center - Content.Rect.Center + Direction * fromCenter).WithZ();
    }

    private void JumpTo(float offset) => m_offset = m_goal = Clamp(offset);

    private float Clamp(float offset) => Math.Clamp(offset, 0, MathF.Max(Overflow, 0));
}
