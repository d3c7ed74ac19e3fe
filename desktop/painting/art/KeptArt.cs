using System.Runtime.InteropServices;
using SkiaSharp;

namespace Roundlings.Desktop;

/// <summary>
/// The art of a start's first picture, kept in a file for the next start, whose first picture then takes it from there
/// rather than reading SVG and rasterising it. It only saves time: a file that is missing, damaged or of another build
/// is left aside and the art drawn as always, and one that cannot be written costs the next start no more than its
/// time. Used for one picture only, then it lets go of every pixel.
/// </summary>
public sealed class KeptArt
{
    public const string FileName = "art.cache";

    /// <summary>
    /// How many writes keep a picture that the first pictures before them did not need. A start that finds all it
    /// needs writes nothing, not even to say what it needed: the faces that roundlings pull would have nearly every
    /// start write then.
    /// </summary>
    public const int WritesKeptUnneeded = 16;

    // What the file may hold besides the art that the last first picture needed; the art needed the latest goes in
    // first. A returning player's first picture depends on the moment that it is taken, on the faces that the
    // roundlings happen to pull, and on what waits for the player, such as the news of what they earned away.
    private const long MostBytesUnneeded = 8 << 20;

    // Left free on the disk for the saves: the largest is some tens of kilobytes, and a few are written at a time.
    private const long RoomForSaves = 16 << 20;

    private readonly string m_path;
    private readonly ContentKey m_build;
    private readonly Action<LogLevel, string> m_log;
    private readonly List<KeptRaster> m_needed = [];
    private readonly Lock m_lock = new();
    private Task<KeptRaster[]> m_held;
    private string m_problem = "";
    private int m_taken;
    private bool m_isStale;

    /// <summary>Starts reading the file, on another thread, so that the first picture finds it read.</summary>
    /// <param name="path">The file. It is written beside itself first, and then put in its place in one step.</param>
    /// <param name="build">What drew the pixels: art of another build is drawn afresh.</param>
    /// <param name="log">Told of a file that was left aside, and of a write that failed.</param>
    public KeptArt(string path, string build, Action<LogLevel, string> log)
    {
        (m_path, m_build, m_log) = (path, KeyOf(build), log);
        m_held = Task.Run(Read);
    }

    /// <summary>This build: the code that rasterises, the graphics library and the format of its pixels.</summary>
    public static string ThisBuild { get; } =
        $"{typeof(KeptArt).Assembly.ManifestModule.ModuleVersionId} {typeof(SKBitmap).Assembly.GetName().Version} "
        + $"{SkiaSharpVersion.Native} {SKImageInfo.PlatformColorType}";

    /// <summary>How many pictures were taken from the file rather than drawn.</summary>
    public int Taken => m_taken;

    /// <summary>The write of the file for the next start; done at once when there was nothing to write.</summary>
    public Task Written { get; private set; } = Task.CompletedTask;

    /// <summary>
    /// The picture from the file; or, when the file does not hold it, made, and noted for the next start.
    /// </summary>
    /// <remarks>Called for many pictures at once, on every core.</remarks>
    internal Raster TakeOrMake(ContentKey key, Func<Raster> make)
    {
        if (KeptRaster.Find(m_held.Result, key) is { Pixels: { } pixels } held)
        {
            Interlocked.Increment(ref m_taken);
            Note(held);
            return ToRaster(held, pixels);
        }

        m_isStale = true;
        var made = make();
        Note(Copy(key, made));
        return made;
    }

    /// <summary>
    /// Call once the first picture has everything it needs. Unless the file held it all, it is written anew, on
    /// another thread: with what the picture needed, and for some more writes what the file held besides.
    /// </summary>
    internal void EndFirstPicture()
    {
        var held = m_held.Result;
        m_held = Task.FromResult<KeptRaster[]>([]);
        if (m_problem != "")
            m_log(LogLevel.Warning, $"The art kept from the last start {m_problem}, so it is drawn afresh.");

        KeptRaster[] needed;
        lock (m_lock)
        {
            needed = [.. m_needed];
            m_needed.Clear();
        }

        // Art met twice, under two names or in two places, is kept once, and as needed now.
        Array.Sort(needed, KeptRaster.ByKey);
        var pictures = new List<KeptRaster>(needed.Length);
        foreach (var picture in needed)
        {
            if (pictures.Count == 0 || KeptRaster.ByKey(pictures[^1], picture) != 0)
                pictures.Add(picture with { Unneeded = 0 });
        }

        if (m_isStale || m_problem != "")
            Written = Task.Run(() => Write(WithEarlier(pictures, held)));
    }

