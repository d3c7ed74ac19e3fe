/*
 * Builds the Skia shader for a gradient element, which SvgReader.Paint lays over a fill or a
 * stroke.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Roundlings.Desktop;

internal static class SvgGradient
{
    /// <summary>A linear or radial gradient, laid over a shape that has the given bounds.</summary>
    public static SKShader Read(XElement gradient, SKRect bounds)
    {
        var stops = gradient.Elements().ToArray();
        var colors = Array.ConvertAll(stops, ColorOf);
        var offsets = Array.ConvertAll(stops, stop => stop.Number("offset"));
        // By default coordinates are shares of the bounds: 0.5 across a shape that starts at 10
        // and is 40 wide lands at 30.
        var units = gradient.Text("gradientUnits") == "userSpaceOnUse"
            ? SKMatrix.Identity
            : SKMatrix.CreateScaleTranslation(bounds.Width, bounds.Height, bounds.Left, bounds.Top);
        // The gradient's own transform acts first, while coordinates are still in its units.
        var toShape = units.PreConcat(gradient.Transform("gradientTransform"));

        if (gradient.Name.LocalName == "radialGradient")
        {
            var (center, radius) = (gradient.Point("cx", "cy", 0.5f), gradient.Number("r", 0.5f));
            return SKShader.CreateRadialGradient(center, radius, colors, offsets, SKShaderTileMode.Clamp, toShape);
        }

        // With no coordinates given, the gradient runs from the left edge to the right.
        var (start, end) = (gradient.Point("x1", "y1"), new SKPoint(gradient.Number("x2", 1), gradient.Number("y2")));
        return SKShader.CreateLinearGradient(start, end, colors, offsets, SKShaderTileMode.Clamp, toShape);
    }

    private static SKColor ColorOf(XElement stop) =>
        SKColor.Parse(stop.Text("stop-color")).WithOpacity(stop.Number("stop-opacity", 1));
}
