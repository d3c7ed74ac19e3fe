namespace Kelbrik;

/// <summary>Turns a click on its element or collider into an event.</summary>
public sealed class ClickListener : Component, IPressListener
{
    public event Action? EventOnClick;

    void IPressListener.OnPointerClick(PointerEvent a_pointer) => EventOnClick?.Invoke();
}
