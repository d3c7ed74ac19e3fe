/*
 * Records a piece of SVG art as an SKPicture. Read parses the text, then Draw walks the tree in
 * document order, so later elements cover earlier ones. Transforms, clips and group opacity reach
 * the children through the canvas's stack of saved states, while fills and strokes are looked up
 * through the parents by SvgAttributes. Clip paths and gradients are found by id, from the root,
 * when a shape or group refers to them.
 */
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Roundlings.Desktop;

/// <summary>
/// Reads the plain SVG that our art is written in: paths, rectangles, circles and ellipses in groups, with hex colours,
/// gradients and clip paths. A reader for the whole standard would add some 40 MB and half a second to every start.
/// </summary>
internal sealed class SvgReader(XElement root, SKCanvas canvas)
{
    /// <summary>The art with the corner of its view box at the origin.</summary>
    public static SKPicture Read(SvgSprite art)
    {
        try
        {
            var root = XElement.Parse(art.Svg);
            var viewBox = root.Numbers("viewBox");
            using var recorder = new SKPictureRecorder();
            var canvas = recorder.BeginRecording(SKRect.Create(art.Size.X, art.Size.Y));
            // Only the corner of the view box counts here: the recording's size comes from the
            // art, and nothing is scaled.
            canvas.Translate(-viewBox[0], -viewBox[1]);
            new SvgReader(root, canvas).Draw(root);
            return recorder.EndRecording();
        }
        catch (Exception exception) when (exception is XmlException or FormatException or ArgumentException)
        {
            throw new InvalidDataException($"The art {art.Name} cannot be drawn. {exception.Message}", exception);
        }
    }

    private void Draw(XElement element)
    {
        var kind = element.Name.LocalName;
        // Definitions paint nothing where they stand; Referenced finds them when something uses
        // them.
        if (kind is "defs" or "clipPath" or "linearGradient" or "radialGradient")
            return;

        // The depth is noted because a faded element adds a second level; restoring to it undoes
        // one or both.
        var outer = canvas.Save();
        // This comes before the clip, so that the clip path lies in the element's own coordinates.
        canvas.Concat(element.Transform());
        if (element.Text("clip-path") is { } clip)
            Clip(Referenced(clip));
        // The element is drawn on a layer that fades as a whole. Were each child faded by itself,
        // overlaps would show through.
        if (element.Number("opacity", 1) is < 1 and var opacity)
        {
            using var faded = new SKPaint { Color = SKColors.Black.WithOpacity(opacity) };
            canvas.SaveLayer(faded);
        }

        if (kind is "svg" or "g")
        {
            foreach (var child in element.Elements())
                Draw(child);
        }
        else
        {
            DrawShape(element);
        }

        canvas.RestoreToCount(outer);
    }

    private void Clip(XElement clipPath)
    {
        // The area grows by union, each pass disposing of the one before. A clip path without
        // children leaves it empty, which hides the element.
        var area = new SKPath();
        foreach (var element in clipPath.Elements())
        {
            using var soFar = area;
            using var shape = element.Shape("clip-rule");
            shape.Transform(element.Transform());
            area = soFar.Op(shape, SKPathOp.Union) ?? throw new FormatException("A clip path is too tangled.");
        }

        using (area)
            canvas.ClipPath(area, antialias: true);
    }

    private void DrawShape(XElement element)
    {
        using var shape = element.Shape("fill-rule");
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeWidth = element.InheritedNumber("stroke-width", 1),
            StrokeCap = Enum.Parse<SKStrokeCap>(element.Inherited("stroke-linecap") ?? "butt", ignoreCase: true),
            StrokeJoin = Enum.Parse<SKStrokeJoin>(element.Inherited("stroke-linejoin") ?? "miter", ignoreCase: true),
        };
        // Black fill and no stroke are SVG's defaults. The fill goes first, so that the stroke
        // lies over it.
        Paint(shape, paint, element.Inherited("fill") ?? "#000", element.InheritedNumber("fill-opacity", 1));

        paint.IsStroke = true;
        // Skia draws a stroke of width 0 as a hairline, where SVG wants none.
        if (paint.StrokeWidth > 0)
            Paint(shape, paint, element.Inherited("stroke") ?? "none", element.InheritedNumber("stroke-opacity", 1));
    }

    private void Paint(SKPath shape, SKPaint paint, string ink, float opacity)
    {
        if (ink == "none")
            return;

        // An ink that is neither "none" nor hex must be a reference, so a colour name such as
        // "red" throws. The bounds are the outline's own, without the stroke's width.
        using var gradient = ink.StartsWith('#') ? null : SvgGradient.Read(Referenced(ink), shape.TightBounds);
        paint.Shader = gradient;
        // Under a shader only the alpha of the paint's colour matters, so black merely carries the
        // opacity.
        paint.Color = (gradient is null ? SKColor.Parse(ink) : SKColors.Black).WithOpacity(opacity);
        canvas.DrawPath(shape, paint);
    }

    private XElement Referenced(string url) =>
        root.Descendants().FirstOrDefault(element => element.Text("id") is { } id && url == $"url(#{id})")
        ?? throw new FormatException($"{url} is neither a hex colour nor an element of the art.");
}
