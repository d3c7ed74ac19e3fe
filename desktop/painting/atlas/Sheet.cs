using SkiaSharp;

namespace Roundlings.Desktop;

/// <summary>A texture that is filled with pictures, shelf by shelf.</summary>
internal sealed class Sheet : IDisposable
{
    /// <summary>Clear texels on every side of a picture, so that filtering never reaches its neighbour.</summary>
    public const int Margin = 2;

    private const int ShelfStep = 8;

    private readonly ITexture m_texture;
    private readonly Dictionary<int, SKPointI> m_freeOnShelf = [];
    private int m_shelvesEnd;

    public Sheet(GRContext? gpu, SKSizeI size)
    {
        m_texture = gpu is null ? new MemoryTexture(size) : new GlTexture(gpu, size);
        const SKShaderTileMode Clamp = SKShaderTileMode.Clamp;
        using var shader = m_texture.Image.ToShader(Clamp, Clamp, SkiaConversions.Smooth);
        Paint = new SKPaint { Shader = shader };
        Size = size;
    }

    public SKSizeI Size { get; }
    public long LastUsedFrame { get; set; }

    /// <summary>Samples the sheet, by texel.</summary>
    public SKPaint Paint { get; }

    /// <summary>
    /// Copies a part of a bitmap in, and tells where its top left corner went; null when there is no room.
    /// </summary>
    public SKPointI? TryAdd(SKBitmap bitmap, SKRectI part)
    {
        var size = SKRectI.Inflate(part, Margin, Margin).Size;
        if (Reserve(size.Width, size.Height) is not { } cell)
            return null;

        using var framed = Raster.Blank(new Vector2(size.Width, size.Height));
        using var pixels = bitmap.PeekPixels();
        var format = SkiaConversions.Pixels(part.Width, part.Height);
        pixels.ReadPixels(format, framed.GetAddress(Margin, Margin), framed.RowBytes, part.Left, part.Top);
        m_texture.Write(framed, cell);
        return new SKPointI(cell.X + Margin, cell.Y + Margin);
    }

    public void Dispose()
    {
        Paint.Dispose();
        m_texture.Dispose();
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
}
