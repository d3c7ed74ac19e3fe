using SkiaSharp;

namespace Roundlings.Desktop;

/// <summary>
/// The land at one scale, in tiles that are fixed to the world: panning only paints those that come into view.
/// </summary>
internal sealed class TileGrid(float pixelsPerUnit) : IDisposable
{
    private const int KeptBeyondView = 1;

    private readonly Matrix3x2 m_worldToGrid = Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit);
    private readonly LandBrush m_brush = new(pixelsPerUnit);
    private readonly Dictionary<Int2, LandTile> m_tiles = [];
    private readonly List<LandTile> m_stale = [];

    /// <summary>How many screen pixels one of the grid's covers.</summary>
    public float Magnification(in LandView view) => view.PixelsPerUnit / pixelsPerUnit;

    /// <summary>Repaints the visible tiles that need it, as far as a budget allows. True when none is left.</summary>
    public bool Refresh(ReadOnlySpan<LandPiece> land, in LandView view, FrameBudget? budget = null)
    {
        var (first, last) = CellsIn(view);
        DropFarTiles(first, last);

        m_stale.Clear();
        for (var y = first.Y; y <= last.Y; y++)
        {
            for (var x = first.X; x <= last.X; x++)
            {
                var cell = new Int2(x, y);
                if (!m_tiles.TryGetValue(cell, out var tile))
                    m_tiles[cell] = tile = new LandTile(cell, m_worldToGrid);

                tile.Compare(land);
                if (tile.IsStale)
                    m_stale.Add(tile);
            }
        }

        if (m_stale.Count == 0)
            return true;

        foreach (ref readonly var piece in land)
            m_brush.Prepare(piece);
        return RepaintStale(budget);
    }

    /// <summary>Draws what the last <see cref="Refresh"/> for the same view left.</summary>
    public void Draw(SKCanvas canvas, in LandView view)
    {
        // At its own scale the grid is copied pixel for pixel, which is both sharper and faster.
        var isExact = Magnification(view) == 1;
        var origin = isExact ? Vector2.Round(view.Origin) : view.Origin;
        var side = LandTile.Side * Magnification(view);
        var (first, last) = CellsIn(view);
        for (var y = first.Y; y <= last.Y; y++)
        {
            for (var x = first.X; x <= last.X; x++)
            {
                var pixels = new Rect(origin + new Vector2(x, y) * side, origin + new Vector2(x + 1, y + 1) * side);
                m_tiles[new Int2(x, y)].Draw(canvas, pixels.ToSkia(), isExact ? default : SkiaConversions.Smooth);
            }
        }
    }

    public void Dispose()
    {
        foreach (var tile in m_tiles.Values)
            tile.Dispose();
        m_brush.Dispose();
    }

    private (Int2 First, Int2 Last) CellsIn(in LandView view)
    {
        var side = LandTile.Side * Magnification(view);
        return (CellAt(-view.Origin / side), CellAt((view.Size - view.Origin) / side));

        static Int2 CellAt(Vector2 point) => new((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
    }

    private void DropFarTiles(Int2 first, Int2 last)
    {
        foreach (var (cell, tile) in m_tiles)
        {
            var across = Math.Max(first.X - cell.X, cell.X - last.X);
            var down = Math.Max(first.Y - cell.Y, cell.Y - last.Y);
            if (Math.Max(across, down) > KeptBeyondView && m_tiles.Remove(cell))
                tile.Dispose();
        }
    }

    private bool RepaintStale(FrameBudget? budget)
    {
        if (budget?.HasTimeLeft() == false)
            return false;

        Parallel.For(0, m_stale.Count, i =>
        {
            if (i == 0 || budget?.HasTimeLeft() != false)
                m_stale[i].Repaint(m_brush);
        });
        return !m_stale.Exists(tile => tile.IsStale);
    }
}
