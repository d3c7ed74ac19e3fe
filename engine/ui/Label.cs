/*
 * Hands its text, style and colour to the painter with the size of the widget; null or empty text
 * draws nothing.
 */
namespace Roundlings.Engine;

/// <summary>Text that shrinks to fit its widget.</summary>
public sealed class Label : Graphic
{
    public string Text { get; set; } = "";
    public TextStyle Style { get; set; } = new(24);

    private protected override void Paint(IPainter painter, Vector2 size, in Matrix3x2 toPixels, Color color)
    {
        if (!string.IsNullOrEmpty(Text))
            painter.DrawText(new TextDraw(Text, Style, size, toPixels, color));
    }
}
