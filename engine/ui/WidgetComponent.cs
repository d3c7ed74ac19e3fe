namespace Roundlings.Engine;

/// <summary>A component that only makes sense on a <see cref="Engine.Widget"/>.</summary>
public abstract class WidgetComponent : Component
{
    public Widget Widget => (Widget)Owner;
}
