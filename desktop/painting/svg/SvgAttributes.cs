/*
 * Turns the attributes of SVG elements into numbers, points, matrices and paths for SvgReader and
 * SvgGradient. Lookups start at Text or Inherited, and numbers go through Parse. Shape reads path
 * data or has Figure build the outline, then sets the fill rule. Numbers, transforms and elements
 * that cannot be read throw a FormatException, which SvgReader.Read reports with the name of the
 * art.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Roundlings.Desktop;

/// <summary>The values and the geometry of SVG elements.</summary>
internal static class SvgAttributes
{
    extension(XElement element)
    {
        public string? Text(string name) => element.Attribute(name)?.Value;

        // The fallback stands in for a missing attribute only: one that is present but no plain
        // number, such as "50%", throws.
        public float Number(string name, float fallback = 0) => element.Text(name) is { } text ? Parse(text) : fallback;

        public float[] Numbers(string name) => ParseAll(element.Text(name) ?? "");

        /// <summary>The element's own value, or else that of the nearest group around it.</summary>
        public string? Inherited(string name) => element.Text(name) ?? element.Parent?.Inherited(name);

        public float InheritedNumber(string name, float fallback) =>
            element.Inherited(name) is { } text ? Parse(text) : fallback;

        public SKPoint Point(string x, string y, float fallback = 0) =>
            new(element.Number(x, fallback), element.Number(y, fallback));

        // Steps apply to a point from right to left, hence PreConcat: "translate(10 5) scale(2)"
        // takes (1, 1) to (2, 2) and then to (12, 7).
        public SKMatrix Transform(string name = "transform") => (element.Text(name) ?? "")
            .Split(')', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Aggregate(SKMatrix.Identity, (outer, step) => outer.PreConcat(ParseStep(step)));

        /// <param name="rule">The attribute that says which parts of the shape are inside.</param>
        public SKPath Shape(string rule)
        {
            var path = element.Name.LocalName == "path" ? SKPath.ParseSvgPathData(element.Text("d")) : Figure(element);
            if (path is null)
                throw new FormatException($"A path cannot be read: {element.Text("d")}");

            // Anything but "evenodd", a missing rule included, means nonzero winding, which is
            // SVG's default.
            path.FillType = element.Inherited(rule) == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
            return path;
        }
    }

    private static SKPath Figure(XElement element)
    {
        var radius = element.Number("r");
        // Each radius stands in for the other, and r for both: a rect with only ry="3" gets 3 and
        // 3, a circle its r twice, and a rect with none of them square corners.
        var radiusX = element.Number("rx", element.Number("ry", radius));
        var radiusY = element.Number("ry", radiusX);
        using var path = new SKPathBuilder();
        switch (element.Name.LocalName)
        {
            case "rect":
                var size = new SKSize(element.Point("width", "height"));
                path.AddRoundRect(SKRect.Create(element.Point("x", "y"), size), radiusX, radiusY);
                break;
            case "circle" or "ellipse":
                // An empty rectangle at the centre grows by the radii: cx 10 with rx 4 spans 6 to
                // 14.
                path.AddOval(SKRect.Inflate(SKRect.Create(element.Point("cx", "cy"), SKSize.Empty), radiusX, radiusY));
                break;
            default:
                throw new FormatException($"The element {element.Name.LocalName} is not supported.");
        }

        return path.Detach();
    }

    private static SKMatrix ParseStep(string step)
    {
        var parts = step.Split('(', StringSplitOptions.TrimEntries);
        // The count of numbers picks the case as much as the name does. A matrix lists its numbers
        // in the order that Matrix3x2 takes them.
        return (parts[0], ParseAll(parts[^1])) switch
        {
            ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
            ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
            ("scale", [var both]) => SKMatrix.CreateScale(both, both),
            ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
            ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
            ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
            ("matrix", [var a, var b, var c, var d, var x, var y]) => new Matrix3x2(a, b, c, d, x, y).ToSkia(),
            _ => throw new FormatException($"The transform {step}) is not supported."),
        };
    }

    private static float[] ParseAll(string list) =>
        Array.ConvertAll(list.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), Parse);

    /// <summary>
    /// The invariant culture keeps "0.5" a half on machines whose decimal mark is a comma.
    /// </summary>
    private static float Parse(string number) => float.Parse(number, CultureInfo.InvariantCulture);
}
