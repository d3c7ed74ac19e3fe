using System.Runtime.InteropServices;
using SkiaSharp;

namespace Roundlings.Desktop;

/// <summary>
/// Gathers shapes that follow each other in a frame, and draws each such stretch of land from its own cache.
/// </summary>
internal sealed class LandLayer(GRContext? gpu, QuadBatch batch, FrameBudget budget) : IDisposable
{
    private readonly List<LandPiece> m_pieces = [];
    private readonly List<LandCache> m_caches = [];
    private readonly LandSheets m_sheets = new(gpu);
    private Matrix3x2 m_worldToPixels;
    private int m_stretchesDrawn;

    public void Add(in ShapeDraw draw)
    {
        // Without a camera, or scaled to nothing, there is nothing to see.
        if (draw.WorldToPixels.M11 <= 0 || !float.IsNormal(draw.ToWorld.GetDeterminant()))
            return;

        m_worldToPixels = draw.WorldToPixels;
        m_pieces.Add(new LandPiece(draw.Shape, draw.ToWorld, draw.Tint, draw.Pattern as SvgSprite));
    }

    public void Flush(SKCanvas canvas)
    {
        if (m_pieces.Count == 0)
            return;
        if (m_stretchesDrawn == m_caches.Count)
            m_caches.Add(new LandCache(m_sheets, budget));

        var clip = canvas.DeviceClipBounds;
        var view = new LandView(m_worldToPixels.M11, m_worldToPixels.Translation, new Vector2(clip.Right, clip.Bottom));
        m_caches[m_stretchesDrawn++].Draw(batch, CollectionsMarshal.AsSpan(m_pieces), view);
        m_pieces.Clear();
    }

    /// <summary>Lets go of the land that this frame did not show.</summary>
    public void EndFrame()
    {
        for (var i = m_stretchesDrawn; i < m_caches.Count; i++)
            m_caches[i].Dispose();
        m_stretchesDrawn = 0;
        m_sheets.Trim();
    }

    public void Dispose()
    {
        m_caches.ForEach(cache => cache.Dispose());
        m_sheets.Dispose();
    }
}
