/*
 * Wraps a bitmap's own memory as an image without copying, so that what is written later shows in
 * it.
 */
using SkiaSharp;

namespace Roundlings.Desktop;

/// <summary>A texture for raster canvases.</summary>
internal sealed class MemoryTexture : ITexture
{
    private readonly SKBitmap m_bitmap;

    public MemoryTexture(SKSizeI size)
    {
        m_bitmap = Raster.Blank(new Vector2(size.Width, size.Height));
        Image = SKImage.FromPixels(m_bitmap.Info, m_bitmap.GetPixels());
    }

    public SKImage Image { get; }

    public void Write(SKBitmap pixels, SKPointI corner)
    {
        using var source = pixels.PeekPixels();
        // The stride is the whole sheet's, so that each row lands beneath the last.
        source.ReadPixels(pixels.Info, m_bitmap.GetAddress(corner.X, corner.Y), m_bitmap.RowBytes);
    }

    public void Dispose()
    {
        // Goes first, as it borrows the bitmap's pixels.
        Image.Dispose();
        m_bitmap.Dispose();
    }
}
