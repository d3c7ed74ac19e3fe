/*
 * Rasterise parses a sprite once, stretches it over a fresh bitmap through a colour filter built
 * from the material, then lays the overlay on top. The caller owns the bitmap returned.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Roundlings.Desktop;

/// <summary>Turns SVG art into pixels.</summary>
public static class ArtRasteriser
{
    private static readonly Vector3 Luma = new(0.299f, 0.587f, 0.114f);
    /// <summary>
    /// Keyed by sprite instance, and weakly, so an entry does not keep its sprite alive.
    /// </summary>
    private static readonly ConditionalWeakTable<SvgSprite, SKPicture> Parsed = [];

    /// <summary>The art stretched over a whole bitmap of at least the given size, with its material baked in.</summary>
    public static SKBitmap Rasterise(SvgSprite art, Vector2 size, Material? material = null)
    {
        var bitmap = Raster.Blank(size);
        using var canvas = new SKCanvas(bitmap);
        using var treatment = material is null ? null : Treatment(material);
        using var treated = treatment is null ? null : new SKPaint { ColorFilter = treatment };
        Stretch(art, canvas, bitmap, treated);

        // Drawn without the filter, so the material's colours leave the overlay alone; SrcATop
        // keeps the alpha already there, so nothing shows outside the art.
        if (material?.Overlay is SvgSprite overlay)
        {
            using var whereOpaque = new SKPaint { BlendMode = SKBlendMode.SrcATop };
            Stretch(overlay, canvas, bitmap, whereOpaque);
        }

        return bitmap;
    }

    private static void Stretch(SvgSprite art, SKCanvas canvas, SKBitmap over, SKPaint? paint)
    {
        var picture = Parsed.GetValue(art, SvgReader.Read);
        // Taken from the bitmap's real sides, each axis on its own, so the art fills it even out
        // of proportion.
        var scale = SKMatrix.CreateScale(over.Width / art.Size.X, over.Height / art.Size.Y);
        canvas.DrawPicture(picture, in scale, paint);
    }

    private static SKColorFilter? Treatment(Material material)
    {
        if (material is { Saturation: 1, Brightness: 1, Wash.A: 0 })
            return null;

        // With saturation 0.5, brightness 1 and wash alpha 0.5, kept is 0.5 and own 0.25; white
        // becomes 0.5 plus half the wash.
        var kept = material.Brightness * (1 - material.Wash.A);
        var grey = Luma * (1 - material.Saturation) * kept;
        var own = material.Saturation * kept;
        var wash = material.Wash.ToVector() * material.Wash.A;
        return SKColorFilter.CreateColorMatrix(
        [
            grey.X + own, grey.Y, grey.Z, 0, wash.X,
            grey.X, grey.Y + own, grey.Z, 0, wash.Y,
            grey.X, grey.Y, grey.Z + own, 0, wash.Z,
            0, 0, 0, 1, 0,
        ]);
    }
}
