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

    private readonly List<LandPiece> m_pieces = [];
    private readonly Matrix3x2 m_worldToImage;
    private readonly Rect m_worldBounds;
    private SKImage? m_image;

    public LandTile(Int2 cell, Matrix3x2 worldToGrid)
    {
        const int Reach = Bleed + 2;
        var corner = new Vector2(cell.X, cell.Y) * Side;
        m_worldToImage = worldToGrid * Matrix3x2.CreateTranslation(new Vector2(Bleed) - corner);
        Matrix3x2.Invert(worldToGrid, out var gridToWorld);
        var touched = new Rect(corner - new Vector2(Reach), corner + new Vector2(Side + Reach));
        m_worldBounds = touched.Transformed(gridToWorld);
    }

    public bool IsStale { get; private set; }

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

    /// <summary>For any thread: the old picture, which may be a texture, has gone when the tile turned stale.</summary>
    public void Repaint(LandBrush brush)
    {
        IsStale = false;
        if (m_pieces.Count == 0)
            return;

        using var surface = SKSurface.Create(SkiaConversions.Pixels(Side + 2 * Bleed, Side + 2 * Bleed));
        brush.Paint(surface.Canvas, m_pieces, m_worldToImage);
        m_image = surface.Snapshot();
    }

    public void Draw(SKCanvas canvas, SKRect pixels, SKSamplingOptions sampling)
    {
        if (m_image is null)
            return;

        // Left to itself, Skia would keep both the texture and the pixels that it came from.
        if (!m_image.IsTextureBacked && canvas.Context is GRContext gpu && m_image.ToTextureImage(gpu) is { } texture)
        {
            m_image.Dispose();
            m_image = texture;
        }

        canvas.DrawImage(m_image, Square, pixels, sampling);
    }

    public void Dispose()
    {
        m_image?.Dispose();
        m_image = null;
    }

    private void KeepFirst(int count)
    {
        m_pieces.RemoveRange(count, m_pieces.Count - count);
        IsStale = true;
        Dispose();
    }
}
