/*
 * Paints land onto a canvas in three passes over the pieces: hazed shadows, then fills, then rims.
 * One SKPaint is carried through them, so each pass sets the shader, colour or stroke state it
 * relies on. LandTile calls this from its paintings' threads, and what the brush itself keeps
 * between calls is the pattern shaders, made on first use for its scale.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Roundlings.Desktop;

/// <summary>The look of land, at one scale: shadow, flat tint, pattern, inner glow and rim.</summary>
internal sealed class LandBrush(float pixelsPerUnit)
{
    // In the shapes' own units.
    private const float PatternSize = 0.07f;
    private const float RimWidth = 0.007f;

    private const float ThinnestRimPixels = 1.2f;
    private const float GlowOpacity = 0.3f;
    private const float ShadowOpacity = 0.75f;

    /// <summary>
    /// Threads that meet on a new pattern may each run Repeat, but all go on with the one shader
    /// that was stored.
    /// </summary>
    private readonly ConcurrentDictionary<SvgSprite, SKShader> m_patterns = [];

    /// <summary>Any number of threads may paint at once.</summary>
    public void Paint(SKCanvas canvas, LandPiece[] pieces, Matrix3x2 worldToCanvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

        // Layer by layer, so that no shadow falls on a neighbour and the brighter rim wins a shared border.
        foreach (var piece in pieces)
        {
            canvas.SetMatrix((piece.ToWorld * worldToCanvas).ToSkia());
            canvas.Translate(0, LandPiece.ShadowDrop);
            (paint.Shader, paint.Color) = (piece.Coast.Shadow, piece.Tint.Faded(ShadowOpacity).ToSkia());
            // Beside a shader only the colour's alpha counts, so the tint sets the shadow's
            // strength and not its hue.
            canvas.DrawRect(piece.Coast.HazeBounds, paint);
        }

        foreach (var piece in pieces)
        {
            canvas.SetMatrix((piece.ToWorld * worldToCanvas).ToSkia());
            Fill(canvas, piece, paint);
        }

        (paint.Shader, paint.IsStroke) = (null, true);
        foreach (var piece in pieces.OrderBy(piece => piece.Shine))
        {
            var toCanvas = piece.ToWorld * worldToCanvas;
            canvas.SetMatrix(toCanvas.ToSkia());
            paint.Color = RimColor(piece);
            // At 100 pixels per unit the rim would be 0.7 pixels wide, so it becomes 1.2 / 100 =
            // 0.012 units.
            paint.StrokeWidth = MathF.Max(RimWidth, ThinnestRimPixels / toCanvas.AxisLengths().X);
            canvas.DrawPath(piece.Coast.Path, paint);
        }
    }

    private static SKColor RimColor(in LandPiece piece)
    {
        var tint = piece.Tint.ToSkia();
        tint.ToHsl(out var hue, out var saturation, out var lightness);
        // A lightness of 40 rises to 49 without shine and to 78.4 at full shine.
        return SKColor.FromHsl(
            hue,
            MathF.Min(100, saturation * (1 + 0.6f * piece.Shine)),
            float.Lerp(lightness, 100, float.Lerp(0.15f, 0.64f, piece.Shine)),
            tint.Alpha);
    }

    private void Fill(SKCanvas canvas, in LandPiece piece, SKPaint paint)
    {
        (paint.Shader, paint.Color) = (null, piece.Tint.ToSkia());
        canvas.DrawPath(piece.Coast.Path, paint);

        if (piece.Pattern is not null)
        {
            paint.Shader = m_patterns.GetOrAdd(piece.Pattern, Repeat);
            canvas.DrawPath(piece.Coast.Path, paint);
        }

        if (piece.Shine > 0)
        {
            (paint.Shader, paint.Color) = (piece.Coast.Glow, piece.Tint.Faded(GlowOpacity * piece.Shine).ToSkia());
            // The haze straddles the outline; filling the path shows its inner half alone.
            canvas.DrawPath(piece.Coast.Path, paint);
        }
    }

    private SKShader Repeat(SvgSprite pattern)
    {
        var size = pattern.Size / pattern.Size.X * PatternSize;
        using var bitmap = ArtRasteriser.Rasterise(pattern, size * MathF.Min(pixelsPerUnit, 4096));
        using var image = SKImage.FromBitmap(bitmap);
        // Measured from the bitmap's whole texels, so that a repeat spans exactly the wanted size
        // despite rounding.
        var toUnits = SKMatrix.CreateScale(size.X / bitmap.Width, size.Y / bitmap.Height);
        return image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, SkiaConversions.Smooth, toUnits);
    }
}
