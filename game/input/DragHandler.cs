namespace Vantrel;

/// <summary>Hears the pointer anywhere on the map, and passes it on as events.</summary>
public sealed class DragHandler : Component, IPressListener, IDragListener, IWheelListener
{
    /// <summary>Any release over the map, with its screen point. It comes before the end of a drag.</summary>
    public Action<Vector2>? e_onClickEvent;

    public delegate void ClickAction(PointerEvent a_pointer);

    public event ClickAction? e_onDragEvent;

    public event ClickAction? e_onEndDragEvent;

    public event ClickAction? e_onPointerDownEvent;

    public event ClickAction? e_onWheelEvent;

    public void OnPointerDown(PointerEvent a_pointer) => e_onPointerDownEvent?.Invoke(a_pointer);

    public void OnDrag(PointerEvent a_pointer) => e_onDragEvent?.Invoke(a_pointer);

    public void OnEndDrag(PointerEvent a_pointer) => e_onEndDragEvent?.Invoke(a_pointer);

    public void OnPointerClick(PointerEvent a_pointer) => e_onClickEvent?.Invoke(a_pointer.Position);

    public void OnWheel(PointerEvent a_pointer) => e_onWheelEvent?.Invoke(a_pointer);
}
