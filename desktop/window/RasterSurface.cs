/*
 * Keeps one bitmap and its canvas for as long as the frame size stays the same. Present wraps the
 * bitmap's pixels without copying them, blits them onto the window's own surface and shows that,
 * so BeginFrame has to come first.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Roundlings.Desktop;

/// <summary>Draws into memory and copies that to the window, where there is no OpenGL.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private SKBitmap? m_bitmap;
    private SKCanvas? m_canvas;

    public GRContext? Gpu => null;

    /// <summary>A view of the bitmap's pixels, for the caller to destroy.</summary>
    public static SDL_Surface* Wrap(SKBitmap bitmap, SDL_PixelFormat format) =>
        SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, format, bitmap.GetPixels(), bitmap.RowBytes);

    public SKCanvas BeginFrame(SKSizeI size)
    {
        if (m_canvas is not null && size == m_bitmap?.Info.Size)
            return m_canvas;

        // The canvas goes before the bitmap it draws into; on the first call both are null.
        Dispose();
        m_bitmap = new SKBitmap(SkiaConversions.Pixels(size.Width, size.Height));
        return m_canvas = new SKCanvas(m_bitmap);
    }

    public void Present()
    {
        // The X formats carry no alpha, so the blit overwrites the window's pixels instead of
        // blending.
        var format = m_bitmap!.ColorType == SKColorType.Bgra8888 ? SDL_PIXELFORMAT_BGRX32 : SDL_PIXELFORMAT_RGBX32;
        var picture = Wrap(m_bitmap, format);
        SDL_BlitSurface(picture, null, SDL_GetWindowSurface(window), null);
        SDL_DestroySurface(picture);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        m_canvas?.Dispose();
        m_bitmap?.Dispose();
    }
}
