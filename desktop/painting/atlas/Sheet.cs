using SkiaSharp;

namespace Roundlings.Desktop;

/// <summary>A texture that is filled with pictures, shelf by shelf.</summary>
internal sealed class Sheet : IDisposable
{
    /// <summary>Clear texels on every side of a picture, so that filtering never reaches its neighbour.</summary>
    public const int Margin = 2;

    private const int ShelfStep = 8;

    // A shelf may take pictures that are this much shorter than itself, while the sheet has room for a new one.
    private const float LoosestFit = 1.5f;

    private readonly ITexture m_texture;
    private readonly List<Shelf> m_shelves = [];
    private int m_shelvesEnd;

    public Sheet(GRContext? gpu, SKSizeI size)
    {
        m_texture = gpu is null ? new MemoryTexture(size) : GlTexture.Make(gpu, size);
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
        // The shortest shelf with room. Shelves of every height stay open, so that few rows are left empty.
        var needed = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        Shelf? best = null;
        foreach (var shelf in m_shelves)
        {
            var fits = shelf.Height >= needed && shelf.End + width <= Size.Width;
            if (fits && (best is null || shelf.Height < best.Height))
                best = shelf;
        }

        var hasRoom = m_shelvesEnd + height <= Size.Height && width <= Size.Width;
        if (hasRoom && (best is null || best.Height > needed * LoosestFit))
        {
            m_shelves.Add(best = new Shelf(m_shelvesEnd, needed));
            m_shelvesEnd += needed;
        }

        if (best is null)
            return null;

        var cell = new SKPointI(best.End, best.Top);
        best.End += width;
        return cell;
    }

    private sealed class Shelf(int top, int height)
    {
        public int Top { get; } = top;
        public int Height { get; } = height;

        /// <summary>Where the next picture would go.</summary>
        public int End { get; set; }
    }
}
