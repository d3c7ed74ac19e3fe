using System.Runtime.InteropServices;
using SkiaSharp;

namespace Roundlings.Desktop;

/// <summary>
/// Pictures by key and size step, rasterised on demand. Small ones share sheets, so that they batch; a large one gets
/// a sheet of its own. What was drawn is kept while the sheets fit in their memory: only beyond it are the sheets
/// given up that have gone unused the longest, so that a picture that comes back into view is not made again.
/// A picture that is there at another step is drawn at that one while the <see cref="Sharpener"/> makes it at the step
/// asked for, so that zooming, or a cart's flag first seen up close, never holds up a frame.
/// </summary>
/// <param name="sheetSide">Of a shared sheet, in texels.</param>
/// <param name="mostSheets">The memory that the sheets may take, in shared sheets' worth.</param>
/// <param name="rasterise">Draws a key at so many texels per unit, for the frame that waits for it.</param>
/// <param name="sharpen">Likewise, beside the frames.</param>
internal sealed class Atlas<TKey>(
    GRContext? gpu,
    int sheetSide,
    int mostSheets,
    FrameBudget budget,
    Func<TKey, float, Raster> rasterise,
    Func<TKey, float, Raster> sharpen)
    : IDisposable
    where TKey : struct
{
    private const int BytesPerTexel = 4;

    private readonly long m_mostBytes = (long)sheetSide * sheetSide * BytesPerTexel * mostSheets;

    private readonly Dictionary<TKey, List<Patch>> m_patches = [];
    private readonly List<Sheet> m_sheets = [];
    private readonly List<(TKey Key, int Step)> m_wanted = [];

    // One at a time for each key, so that a zoom, which asks for a new step every few frames, has few on the way.
    private readonly Dictionary<TKey, Sharpening> m_sharpening = [];
    private Sheet? m_open;
    private int m_newCount;
    private long m_bytes;

    /// <summary>How many pictures frames have waited for while they were rasterised, all told.</summary>
    public long Made { get; private set; }

    /// <summary>How many pictures were made with none of theirs at any step to stand in, since the last ask.</summary>
    public int TakeNewCount()
    {
        var count = m_newCount;
        m_newCount = 0;
        return count;
    }

    /// <summary>
    /// The picture at a step; or, until it has been made there, at the nearest step there is. With no limit on
    /// the frame's time, as for a screenshot, it is always at the step asked for.
    /// </summary>
    public Patch Get(in TKey key, int step)
    {
        var patches = CollectionsMarshal.GetValueRefOrAddDefault(m_patches, key, out _) ??= [];
        var patch = Nearest(patches, step);
        m_newCount += patch is null ? 1 : 0;
        if (patch is null || (patch.Step != step && budget.IsUnlimited))
        {
            patches.Add(patch = Add(rasterise(key, SizeStep.Density(step)), step));
            Made++;
        }
        else if (patch.Step != step)
            patch = Sharpened(key, step, patches, patch);

        patch.Sheet.LastUsedFrame = budget.Frame;
        return patch;
    }

    /// <summary>Notes a picture that is about to be asked for, if there is none of it at any step.</summary>
    public void Want(in TKey key, int step)
    {
        if (!m_patches.TryGetValue(key, out var patches) || patches.Count == 0)
            m_wanted.Add((key, step));
    }

    /// <summary>Makes the pictures wanted since the last time, on every core, for the gets that follow.</summary>
    public void MakeWanted()
    {
        var wanted = m_wanted.Distinct().ToArray();
        m_wanted.Clear();
        var rasters = new Raster[wanted.Length];
        Parallel.For(0, wanted.Length, i => rasters[i] = rasterise(wanted[i].Key, SizeStep.Density(wanted[i].Step)));
        for (var i = 0; i < wanted.Length; i++)
        {
            var (key, step) = wanted[i];
            (CollectionsMarshal.GetValueRefOrAddDefault(m_patches, key, out _) ??= []).Add(Add(rasters[i], step));
        }

        m_newCount += wanted.Length;
        Made += wanted.Length;
    }

    /// <summary>
    /// Call when nothing that is still to be drawn refers to a sheet. A sheet that this frame drew from stays, even
    /// beyond the memory: giving it up would only have the next frame make its pictures again.
    /// </summary>
    public void Trim()
    {
        while (m_bytes > m_mostBytes && m_sheets.MinBy(sheet => sheet.LastUsedFrame) is { } stalest
            && stalest.LastUsedFrame < budget.Frame)
            Drop(stalest);

        // What went out of sight before it was ready would only take room; it is asked for again if it comes back.
        if (m_sharpening.Count == 0)
            return;
        foreach (var (key, sharpening) in m_sharpening)
        {
            if (sharpening.Drawn.IsCompleted && sharpening.AskedFrame < budget.Frame)
            {
                m_sharpening.Remove(key);
                Discard(sharpening.Drawn);
            }
        }
    }

    public void Dispose()
    {
        foreach (var sharpening in m_sharpening.Values)
            sharpening.Drawn.ContinueWith(Discard, TaskScheduler.Default);
        m_sharpening.Clear();
        m_sheets.ForEach(sheet => sheet.Dispose());
    }

    private static void Discard(Task<Raster> drawn)
    {
        if (drawn.IsCompletedSuccessfully)
            drawn.Result.Bitmap.Dispose();
    }

    /// <summary>
    /// Asks for the picture at <paramref name="step"/>, and takes it in once it is made and the frame has time.
    /// </summary>
    private Patch Sharpened(TKey key, int step, List<Patch> patches, Patch nearest)
    {
        if (!m_sharpening.TryGetValue(key, out var sharpening))
        {
            var density = SizeStep.Density(step);
            var drawn = Sharpener.Make(() => sharpen(key, density));
            m_sharpening[key] = new Sharpening(step, drawn) { AskedFrame = budget.Frame };
            return nearest;
        }

        sharpening.AskedFrame = budget.Frame;
        if (!sharpening.Drawn.IsCompleted || !budget.HasTimeLeft())
            return nearest;

        // A picture that failed fails here, as one made in the frame would. One made for another draw of the key,
        // or for a step that a zoom has passed, is kept all the same: each draw takes the nearest there is.
        m_sharpening.Remove(key);
        var raster = sharpening.Drawn.GetAwaiter().GetResult();
        if (patches.Exists(patch => patch.Step == sharpening.Step))
        {
            raster.Bitmap.Dispose();
            return nearest;
        }

        patches.Add(Add(raster, sharpening.Step));
        return Nearest(patches, step)!;
    }

    private static Patch? Nearest(List<Patch> patches, int step)
    {
        Patch? nearest = null;
        foreach (var patch in patches)
        {
            if (nearest is null || Math.Abs(patch.Step - step) < Math.Abs(nearest.Step - step))
                nearest = patch;
        }

        return nearest;
    }

    private static long BytesOf(Sheet sheet) => (long)sheet.Size.Width * sheet.Size.Height * BytesPerTexel;

    private Patch Add(Raster raster, int step)
    {
        using var bitmap = raster.Bitmap;
        var part = raster.Trimmed();
        var (sheet, corner) = Place(bitmap, part);
        var min = new Vector2(corner.X, corner.Y);
        var texels = new Rect(min, min + new Vector2(part.Width, part.Height));
        return new Patch(step, sheet, texels, raster.Density, min + raster.Origin - new Vector2(part.Left, part.Top));
    }

    private (Sheet Sheet, SKPointI Corner) Place(SKBitmap bitmap, SKRectI part)
    {
        var isLarge = part.Width > sheetSide / 2 || part.Height > sheetSide / 5;
        if (!isLarge && m_open?.TryAdd(bitmap, part) is { } corner)
            return (m_open, corner);

        var size = isLarge ? SKRectI.Inflate(part, Sheet.Margin, Sheet.Margin).Size : new SKSizeI(sheetSide, sheetSide);
        var sheet = new Sheet(gpu, size) { LastUsedFrame = budget.Frame };
        m_sheets.Add(sheet);
        m_bytes += BytesOf(sheet);
        if (!isLarge)
            m_open = sheet;
        return (sheet, sheet.TryAdd(bitmap, part)!.Value);
    }

    private void Drop(Sheet sheet)
    {
        foreach (var (key, patches) in m_patches)
        {
            patches.RemoveAll(patch => patch.Sheet == sheet);
            if (patches.Count == 0)
                m_patches.Remove(key);
        }

        if (m_open == sheet)
            m_open = null;
        m_sheets.Remove(sheet);
        m_bytes -= BytesOf(sheet);
        sheet.Dispose();
    }

    private sealed record Sharpening(int Step, Task<Raster> Drawn)
    {
        /// <summary>The last frame that drew the key.</summary>
        public long AskedFrame { get; set; }
    }
}
