using SkiaSharp;

namespace Roundlings.Desktop;

/// <summary>
/// Has the graphics driver make its programs for the ways that frames draw, and the first sheets of art and text,
/// before the first frame needs them, and loads the fonts. The driver compiles each program on its first use and
/// clears each new texture, which a software one takes many milliseconds over; done while the first scene is still
/// being built, it costs the launch nothing.
/// </summary>
internal static class PaintingPrimer
{
    /// <summary>Draws a few quads onto a canvas that is not presented yet, and waits for the driver.</summary>
    public static void Prime(GRContext gpu, SKCanvas canvas)
    {
        using var white = new SKBitmap(SkiaConversions.Pixels(4, 4));
        white.Erase(SKColors.White);
        using var raster = SKImage.FromBitmap(white);
        using var texture = raster.ToTextureImage(gpu);
        var batch = new QuadBatch { Canvas = canvas };
        var band = new Band(new Stop(0, 0.5f), new Stop(1, 3.5f));

        // Art and text are smooth and blended; land is copied opaque where it can be, and exactly at its own scale.
        foreach (var sampling in (ReadOnlySpan<SKSamplingOptions>)[SkiaConversions.Smooth, SKSamplingOptions.Default])
        {
            foreach (var blending in (ReadOnlySpan<SKBlendMode>)[SKBlendMode.SrcOver, SKBlendMode.Src])
            {
                using var shader = texture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling);
                using var paint = new SKPaint { Shader = shader, BlendMode = blending };
                batch.Add(paint, band, band, Matrix3x2.Identity, SKColors.White);
                batch.Flush();
            }
        }

        GlTexture.MakeAhead(gpu, new SKSizeI(ArtPainter.SheetSide, ArtPainter.SheetSide));
        GlTexture.MakeAhead(gpu, new SKSizeI(TextPainter.SheetSide, TextPainter.SheetSide));
        using (var label = new TextBlock("0", new TextStyle(16), new Vector2(64, 32)))
            label.ToPath().Dispose();
        gpu.Flush(submit: true, synchronous: true);
    }
}
