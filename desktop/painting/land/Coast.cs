using SkiaSharp;

namespace Roundlings.Desktop;

/// <summary>What painting a shape needs at every zoom. Lengths are in the shape's own units.</summary>
internal sealed class Coast
{
    /// <summary>How far the haze is seen on either side of the outline.</summary>
    public const float HazeReach = 0.07f;

    private const float HazeWidth = 0.036f;
    private const float HazeBlur = 0.016f;
    private const float HazeTexelsPerUnit = 64;
    private const float LargestHaze = 512;

    public Coast(ShapeSprite shape)
    {
        using var path = new SKPathBuilder();
        foreach (var ring in shape.Outlines)
            path.AddPoly(Array.ConvertAll(ring, point => new SKPoint(point.X, point.Y)), close: true);
        Path = path.Detach();
        HazeBounds = SKRect.Inflate(Path.Bounds, HazeReach, HazeReach);

        var density = MathF.Min(HazeTexelsPerUnit, LargestHaze / MathF.Max(HazeBounds.Width, HazeBounds.Height));
        var toTexels = SKMatrix.CreateScaleTranslation(
            density, density, -HazeBounds.Left * density, -HazeBounds.Top * density);
        using var image = BlurOutline(toTexels);
        Haze = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SkiaConversions.Smooth, toTexels.Invert());
    }

    public SKPath Path { get; }

    /// <summary>The outline, blurred once and for all: outside it is the shadow, inside the glow.</summary>
    public SKShader Haze { get; }

    public SKRect HazeBounds { get; }

    private SKImage BlurOutline(SKMatrix toTexels)
    {
        var size = SKRectI.Ceiling(toTexels.MapRect(HazeBounds)).Size;
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Alpha8));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, HazeBlur);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = HazeWidth,
            StrokeJoin = SKStrokeJoin.Bevel,
            MaskFilter = blur,
        };
        surface.Canvas.Concat(in toTexels);
        surface.Canvas.DrawPath(Path, paint);
        return surface.Snapshot();
    }
}
