using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;
using static SDL.SDL3;

namespace Roundlings.Desktop;

/// <summary>
/// Paints a calm picture over the last one, only where the two differ. Each is taken down quad by quad and compared
/// with the one before: on a map that stands still, what changes is a few carts, twinkles, faces and counters, a small
/// share of what filling the whole window costs. It needs a window that still holds the last picture when the next
/// begins; where that cannot be seen to be so, the whole picture is painted.
/// </summary>
internal sealed class KeptPicture(GRContext? gpu)
{
    /// <summary>
    /// Pictures of more quads are painted whole. At the widest view of a large continent there are thousands, each
    /// kept twice, which is memory that the few pixels saved there do not repay.
    /// </summary>
    public const int MostQuads = 1024;

    // Beyond this share of the window, painting the parts costs as much as painting the whole.
    private const float MostChangedShare = 0.5f;

    // Changes closer than this many pixels are painted as one area, so that fewer pieces are cut from the quads.
    private const int Gap = 8;

    // The top left pixel carries a count in the lowest bit of each channel, too little to see. Finding the last count
    // there shows that presenting left the picture in place: a swap chain of several buffers gives back an older one.
    private const int Counts = 8;

    // Found missing this many times running, the mark is no longer looked for: reading the window makes the processor
    // wait for the graphics card.
    private const int MostMisses = 3;

    private readonly Dictionary<Quad, int> m_unmatched = new(MostQuads);
    private readonly List<SKRectI> m_changed = [];
    private List<Step> m_shown = new(MostQuads);
    private List<Step> m_coming = new(MostQuads);
    private SKCanvas? m_shownOn;
    private SKSizeI m_shownSize;
    private SKColor m_shownBackground;
    private bool m_shownHasClips;
    private SKColor? m_mark;
    private int m_count;
    private int m_misses;
    private SKColor m_background;
    private bool m_hasClips;

    /// <summary>Begins to take down a picture, or begins again, as clearing does.</summary>
    public void Begin(SKColor background)
    {
        m_coming.Clear();
        (m_background, m_hasClips) = (background, false);
    }

    public void Add(in Quad quad) => m_coming.Add(new Step(quad, quad.Bounds, StepKind.Draw));

    public void PushClip(SKRect pixels)
    {
        m_coming.Add(new Step(default, pixels, StepKind.Clip));
        m_hasClips = true;
    }

    public void PopClip() => m_coming.Add(new Step(default, default, StepKind.Unclip));

    /// <summary>Paints the picture taken down onto the canvas, which may still hold the last one.</summary>
    public void Show(SKCanvas canvas, QuadBatch batch, SKSizeI size)
    {
        var isOverLast = m_shownOn == canvas && m_shownSize == size && !m_hasClips && !m_shownHasClips
            && m_background == m_shownBackground && HoldsMark(size);
        if (isOverLast && FindChanges(size))
        {
            PaintChanges(canvas, batch);
        }
        else
        {
            PaintAll(canvas, batch);
        }

        Mark(canvas);
        (m_shown, m_coming) = (m_coming, m_shown);
        (m_shownOn, m_shownSize, m_shownBackground, m_shownHasClips) = (canvas, size, m_background, m_hasClips);
    }

    /// <summary>What the canvas holds is no longer the last picture shown.</summary>
    public void Forget() => m_shownOn = null;

    /// <summary>Gathers the areas where the pictures differ. False when they are too many to be worth it.</summary>
    private bool FindChanges(SKSizeI size)
    {
        m_unmatched.Clear();
        m_changed.Clear();
        foreach (ref readonly var step in CollectionsMarshal.AsSpan(m_shown))
        {
            if (step.Kind == StepKind.Draw)
                CollectionsMarshal.GetValueRefOrAddDefault(m_unmatched, step.Quad, out _)++;
        }

        // Quads that are in both, as many times, are unchanged wherever they lie. Their order is not compared: it
        // comes from the scene's drawing order, which time alone does not change.
        var window = new SKRectI(0, 0, size.Width, size.Height);
        foreach (ref readonly var step in CollectionsMarshal.AsSpan(m_coming))
        {
            ref var count = ref CollectionsMarshal.GetValueRefOrNullRef(m_unmatched, step.Quad);
            if (!Unsafe.IsNullRef(ref count) && count > 0)
                count--;
            else
                Note(step.Bounds, window);
        }

        foreach (var (quad, count) in m_unmatched)
        {
            if (count > 0)
                Note(quad.Bounds, window);
        }

        var changedPixels = 0L;
        foreach (var area in m_changed)
            changedPixels += (long)area.Width * area.Height;
        return changedPixels <= MostChangedShare * size.Width * size.Height;
    }

