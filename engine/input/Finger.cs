namespace Roundlings.Engine;

/// <summary>One gesture, from its press to its release.</summary>
internal sealed class Finger(int id, Vector2 pressedAt)
{
    private const float DragThreshold = 6;

    private readonly Vector2 m_pressedAt = pressedAt;
    private SceneObject? m_pressed;
    private SceneObject? m_dragged;
    private bool m_isOverPressed = true;
    private bool m_isDragging;

    public int Id => id;
    public Vector2 Position { get; private set; } = pressedAt;

    private PointerEvent Event => new(Position, IsDragging: m_isDragging);

    public void Press()
    {
        var hit = Pointer.Pick(Position);
        m_pressed = Listeners.Nearest<IPressListener>(hit);
        m_dragged = Listeners.Nearest<IDragListener>(hit);
        Listeners.Send<IPressListener>(m_pressed, Event, static (l, e) => l.OnPointerDown(e));
    }

    public void MoveTo(Vector2 position)
    {
        var delta = position - Position;
        if (delta == Vector2.Zero)
            return;

        Position = position;
        var hasGoneFar = Vector2.Distance(position, m_pressedAt) > DragThreshold * Screen.Density;
        if (hasGoneFar && !m_isDragging && m_dragged is not null)
            BeginDrag();

        // Picking what is under the finger is the costly part of a move; it is skipped while nobody would hear an
        // exit, unless the press may yet pass to what is dragged. A release picks for itself.
        if (Listeners.HearsExit(m_pressed) || !m_isDragging && m_dragged is not null && m_dragged != m_pressed)
        {
            var wasOver = m_isOverPressed;
            m_isOverPressed = IsOverPressed();
            if (wasOver && !m_isOverPressed)
                Listeners.Send<IPressListener>(m_pressed, Event, static (l, e) => l.OnPointerExit(e));
        }

        if (m_isDragging)
            Listeners.Send<IDragListener>(m_dragged, Event with { Delta = delta }, static (l, e) => l.OnDrag(e));
    }

    public void Release()
    {
        var clicked = IsOverPressed();
        Listeners.Send<IPressListener>(m_pressed, Event, static (l, e) => l.OnPointerUp(e));
        if (clicked)
            Listeners.Send<IPressListener>(m_pressed, Event, static (l, e) => l.OnPointerClick(e));
        if (m_isDragging)
            Listeners.Send<IDragListener>(m_dragged, Event, static (l, e) => l.OnEndDrag(e));
    }

    private void BeginDrag()
    {
        m_isDragging = true;
        if (m_pressed == m_dragged)
            return;

        // The press passes to what is dragged: scrolling a list must not click the button that the finger landed on.
        Listeners.Send<IPressListener>(m_pressed, Event, static (l, e) => l.OnPointerUp(e));
        m_pressed = m_dragged;
        Listeners.Send<IPressListener>(m_pressed, new PointerEvent(m_pressedAt), static (l, e) => l.OnPointerDown(e));
    }

    private bool IsOverPressed() =>
        m_pressed is not null && Listeners.Nearest<IPressListener>(Pointer.Pick(Position)) == m_pressed;
}
