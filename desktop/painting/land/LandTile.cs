using SkiaSharp;

namespace Roundlings.Desktop;

/// <summary>
/// A square of painted land. It remembers the pieces that it shows, and so knows when it is out of date.
/// </summary>
internal sealed class LandTile : IDisposable
{
    public const int Side = 256;

    // Painted beyond the square, so that filtering finds the neighbour's colours at the seam.
    private const int Bleed = 1;

    private static readonly SKRect Square = SKRect.Create(Bleed, Bleed, Side, Side);
    private static readonly SKPaint Unblended = new() { BlendMode = SKBlendMode.Src };

    private readonly List<LandPiece> m_pieces = [];
    private readonly LandBrush m_brush;
    private readonly Matrix3x2 m_worldToImage;
    private readonly Rect m_worldBounds;
    private Painting? m_painting;
    private SKImage? m_image;
    private bool m_isOpaque;

    public LandTile(Int2 cell, Matrix3x2 worldToGrid, LandBrush brush)
    {
        const int Reach = Bleed + 2;
        var corner = new Vector2(cell.X, cell.Y) * Side;
        m_brush = brush;
        m_worldToImage = worldToGrid * Matrix3x2.CreateTranslation(new Vector2(Bleed) - corner);
        Matrix3x2.Invert(worldToGrid, out var gridToWorld);
        var touched = new Rect(corner - new Vector2(Reach), corner + new Vector2(Side + Reach));
        m_worldBounds = touched.Transformed(gridToWorld);
    }

    /// <summary>It needs a new picture, and none has been begun.</summary>
    public bool IsStale { get; private set; }

    public bool IsReady => !IsStale && m_painting is null;

    /// <summary>Takes the pieces that touch the tile, and turns stale if they are not the ones it shows.</summary>
    public void Compare(ReadOnlySpan<LandPiece> land)
    {
        var count = 0;
        foreach (ref readonly var piece in land)
        {
            if (!piece.Bounds.Overlaps(m_worldBounds))
                continue;

            if (count == m_pieces.Count || m_pieces[count] != piece)
            {
                KeepFirst(count);
                m_pieces.Add(piece);
            }

            count++;
        }

        if (count < m_pieces.Count)
            KeepFirst(count);
    }

    public void BeginPainting()
    {
        IsStale = false;
        if (m_pieces.Count == 0)
            return;

        LandPiece[] pieces = [.. m_pieces];
        m_painting = new Painting(Side + 2 * Bleed, canvas => m_brush.Paint(canvas, pieces, m_worldToImage));
    }

    /// <summary>Does not return before there is a picture to collect. For any thread.</summary>
    public void FinishPainting() => m_painting?.Finish();

    /// <summary>Takes over the picture if it has been finished.</summary>
    public void Collect(GRContext? gpu)
    {
        if (m_painting is not { IsDone: true })
            return;

        // Left to itself, Skia would keep both the texture and the pixels that it came from.
        var pixels = m_painting.Finish();
        m_isOpaque = IsOpaque(pixels);
        m_image = SKImage.FromBitmap(pixels);
        if (gpu is not null && m_image.ToTextureImage(gpu) is { } texture)
        {
            m_image.Dispose();
            m_image = texture;
        }

        m_painting.Dispose();
        m_painting = null;
    }

    public void Draw(SKCanvas canvas, SKRect pixels, SKSamplingOptions sampling)
    {
        if (m_image is not null)
            canvas.DrawImage(m_image, Square, pixels, sampling, m_isOpaque ? Unblended : null);
    }

    public void Dispose()
    {
        m_painting?.Dispose();
        m_image?.Dispose();
        (m_painting, m_image) = (null, null);
    }

    private static bool IsOpaque(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        return pixels.ComputeIsOpaque();
    }

    private void KeepFirst(int count)
    {
        m_pieces.RemoveRange(count, m_pieces.Count - count);
        IsStale = true;
        Dispose();
    }
}