    /// <summary>
    /// The pictures needed now, in order of key, and after them what the file held besides, as far as it may stay.
    /// </summary>
    private static List<KeptRaster> WithEarlier(List<KeptRaster> needed, KeptRaster[] held)
    {
        var count = needed.Count;
        var unneeded = 0L;
        Array.Sort(held, static (a, b) => a.Unneeded.CompareTo(b.Unneeded));
        foreach (var picture in held)
        {
            var isKept = picture.Unneeded < WritesKeptUnneeded && unneeded + picture.Bytes <= MostBytesUnneeded;
            if (isKept && KeptRaster.Find(CollectionsMarshal.AsSpan(needed)[..count], picture.Key) is null)
            {
                needed.Add(picture with { Unneeded = picture.Unneeded + 1 });
                unneeded += picture.Bytes;
            }
        }

        return needed;
    }

    // What the disk under the file has free; as good as endless where that cannot be told.
    private long FreeBytes()
    {
        try
        {
            return new DriveInfo(Path.GetFullPath(Path.GetDirectoryName(m_path) ?? ".")).AvailableFreeSpace;
        }
        catch (Exception exception) when (exception is ArgumentException || exception.IsFileError())
        {
            return long.MaxValue;
        }
    }

    private static ContentKey KeyOf(string text)
    {
        var hash = new ContentHash();
        hash.Append(text);
        return hash.Finish();
    }

    private KeptRaster[] Read()
    {
        try
        {
            if (KeptArtFile.Read(m_path, m_build, out var problem) is { } pictures)
                return pictures;

            m_problem = problem;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            m_problem = $"cannot be read ({exception.Message})";
        }

        return [];
    }

    private void Note(KeptRaster picture)
    {
        lock (m_lock)
            m_needed.Add(picture);
    }

    private void Write(List<KeptRaster> pictures)
    {
        try
        {
            // A save needs the room more than the next start needs its speed.
            var bytes = pictures.Sum(picture => (long)picture.Bytes);
            if (FreeBytes() < bytes + RoomForSaves)
            {
                m_log(
                    LogLevel.Warning, "The art of this start is not kept for the next: the disk has too little room.");
                return;
            }

            KeptArtFile.Write(m_path, m_build, pictures);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            m_log(LogLevel.Warning, $"The art of this start could not be kept for the next: {exception.Message}");
        }
    }

    private static KeptRaster Copy(ContentKey key, Raster made)
    {
        var part = made.Trimmed();
        var rowLength = part.Width * KeptRaster.BytesPerPixel;
        var pixels = new byte[rowLength * part.Height];
        var source = made.Bitmap.GetPixelSpan();
        for (var y = 0; y < part.Height; y++)
        {
            var start = (part.Top + y) * made.Bitmap.RowBytes + part.Left * KeptRaster.BytesPerPixel;
            source.Slice(start, rowLength).CopyTo(pixels.AsSpan(y * rowLength));
        }

        var origin = made.Origin - new Vector2(part.Left, part.Top);
        return new KeptRaster(key, part.Width, part.Height, made.Density, origin, ContentHash.Checksum(pixels))
        {
            Pixels = pixels,
        };
    }

    private static Raster ToRaster(KeptRaster kept, byte[] pixels)
    {
        var bitmap = Raster.Blank(new Vector2(kept.Width, kept.Height));
        var rowLength = kept.Width * KeptRaster.BytesPerPixel;
        var target = bitmap.GetPixelSpan();
        for (var y = 0; y < kept.Height; y++)
            pixels.AsSpan(y * rowLength, rowLength).CopyTo(target[(y * bitmap.RowBytes)..]);
        return new Raster(bitmap, kept.Density, kept.Origin);
    }
}
