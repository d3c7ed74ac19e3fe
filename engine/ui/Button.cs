namespace Roundlings.Engine;

/// <summary>Turns a click on its widget into an event.</summary>
public sealed class Button : WidgetComponent, IPressListener
{
    public event Action? Clicked;

    /// <summary>A button that is not interactable still keeps presses from what lies behind it.</summary>
    public bool Interactable { get; set; } = true;

    void IPressListener.OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
