using SkiaSharp;

namespace Roundlings.Desktop;

/// <summary>A texture that is filled with pictures, shelf by shelf.</summary>
internal sealed class Sheet : IDisposable
{
    /// <summary>Clear texels on every side of a picture, so that filtering never reaches its neighbour.</summary>
    public const int Margin = 2;

    private const int ShelfStep = 8;

    private readonly SKSurface m_surface;
    private readonly SKPaint m_paint = new();
    private readonly Dictionary<int, SKPointI> m_freeOnShelf = [];
    private SKShader? m_shader;
    private int m_shelvesEnd;

    public Sheet(GRContext? gpu, SKSizeI size)
    {
        var format = SkiaConversions.Pixels(size.Width, size.Height);
        m_surface = (gpu is null ? null : SKSurface.Create(gpu, false, format, 0, GRSurfaceOrigin.TopLeft))
            ?? SKSurface.Create(format);
        m_surface.Canvas.Clear();
        Size = size;
    }

    public SKSizeI Size { get; }
    public long LastUsedFrame { get; set; }

    /// <summary>Samples the sheet as it is now, by texel.</summary>
    public SKPaint Paint
    {
        get
        {
            if (m_shader is null)
            {
                using var image = m_surface.Snapshot();
                m_shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SkiaConversions.Smooth);
                m_paint.Shader = m_shader;
            }

            return m_paint;
        }
    }

    /// <summary>
    /// Copies a part of a bitmap in, and tells where its top left corner went; null when there is no room.
    /// </summary>
    public SKPointI? TryAdd(SKBitmap bitmap, SKRectI part)
    {
        if (Reserve(part.Width + 2 * Margin, part.Height + 2 * Margin) is not { } cell)
            return null;

        // While a snapshot is alive, drawing would make the surface copy itself.
        ReleaseSnapshot();
        var corner = new SKPointI(cell.X + Margin, cell.Y + Margin);
        using var pixels = bitmap.PeekPixels();
        using var trimmed = pixels.ExtractSubset(part);
        using var image = trimmed is null ? null : SKImage.FromPixelCopy(trimmed);
        if (image is not null)
            m_surface.Canvas.DrawImage(image, corner, SKSamplingOptions.Default);
        return corner;
    }

    public void Dispose()
    {
        ReleaseSnapshot();
        m_paint.Dispose();
        m_surface.Dispose();
    }

    private SKPointI? Reserve(int width, int height)
    {
        var shelf = (height + ShelfStep - 1) / ShelfStep;
        if (!m_freeOnShelf.TryGetValue(shelf, out var cell) || cell.X + width > Size.Width)
            cell = new SKPointI(0, m_shelvesEnd);
        if (cell.X + width > Size.Width || cell.Y + height > Size.Height)
            return null;

        m_shelvesEnd = Math.Max(m_shelvesEnd, cell.Y + shelf * ShelfStep);
        m_freeOnShelf[shelf] = cell with { X = cell.X + width };
        return cell;
    }

    private void ReleaseSnapshot()
    {
        m_paint.Shader = null;
        m_shader?.Dispose();
        m_shader = null;
    }
}
