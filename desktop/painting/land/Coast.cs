using SkiaSharp;

namespace Roundlings.Desktop;

/// <summary>
/// What painting a shape needs at every zoom: its path, and a haze along it that is blurred once and for all.
/// Lengths are in the shape's own units.
/// </summary>
internal sealed class Coast
{
    /// <summary>How far the haze is seen on either side of the outline.</summary>
    public const float HazeReach = 0.07f;

    private const float HazeWidth = 0.036f;
    private const float HazeBlur = 0.016f;
    private const float HazeTexelsPerUnit = 64;
    private const float LargestHaze = 512;

    private static readonly SKColor ShadowColor = Color.Hex(0x03041a).ToSkia();

    public Coast(ShapeSprite shape)
    {
        using var path = new SKPathBuilder();
        foreach (var ring in shape.Outlines)
            path.AddPoly(Array.ConvertAll(ring, point => new SKPoint(point.X, point.Y)), close: true);
        Path = path.Detach();
        HazeBounds = SKRect.Inflate(Path.Bounds, HazeReach, HazeReach);
        Shadow = Haze(ShadowColor);
        Glow = Haze(SKColors.White);
    }

    public SKPath Path { get; }
    public SKRect HazeBounds { get; }
    public SKShader Shadow { get; }
    public SKShader Glow { get; }

    private SKShader Haze(SKColor color)
    {
        var density = MathF.Min(HazeTexelsPerUnit, LargestHaze / MathF.Max(HazeBounds.Width, HazeBounds.Height));
        using var bitmap = Raster.Blank(new Vector2(HazeBounds.Width, HazeBounds.Height) * density);
        using var canvas = new SKCanvas(bitmap);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, HazeBlur);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = HazeWidth,
            StrokeJoin = SKStrokeJoin.Bevel,
            MaskFilter = blur,
            Color = color,
        };
        canvas.Scale(density);
        canvas.Translate(-HazeBounds.Left, -HazeBounds.Top);
        canvas.DrawPath(Path, paint);

        using var image = SKImage.FromBitmap(bitmap);
        const SKShaderTileMode Clamp = SKShaderTileMode.Clamp;
        return image.ToShader(Clamp, Clamp, SkiaConversions.Smooth, canvas.TotalMatrix.Invert());
    }
}
