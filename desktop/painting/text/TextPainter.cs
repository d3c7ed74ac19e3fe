using SkiaSharp;

namespace Roundlings.Desktop;

/// <summary>
/// Draws each label as one quad. Texts have an atlas of their own, so that counters never push art out.
/// Labels are held back until <see cref="Flush"/>: every change between the two atlases costs a drawing call.
/// </summary>
internal sealed class TextPainter(GRContext? gpu, QuadBatch batch, FrameBudget budget) : IDisposable
{
    // Counters leave old texts behind; beyond this they go, those unused the longest first.
    private const int MostSheets = 3;

    /// <summary>Of the sheets that texts share, in texels.</summary>
    public const int SheetSide = 768;

    private readonly Atlas<Look> m_atlas = new(gpu, SheetSide, MostSheets, budget, Rasterise, Rasterise);
    private readonly List<(Patch Patch, Matrix3x2 ToPixels, SKColor Tint, Rect Pixels)> m_held = [];

    public void Draw(in TextDraw draw)
    {
        if (draw.Size.X <= 0 || draw.Size.Y <= 0)
            return;

        var (look, step, alpha) = Choose(draw);
        var patch = m_atlas.Get(look, step);
        m_held.Add((patch, draw.ToPixels, SKColors.White.WithAlpha(alpha), patch.Box.Transformed(draw.ToPixels)));
    }

    /// <summary>Notes what <see cref="Draw"/> would have to make from nothing, for <see cref="MakeWanted"/>.</summary>
    public void Want(in TextDraw draw)
    {
        if (draw.Size.X > 0 && draw.Size.Y > 0)
        {
            var (look, step, _) = Choose(draw);
            m_atlas.Want(look, step);
        }
    }

    public void MakeWanted() => m_atlas.MakeWanted();

    /// <inheritdoc cref="ArtPainter.TakeNewCount"/>
    public int TakeNewCount() => m_atlas.TakeNewCount();

    /// <summary>Whether a sprite would cover any of the labels that are held back.</summary>
    public bool IsUnder(in SpriteDraw draw)
    {
        foreach (var label in m_held)
        {
            if (label.Pixels.Overlaps(new Rect(Vector2.Zero, draw.Size).Transformed(draw.ToPixels)))
                return true;
        }

        return false;
    }

    public void Flush()
    {
        foreach (var (patch, toPixels, tint, _) in m_held)
            batch.Add(patch.Sheet.Paint, patch.Across, patch.Down, toPixels, tint);
        m_held.Clear();
    }

    public void EndFrame() => m_atlas.Trim();

    public void Dispose() => m_atlas.Dispose();

    /// <summary>The label's picture, opaque, and its step; the alpha is left to the quad's tint.</summary>
    private static (Look Look, int Step, byte Alpha) Choose(in TextDraw draw)
    {
        var scale = draw.ToPixels.AxisLengths();
        var step = SizeStep.For(MathF.Max(scale.X, scale.Y), MathF.Max(draw.Size.X, draw.Size.Y), oversampled: true);
        var color = draw.Color.ToSkia();
        return (new Look(draw.Text, draw.Style, draw.Size, color.WithAlpha(byte.MaxValue)), step, color.Alpha);
    }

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
