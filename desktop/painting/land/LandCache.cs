namespace Roundlings.Desktop;

/// <summary>
/// Keeps a stretch of land on screen while the camera zooms. The tiles at hand are scaled, while those for the new
/// scale are painted in the background; when they are all there, they take over.
/// </summary>
internal sealed class LandCache(LandSheets sheets, FrameBudget budget) : IDisposable
{
    // How far tiles are scaled, either way, before better ones are begun; and before they will not do at all.
    private const float Tolerable = 1.25f;
    private const float Usable = 2.5f;

    private const int FramesToRest = 3;

    private TileGrid? m_shown;
    private TileGrid? m_coming;
    private float m_lastScale;
    private int m_framesAtScale;

    public void Draw(QuadBatch batch, ReadOnlySpan<LandPiece> land, in LandView view)
    {
        m_framesAtScale = view.PixelsPerUnit == m_lastScale ? m_framesAtScale + 1 : 0;
        m_lastScale = view.PixelsPerUnit;

        if (m_shown is null || !Suits(m_shown, view, Usable))
        {
            Dispose();
            m_shown = new TileGrid(sheets, view.PixelsPerUnit);
        }

        var tolerance = m_framesAtScale >= FramesToRest ? 1 : Tolerable;
        if (m_coming is not null && !Suits(m_coming, view, tolerance * tolerance))
            Drop(ref m_coming);
        if (!Suits(m_shown, view, tolerance))
            m_coming ??= new TileGrid(sheets, view.PixelsPerUnit);

        if (m_coming is not null && (m_coming.Refresh(land, view) || budget.IsUnlimited))
        {
            m_shown.Dispose();
            (m_shown, m_coming) = (m_coming, null);
        }

        if (!m_shown.Refresh(land, view))
            m_shown.FinishPainting();
        m_shown.Draw(batch, view);
    }

    public void Dispose()
    {
        Drop(ref m_shown);
        Drop(ref m_coming);
    }

    private static bool Suits(TileGrid grid, in LandView view, float tolerance) =>
        grid.Magnification(view) <= tolerance && grid.Magnification(view) >= 1 / tolerance;

    private static void Drop(ref TileGrid? grid)
    {
        grid?.Dispose();
        grid = null;
    }
}