    /// <summary>Adds an area to the changed ones, merged with those that it touches or nearly touches.</summary>
    private void Note(SKRect bounds, SKRectI window)
    {
        // A pixel more on every side, for the rasteriser's rounding.
        var outer = new SKRectI(
            (int)MathF.Floor(bounds.Left) - 1, (int)MathF.Floor(bounds.Top) - 1,
            (int)MathF.Ceiling(bounds.Right) + 1, (int)MathF.Ceiling(bounds.Bottom) + 1);
        var area = SKRectI.Intersect(outer, window);
        if (area.IsEmpty)
            return;

        for (var i = 0; i < m_changed.Count; i++)
        {
            if (SKRectI.Inflate(m_changed[i], Gap, Gap).IntersectsWith(area))
            {
                area = SKRectI.Union(area, m_changed[i]);
                m_changed[i] = m_changed[^1];
                m_changed.RemoveAt(m_changed.Count - 1);
                i = -1;
            }
        }

        m_changed.Add(area);
    }

    // The changed areas do not overlap, so that each quad can be drawn in all of them at once, in the picture's order,
    // cut to fit: the whole takes as few calls as a picture painted afresh. Clearing, unlike a fill, needs no program
    // of its own from the driver.
    private void PaintChanges(SKCanvas canvas, QuadBatch batch)
    {
        foreach (var area in m_changed)
            Clear(canvas, area, m_background);

        foreach (ref readonly var step in CollectionsMarshal.AsSpan(m_coming))
        {
            foreach (var area in m_changed)
            {
                if (step.Kind == StepKind.Draw && step.Bounds.IntersectsWith(area))
                    step.Quad.PutWithin(area, batch);
            }
        }

        batch.Flush();
    }

    private static void Clear(SKCanvas canvas, SKRectI area, SKColor color)
    {
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Clear(color);
        canvas.Restore();
    }

    private void PaintAll(SKCanvas canvas, QuadBatch batch)
    {
        canvas.Clear(m_background);
        foreach (ref readonly var step in CollectionsMarshal.AsSpan(m_coming))
        {
            if (step.Kind == StepKind.Draw)
            {
                batch.Put(step.Quad);
                continue;
            }

            batch.Flush();
            if (step.Kind == StepKind.Clip)
            {
                canvas.Save();
                canvas.ClipRect(step.Bounds);
            }
            else
            {
                canvas.Restore();
            }
        }

        batch.Flush();
    }

    /// <summary>Leaves the next count in the top left pixel, where nothing but the background is drawn.</summary>
    private void Mark(SKCanvas canvas)
    {
        m_mark = null;
        if (gpu is null || m_misses >= MostMisses)
            return;

        foreach (ref readonly var step in CollectionsMarshal.AsSpan(m_coming))
        {
            if (step.Kind == StepKind.Draw && step.Bounds.IntersectsWith(new SKRect(0, 0, 1, 1)))
                return;
        }

        m_count = (m_count + 1) % Counts;
        var color = new SKColor(
            (byte)(m_background.Red & ~1 | m_count & 1),
            (byte)(m_background.Green & ~1 | m_count >> 1 & 1),
            (byte)(m_background.Blue & ~1 | m_count >> 2 & 1));
        Clear(canvas, new SKRectI(0, 0, 1, 1), color);
        m_mark = color;
    }

    /// <summary>
    /// Whether the canvas still holds the last picture. One in memory is not touched by presenting; a window's back
    /// buffer is read.
    /// </summary>
    private unsafe bool HoldsMark(SKSizeI size)
    {
        if (gpu is null)
            return true;
        if (m_mark is not { } mark)
            return false;

        const uint PixelPackBuffer = 0x88EB;
        const uint ReadFramebuffer = 0x8CA8;
        const uint Bgra = 0x80E1;
        const uint Back = 0x0405;
        const uint UnsignedByte = 0x1401;
        gpu.Flush();
        ((delegate* unmanaged<uint, uint, void>)SDL_GL_GetProcAddress("glBindBuffer"))(PixelPackBuffer, 0);
        ((delegate* unmanaged<uint, uint, void>)SDL_GL_GetProcAddress("glBindFramebuffer"))(ReadFramebuffer, 0);
        ((delegate* unmanaged<uint, void>)SDL_GL_GetProcAddress("glReadBuffer"))(Back);
        var pixel = stackalloc byte[4];
        ((delegate* unmanaged<int, int, int, int, uint, uint, byte*, void>)SDL_GL_GetProcAddress("glReadPixels"))(
            0, size.Height - 1, 1, 1, Bgra, UnsignedByte, pixel);
        gpu.ResetContext();
        var isHeld = pixel[2] == mark.Red && pixel[1] == mark.Green && pixel[0] == mark.Blue;
        m_misses = isHeld ? 0 : m_misses + 1;
        return isHeld;
    }

    private enum StepKind
    {
        Draw,
        Clip,
        Unclip,
    }

    /// <param name="Bounds">Of the quad in pixels, or the clip.</param>
    private readonly record struct Step(Quad Quad, SKRect Bounds, StepKind Kind);
}
