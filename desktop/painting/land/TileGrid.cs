namespace Roundlings.Desktop;

/// <summary>
/// The land at one scale, in tiles that are fixed to the world. Those around the view are painted ahead, so that
/// panning seldom has to wait for one.
/// </summary>
internal sealed class TileGrid : IDisposable
{
    // In tiles, beyond the edges of the view. Keeping more than is painted spares a tile that comes and goes.
    private const float PaintedAhead = 0.6f;
    private const float Kept = 0.75f;

    private readonly LandSheets m_sheets;
    private readonly float m_pixelsPerUnit;
    private readonly Matrix3x2 m_worldToGrid;
    private readonly LandBrush m_brush;
    private readonly Dictionary<Int2, LandTile> m_tiles = [];
    private readonly List<LandTile> m_unready = [];
    private readonly Func<LandSheet> m_sheetWithRoom;

    public TileGrid(LandSheets sheets, float pixelsPerUnit)
    {
        (m_sheets, m_pixelsPerUnit) = (sheets, pixelsPerUnit);
        m_worldToGrid = Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit);
        m_brush = new LandBrush(pixelsPerUnit);
        m_sheetWithRoom = sheets.WithRoom;
    }

    /// <summary>How many screen pixels one of the grid's covers.</summary>
    public float Magnification(in LandView view) => view.PixelsPerUnit / m_pixelsPerUnit;

    /// <summary>Begins to paint the tiles that need it. True when all the visible ones are ready.</summary>
    public bool Refresh(ReadOnlySpan<LandPiece> land, in LandView view)
    {
        DropFarTiles(view);
        if (!Refresh(land, CellsIn(view, 0)))
            return false;

        Refresh(land, CellsIn(view, PaintedAhead));
        return true;
    }

    /// <summary>Has every core help with the visible tiles, after a refresh that found some not ready.</summary>
    public void FinishPainting()
    {
        Parallel.ForEach(m_unready, static tile => tile.FinishPainting());
        foreach (var tile in m_unready)
            tile.Collect(m_sheetWithRoom);
    }

    /// <summary>Adds what the last refresh for the same view left to the batch.</summary>
    public void Draw(QuadBatch batch, in LandView view)
    {
        // Tiles never overlap, so their order does not show: the opaque parts go first, all copied alike, and the
        // tiles are taken sheet by sheet.
        foreach (var isOpaque in (ReadOnlySpan<bool>)[true, false])
        {
            for (var i = 0; i < m_sheets.All.Count; i++)
                Draw(batch, view, m_sheets.All[i], isOpaque);
        }
    }

    public void Dispose()
    {
        foreach (var tile in m_tiles.Values)
            tile.Dispose();
    }

    private bool Refresh(ReadOnlySpan<LandPiece> land, (Int2 First, Int2 Last) cells)
    {
        m_unready.Clear();
        for (var y = cells.First.Y; y <= cells.Last.Y; y++)
        {
            for (var x = cells.First.X; x <= cells.Last.X; x++)
            {
                var cell = new Int2(x, y);
                if (!m_tiles.TryGetValue(cell, out var tile))
                    m_tiles[cell] = tile = new LandTile(cell, m_worldToGrid, m_brush);

                tile.Compare(land);
                if (tile.IsStale)
                    tile.BeginPainting();
                tile.Collect(m_sheetWithRoom);
                if (!tile.IsReady)
                    m_unready.Add(tile);
            }
        }

        return m_unready.Count == 0;
    }

    private void Draw(QuadBatch batch, in LandView view, LandSheet sheet, bool isOpaque)
    {
        // At its own scale the grid is copied pixel for pixel, which is both sharper and faster.
        var isExact = Magnification(view) == 1;
        var origin = isExact ? Vector2.Round(view.Origin) : view.Origin;
        var side = LandTile.Side * Magnification(view);
        var (first, last) = CellsIn(view, 0);
        for (var y = first.Y; y <= last.Y; y++)
        {
            for (var x = first.X; x <= last.X; x++)
            {
                var tile = m_tiles[new Int2(x, y)];
                var pixels = new Rect(origin + new Vector2(x, y) * side, origin + new Vector2(x + 1, y + 1) * side);
                tile.Draw(batch, sheet, pixels, isExact, isOpaque);
            }
        }
    }

    private (Int2 First, Int2 Last) CellsIn(in LandView view, float marginInTiles)
    {
        var (side, margin) = (LandTile.Side * Magnification(view), new Vector2(marginInTiles));
        return (CellAt(-view.Origin / side - margin), CellAt((view.Size - view.Origin) / side + margin));

        static Int2 CellAt(Vector2 point) => new((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
    }

    private void DropFarTiles(in LandView view)
    {
        var (first, last) = CellsIn(view, Kept);
        foreach (var (cell, tile) in m_tiles)
        {
            var isKept = cell.X >= first.X && cell.X <= last.X && cell.Y >= first.Y && cell.Y <= last.Y;
            if (!isKept && m_tiles.Remove(cell))
                tile.Dispose();
        }
    }
}
