using SkiaSharp;

namespace Roundlings.Desktop;

/// <summary>
/// The sheets that the tiles of every grid share, so that few slots stand empty however the grids come and go. A
/// slot is freed only by a tile that the frame will not draw, so another may take it at once.
/// </summary>
internal sealed class LandSheets(GRContext? gpu) : IDisposable
{
    private readonly List<LandSheet> m_sheets = [];

    public IReadOnlyList<LandSheet> All => m_sheets;

    public LandSheet WithRoom()
    {
        foreach (var sheet in m_sheets)
        {
            if (!sheet.IsFull)
                return sheet;
        }

        m_sheets.Add(new LandSheet(gpu, LandTile.PictureSide));
        return m_sheets[^1];
    }

    /// <summary>Gives up the sheets that hold nothing, but for one that stays ready for the tiles to come.</summary>
    public void Trim()
    {
        var isSpareKept = false;
        for (var i = m_sheets.Count - 1; i >= 0; i--)
        {
            if (!m_sheets[i].IsEmpty || !isSpareKept)
            {
                isSpareKept |= m_sheets[i].IsEmpty;
                continue;
            }

            m_sheets[i].Dispose();
            m_sheets.RemoveAt(i);
        }
    }

    public void Dispose() => m_sheets.ForEach(sheet => sheet.Dispose());
}
