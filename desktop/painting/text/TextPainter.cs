using SkiaSharp;

namespace Roundlings.Desktop;

/// <summary>
/// Draws each label as one quad. Texts have an atlas of their own, so that counters never push art out.
/// </summary>
internal sealed class TextPainter(GRContext? gpu, QuadBatch batch, FrameBudget budget) : IDisposable
{
    private readonly Atlas<Look> m_atlas = new(gpu, 1024, budget, Rasterise);

    public void Draw(in TextDraw draw)
    {
        if (draw.Size.X <= 0 || draw.Size.Y <= 0)
            return;

        var scale = draw.ToPixels.AxisLengths();
        var step = SizeStep.For(MathF.Max(scale.X, scale.Y), MathF.Max(draw.Size.X, draw.Size.Y), oversampled: true);
        var color = draw.Color.ToSkia();
        var patch = m_atlas.Get(new Look(draw.Text, draw.Style, draw.Size, color.WithAlpha(byte.MaxValue)), step);
        batch.Add(patch.Sheet, patch.Along(0), patch.Along(1), draw.ToPixels, SKColors.White.WithAlpha(color.Alpha));
    }

    public void EndFrame() => m_atlas.Trim();

    public void Dispose() => m_atlas.Dispose();

    private static Raster Rasterise(Look look, float density)
    {
        using var block = new TextBlock(look.Text, look.Style, look.Box);
        using var letters = block.ToPath();
        var (outline, drop) = (look.Style.Outline * block.Shrink, look.Style.Drop * block.Shrink);
        var bounds = SKRect.Inflate(letters.Bounds, outline, outline + MathF.Abs(drop));
        var origin = -new Vector2(bounds.Left, bounds.Top) * density;

        var bitmap = Raster.Blank(new Vector2(bounds.Width, bounds.Height) * density);
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(origin.X, origin.Y);
        canvas.Scale(density);
        if (outline > 0 || drop != 0)
            DrawOutline(canvas, letters, outline, drop, look.Style.OutlineColor.ToSkia());

        using var fill = new SKPaint { IsAntialias = true, Color = look.Color };
        canvas.DrawPath(letters, fill);
        return new Raster(bitmap, new Vector2(density), origin);
    }

    private static void DrawOutline(SKCanvas canvas, SKPath letters, float outline, float drop, SKColor color)
    {
        using var ink = new SKPaint
        {
            IsAntialias = true,
            Color = color,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = 2 * outline,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(letters, ink);
        if (drop == 0)
            return;

        canvas.Translate(0, drop);
        canvas.DrawPath(letters, ink);
        canvas.Translate(0, -drop);
    }

    private readonly record struct Look(string Text, TextStyle Style, Vector2 Box, SKColor Color);
}
