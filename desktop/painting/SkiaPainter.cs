using SkiaSharp;

namespace Roundlings.Desktop;

/// <summary>
/// Paints the engine's frames. Art, text and land are rasterised on the processor when first needed and kept, so that
/// an ordinary frame is a few dozen land tiles and a few batches of textured quads.
/// </summary>
public sealed class SkiaPainter : IPainter, IDisposable
{
    // After a frame that made this many pictures from nothing, the next is expected to make more.
    private const int Burst = 4;

    private readonly FrameBudget m_budget;
    private readonly QuadBatch m_batch = new();
    private readonly LandLayer m_land;
    private readonly ArtPainter m_art;
    private readonly TextPainter m_text;
    private readonly Looker m_looker;
    private readonly KeptPicture m_kept;
    private SKCanvas m_canvas = null!;

    // The first frame has every picture to make.
    private bool m_expectsBurst = true;

    // Of the last frame, which tells whether the next is small enough to keep.
    private long m_quads;

    /// <param name="gpu">The context of the canvases that will be painted; null when they are raster ones.</param>
    /// <param name="sharpeningTime">
    /// What a frame may spend taking in pictures made sharper beside it; with no limit, it sharpens them itself.
    /// </param>
    /// <param name="keptArt">The art of the last start's first picture, for this start's first.</param>
    public SkiaPainter(GRContext? gpu, TimeSpan sharpeningTime, KeptArt? keptArt = null)
    {
        m_budget = new FrameBudget(sharpeningTime);
        m_land = new LandLayer(gpu, m_batch, m_budget);
        m_art = new ArtPainter(gpu, m_batch, m_budget, keptArt);
        m_text = new TextPainter(gpu, m_batch, m_budget);
        m_looker = new Looker(m_art, m_text);
        m_kept = new KeptPicture(gpu);
    }

    /// <summary>How many pictures of art frames have waited for, all told; text and land are not counted.</summary>
    public long ArtMade => m_art.Made;

    /// <summary>Paints one frame: <paramref name="describe"/> is <see cref="Runtime.Paint"/> or the like.</summary>
    /// <param name="isCalm">
    /// The picture changes only here and there. Following another calm one on the same canvas, it is painted only
    /// where the two differ, if the canvas can be seen to hold the last one still.
    /// </param>
    public void Paint(SKCanvas canvas, Action<IPainter> describe, bool isCalm = false)
    {
        m_canvas = m_batch.Canvas = canvas;
        m_budget.BeginFrame();
        var addedBefore = m_batch.Added;
        var keeps = isCalm && m_quads <= KeptPicture.MostQuads;
        if (keeps)
        {
            m_kept.Begin(SKColors.Black);
            m_batch.Recorder = m_kept;
        }
        else
            m_kept.Forget();

        // Pictures are made one at a time as a frame meets them. When many are due, as when a scene opens, a first
        // walk that only looks finds them, and every core makes them before the frame is drawn.
        if (m_expectsBurst)
        {
            describe(m_looker);
            m_art.MakeWanted();
            m_text.MakeWanted();
        }

        describe(this);
        Flush();
        m_quads = m_batch.Added - addedBefore;
        if (keeps)
        {
            m_batch.Recorder = null;
            m_kept.Show(canvas, m_batch, new SKSizeI(canvas.DeviceClipBounds.Right, canvas.DeviceClipBounds.Bottom));
        }

        m_expectsBurst = m_art.TakeNewCount() + m_text.TakeNewCount() >= Burst;

        m_land.EndFrame();
        m_art.EndFrame();
        m_text.EndFrame();
    }

    public void Dispose()
    {
        m_land.Dispose();
        m_art.Dispose();
        m_text.Dispose();
    }

    void IPainter.Clear(Color background)
    {
        var color = background.ToSkia().WithAlpha(byte.MaxValue);
        if (m_batch.Recorder is { } recorder)
            recorder.Begin(color);
        else
            m_canvas.Clear(color);
    }

    void IPainter.DrawSprite(in SpriteDraw draw)
    {
        m_land.Flush(m_canvas);
        if (m_text.IsUnder(draw))
            m_text.Flush();
        m_art.Draw(draw);
    }

    void IPainter.DrawShape(in ShapeDraw draw)
    {
        m_text.Flush();
        m_batch.Flush();
        m_land.Add(draw);
    }

    void IPainter.DrawText(in TextDraw draw)
    {
        m_land.Flush(m_canvas);
        m_text.Draw(draw);
    }

    void IPainter.PushClip(Rect pixels)
    {
        Flush();
        m_batch.Recorder?.PushClip(pixels.ToSkia());
        m_canvas.Save();
        m_canvas.ClipRect(pixels.ToSkia());
    }

    void IPainter.PopClip()
    {
        Flush();
        m_batch.Recorder?.PopClip();
        m_canvas.Restore();
    }

    private void Flush()
    {
        m_land.Flush(m_canvas);
        m_text.Flush();
        m_batch.Flush();
    }

    /// <summary>Draws nothing: notes the pictures that the frame will need and has at no size.</summary>
    private sealed class Looker(ArtPainter art, TextPainter text) : IPainter
    {
        public void Clear(Color background)
        {
        }

        public void DrawSprite(in SpriteDraw draw) => art.Want(draw);

        public void DrawShape(in ShapeDraw draw)
        {
        }

        public void DrawText(in TextDraw draw) => text.Want(draw);

        public void PushClip(Rect pixels)
        {
        }

        public void PopClip()
        {
        }
    }
}
