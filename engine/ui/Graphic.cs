namespace Roundlings.Engine;

/// <summary>Something drawn in a widget's rectangle.</summary>
public abstract class Graphic : WidgetComponent, ITinted
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Keeps presses from what lies behind. A widget with a pointer listener does so anyway.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The part of the widget that is drawn in.</summary>
    private protected virtual Rect Area => Widget.Rect;

    internal void Draw(in Frame frame, in Matrix3x2 toScreen, float opacity)
    {
        var area = Area;
        if (Color.A > 0 && frame.TryPlace(area, toScreen, out var toPixels))
            Paint(frame.Painter, area.Size, toPixels, Color.Faded(opacity));
    }

    private protected abstract void Paint(IPainter painter, Vector2 size, in Matrix3x2 toPixels, Color color);
}
