using System.Runtime.InteropServices;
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

    // The picture is drawn in blocks, this many to a side. Clear ones are left out and opaque ones copied without
    // blending, which spares the rasteriser most of the sea and the coast's neighbours.
    private const int Blocks = 4;
    private const int BlockSide = Side / Blocks;

    // The least pixel, read as a number, whose alpha is full.
    private const uint OpaqueFrom = 0xff000000;

    /// <summary>Of the picture, bleed included.</summary>
    public const int PictureSide = Side + 2 * Bleed;

    private readonly List<LandPiece> m_pieces = [];
    private readonly LandBrush m_brush;
    private readonly Matrix3x2 m_worldToImage;
    private readonly Rect m_worldBounds;
    private Painting? m_painting;

    // Where the picture is kept, once it has been collected.
    private LandSheet? m_sheet;
    private SKPointI m_corner;

    // The blocks of the picture under way, which another thread looks over.
    private Cover[] m_comingBlocks = new Cover[Blocks * Blocks];

    // What of the picture drawn is to be drawn.
    private Part[] m_parts = [];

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

        // An abandoned painting may still be looking its picture over, so every painting gets blocks of its own.
        LandPiece[] pieces = [.. m_pieces];
        var blocks = m_comingBlocks = new Cover[Blocks * Blocks];
        m_painting = new Painting(
            PictureSide,
            canvas => m_brush.Paint(canvas, pieces, m_worldToImage),
            picture => Survey(picture, blocks));
    }

    /// <summary>Does not return before there is a picture to collect. For any thread.</summary>
    public void FinishPainting() => m_painting?.Finish();

    /// <summary>Takes over the picture if it has been finished, and keeps it on a sheet that has room.</summary>
    public void Collect(Func<LandSheet> sheetWithRoom)
    {
        if (m_painting is not { IsDone: true })
            return;

        var pixels = m_painting.Finish();
        m_parts = Merge(m_comingBlocks);
        if (m_parts.Length > 0)
        {
            m_sheet = sheetWithRoom();
            m_corner = m_sheet.Take(pixels);
        }

        m_painting.Dispose();
        m_painting = null;
    }

    /// <summary>Adds the opaque parts, or else the translucent ones, if the picture is on the sheet.</summary>
    public void Draw(QuadBatch batch, LandSheet sheet, Rect pixels, bool isExact, bool isOpaque)
    {
        if (m_sheet != sheet)
            return;

        var texture = sheet.Paint(isOpaque, isExact);
        foreach (var part in m_parts)
        {
            if (part.IsOpaque == isOpaque)
            {
                var across = Between(pixels.Min.X, pixels.Max.X, part.Left, part.Right, m_corner.X);
                var down = Between(pixels.Min.Y, pixels.Max.Y, part.Top, part.Bottom, m_corner.Y);
                batch.Add(texture, across, down, Matrix3x2.Identity, SKColors.White, sheet.Version);
            }
        }
    }

    public void Dispose()
    {
        m_painting?.Dispose();
        m_sheet?.Give(m_corner);
        (m_painting, m_sheet) = (null, null);
    }

    /// <summary>
    /// From one block's edge to another's, along one axis, on a picture whose bleed begins at a texel; the square's
    /// own edges stay as given.
    /// </summary>
    private static Band Between(float min, float max, int from, int to, int pictureCorner)
    {
        return new Band(At(from), At(to));

        Stop At(int edge) => new(
            edge == Blocks ? max : min + (max - min) * edge / Blocks,
            pictureCorner + Bleed + edge * BlockSide);
    }

    /// <summary>Sorts the blocks, each with the ring of texels that filtering reaches.</summary>
    private static void Survey(SKBitmap picture, Cover[] blocks)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        var stride = picture.RowBytes / sizeof(uint);
        for (var block = 0; block < blocks.Length; block++)
        {
            var (left, top) = (block % Blocks * BlockSide, block / Blocks * BlockSide);
            var (isClear, isOpaque) = (true, true);
            for (var y = top; y < top + BlockSide + 2 * Bleed && (isClear || isOpaque); y++)
            {
                // Premultiplied, so a clear pixel is all zeros; alpha is the highest byte in either order.
                var row = pixels.Slice(y * stride + left, BlockSide + 2 * Bleed);
                isClear &= row.IndexOfAnyExcept(0u) < 0;
                isOpaque &= row.IndexOfAnyInRange(0u, OpaqueFrom - 1) < 0;
            }

            blocks[block] = isClear ? Cover.Clear : isOpaque ? Cover.Opaque : Cover.Translucent;
        }
    }

    /// <summary>Gathers the blocks that are not clear into as few rectangles, each of one kind, as will do.</summary>
    private static Part[] Merge(Cover[] blocks)
    {
        var parts = new List<Part>();
        var taken = 0;
        for (var top = 0; top < Blocks; top++)
        {
            for (var left = 0; left < Blocks; left++)
            {
                var kind = blocks[top * Blocks + left];
                if (kind == Cover.Clear || !IsFree(left, top, kind))
                    continue;

                var (right, bottom) = (left + 1, top + 1);
                while (right < Blocks && IsFree(right, top, kind))
                    right++;
                while (bottom < Blocks && IsRowFree(left, right, bottom, kind))
                    bottom++;

                for (var y = top; y < bottom; y++)
                {
                    for (var x = left; x < right; x++)
                        taken |= 1 << (y * Blocks + x);
                }

                parts.Add(new Part(left, top, right, bottom, kind == Cover.Opaque));
            }
        }

        return [.. parts];

        bool IsFree(int x, int y, Cover kind) =>
            blocks[y * Blocks + x] == kind && (taken & 1 << (y * Blocks + x)) == 0;

        bool IsRowFree(int from, int to, int y, Cover kind)
        {
            for (var x = from; x < to; x++)
            {
                if (!IsFree(x, y, kind))
                    return false;
            }

            return true;
        }
    }

    private void KeepFirst(int count)
    {
        m_pieces.RemoveRange(count, m_pieces.Count - count);
        IsStale = true;
        Dispose();
    }

    /// <summary>A rectangle of blocks: from the left and top ones, up to but not taking the right and bottom ones.</summary>
    private readonly record struct Part(int Left, int Top, int Right, int Bottom, bool IsOpaque);

    private enum Cover : byte
    {
        Clear,
        Translucent,
        Opaque,
    }
}
