/*
 * Holds SVG text and reads its size and slicing border once, at construction, by plain text search
 * instead of XML parsing. A missing viewBox throws, while a missing border counts as zero.
 */
using System.Globalization;

namespace Roundlings.Engine;

/// <summary>SVG art. The root's <c>viewBox</c> gives the size, and its <c>data-border</c> the slicing.</summary>
public sealed class SvgSprite : Sprite
{
    public SvgSprite(string name, string svg) : base(name)
    {
        Svg = svg;
        var viewBox = FourNumbers("viewBox") ?? throw new InvalidDataException($"The art {name} has no viewBox.");
        // A viewBox of "0 0 64 32" gives a size of 64 by 32; the origin is not used.
        Size = new Vector2(viewBox.Z, viewBox.W);
        Border = FourNumbers("data-border") ?? Vector4.Zero;
    }

    public string Svg { get; }

    /// <summary>Left, top, right and bottom.</summary>
    public Vector4 Border { get; }

    private Vector4? FourNumbers(string attribute)
    {
        // The leading space keeps a longer attribute name that ends the same way from matching.
        // The first match anywhere in the text wins.
        var opening = $" {attribute}=\"";
        var start = Svg.IndexOf(opening, StringComparison.Ordinal);
        if (start < 0)
            return null;

        start += opening.Length;
        var numbers = Svg[start..Svg.IndexOf('"', start)].Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return new Vector4(Array.ConvertAll(numbers, text => float.Parse(text, CultureInfo.InvariantCulture)));
    }
}
