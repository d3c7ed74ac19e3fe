/*
 * Checks the file in which drawn pictures are kept from one start to the next. Start plays one
 * launch: it opens the file as the last launch left it, paints some sprites, waits for the write
 * to finish and hands back the pixels. The KeptArt it gives out tells how many pictures were taken
 * from the file instead of drawn. Most tests chain several starts on one temporary folder, so
 * their order matters, and compare pixels, counts, log messages or the file's write time.
 */
using Roundlings.Desktop;
using SkiaSharp;

namespace Roundlings.Tests;

public sealed class KeptArtTests : IDisposable
{
    private const string Build = "this build";

    private static readonly SvgSprite Badge = new("badge", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 20">
          <circle cx="10" cy="10" r="8" fill="#e33"/>
          <path d="M4 10H16" stroke="#fff" stroke-width="2"/>
        </svg>
        """);

    private static readonly SvgSprite Stripe = new("stripe", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 30 10">
          <path d="M0 0H15V10H0Z" fill="#2a6"/>
          <path d="M15 0H30V10H15Z" fill="#fc2"/>
        </svg>
        """);

    /// <summary>
    /// Brings a second picture, the overlay, into the drawing of the first.
    /// </summary>
    private static readonly Material Grey = new("grey") { Saturation = 0, Overlay = Stripe };

    private readonly TempFolder m_folder = new();
    private readonly List<string> m_log = [];

    public void Dispose() => m_folder.Dispose();

    [Fact]
    public void A_kept_picture_comes_back_with_the_pixels_of_a_fresh_one()
    {
        using var fresh = Start(out var first);
        using var again = Start(out var second);

        Assert.Equal(0, first.Taken);
        // Four is the number of draws in Picture, so nothing had to be drawn again.
        Assert.Equal(4, second.Taken);
        Assert.Equal(fresh.Bytes, again.Bytes);
        Assert.Empty(m_log);
    }

    [Fact]
    public void A_start_that_finds_all_it_needs_writes_nothing()
    {
        Start(out _).Dispose();
        var written = File.GetLastWriteTimeUtc(KeptFile);
        // An hour's shift makes a rewrite visible however coarse the file system's times are.
        File.SetLastWriteTimeUtc(KeptFile, written.AddHours(-1));

        Start(out var second).Dispose();
        Assert.Equal(written.AddHours(-1), File.GetLastWriteTimeUtc(KeptFile));

        // Nor does one that needs only part of it.
        Start(out var third, Picture(Badge)[..1]).Dispose();
        Assert.Equal(written.AddHours(-1), File.GetLastWriteTimeUtc(KeptFile));
        Assert.Equal((4, 1), (second.Taken, third.Taken));
    }

    [Fact]
    public void Art_that_later_starts_do_not_need_goes_after_a_few_writes()
    {
        Start(out _).Dispose();

        // Each start makes art of its own, so each has the file written.
        var colour = 0;
        // The format gives #000, #001 and so on. The name stays "other", so it is the changed
        // drawing that makes the art new.
        void StartElsewhere() =>
            Start(out _, Picture(new SvgSprite("other", Badge.Svg.Replace("#e33", $"#{colour++:x3}")))[..1]).Dispose();

        // After this many writes that did not need them, the badge pictures are still in the file.
        for (var i = 0; i < KeptArt.WritesKeptUnneeded; i++)
            StartElsewhere();
        var written = File.GetLastWriteTimeUtc(KeptFile).AddHours(-1);
        File.SetLastWriteTimeUtc(KeptFile, written);
        // This start takes all four pictures but writes nothing, and that does not begin the count
        // anew: the next write by a start elsewhere drops them.
        Start(out var stillKept).Dispose();
        var isWritten = File.GetLastWriteTimeUtc(KeptFile) != written;

        StartElsewhere();
        Start(out var gone).Dispose();
        Assert.Equal((4, false, 0), (stillKept.Taken, isWritten, gone.Taken));
    }

    [Theory]
    [InlineData("art")]
    [InlineData("material")]
    [InlineData("build")]
    public void Changed_art_is_drawn_afresh(string change)
    {
        Start(out _).Dispose();
        var warm = new Material("warm") { Brightness = 0.8f, Wash = Color.Hex(0xff8000).Faded(0.3f) };
        // The art case keeps the name and changes only the drawing, so a lookup by name alone
        // would fail here. The build case falls to the last arm: its draws are the same, and only
        // the text passed to Start differs.
        var draws = change switch
        {
            "art" => Picture(new SvgSprite(Badge.Name, Badge.Svg.Replace("#e33", "#33e"))),
            "material" => [.. Picture(Badge).Select(draw => draw with { Material = warm })],
            _ => Picture(Badge),
        };

        // Painted without a KeptArt, so these pixels cannot come from the file.
        using var expected = Paint(new SkiaPainter(gpu: null, TimeSpan.MaxValue), draws);
        using var actual = Start(out var kept, draws, change == "build" ? "another build" : Build);

        Assert.Equal(0, kept.Taken);
        Assert.Equal(expected.Bytes, actual.Bytes);
    }

    [Theory]
    [InlineData("flipped")]
    [InlineData("cut")]
    [InlineData("empty")]
    [InlineData("foreign")]
    public void A_spoilt_file_is_left_aside_and_the_art_drawn_as_ever(string spoilt)
    {
        using var fresh = Start(out _);
        var bytes = File.ReadAllBytes(KeptFile);
        // The flipped case changes one bit in the fortieth byte from the end and keeps the length,
        // so a check of the size alone would miss it. The cut case loses the last seven bytes.
        bytes = spoilt switch
        {
            "flipped" => [.. bytes[..^40], (byte)(bytes[^40] ^ 1), .. bytes[^39..]],
            "cut" => bytes[..^7],
            "empty" => [],
            _ => [.. "not a picture at all, but quite long enough to be read as a header"u8],
        };
        File.WriteAllBytes(KeptFile, bytes);

        using var again = Start(out var kept);

        // Even one wrong bit rejects the whole file, not just the picture it falls in.
        Assert.Equal(0, kept.Taken);
        Assert.Equal(fresh.Bytes, again.Bytes);
        Assert.Single(m_log, line => line.Contains("drawn afresh"));

        // What the spoilt file held is written anew, whole.
        m_log.Clear();
        Start(out var next).Dispose();
        // All four are taken again and nothing is logged, so the start before this one replaced
        // the spoilt file.
        Assert.Equal((4, 0), (next.Taken, m_log.Count));
    }

    [Fact]
    public async Task A_folder_that_takes_no_files_costs_only_the_next_start_its_time()
    {
        // A file where the folder should be: no system lets anyone write beneath it.
        File.WriteAllText(m_folder["taken"], "");
        var kept = new KeptArt(Path.Combine(m_folder["taken"], KeptArt.FileName), Build, Log);

        using var pixels = Paint(new SkiaPainter(gpu: null, TimeSpan.MaxValue, kept), Picture(Badge));
        // Written completes without throwing even when the write fails. It is awaited before the
        // log is read, because the failure is reported there.
        await kept.Written;

        using var expected = Paint(new SkiaPainter(gpu: null, TimeSpan.MaxValue), Picture(Badge));
        Assert.Equal(expected.Bytes, pixels.Bytes);
        Assert.Single(m_log, line => line.Contains("could not be kept"));
    }

    private string KeptFile => m_folder[KeptArt.FileName];

    // Four pictures: plain, under a material with an overlay, squeezed along one axis, and at a size of its own.
    private static SpriteDraw[] Picture(SvgSprite art) =>
    [
        new(art, new(40, 40), Matrix3x2.CreateTranslation(10, 10), Color.White, null),
        new(art, new(40, 40), Matrix3x2.CreateTranslation(60, 10), Color.White, Grey),
        new(art, new(80, 20), Matrix3x2.CreateTranslation(110, 10), Color.White, null),
        new(art, new(16, 16), Matrix3x2.CreateTranslation(10, 60), Color.White, null),
    ];

    /// <summary>
    /// Takes over the painter and disposes of it. The bitmap belongs to the caller.
    /// </summary>
    private static SKBitmap Paint(SkiaPainter painter, SpriteDraw[] draws)
    {
        using (painter)
        {
            var pixels = new SKBitmap(200, 100);
            using var canvas = new SKCanvas(pixels);
            painter.Paint(canvas, describe =>
            {
                describe.Clear(Color.Hex(0x203040));
                Array.ForEach(draws, draw => describe.DrawSprite(draw));
            });
            return pixels;
        }
    }

    /// <summary>A start's first picture, with the file as the last start left it.</summary>
    private SKBitmap Start(out KeptArt kept, SpriteDraw[]? draws = null, string build = Build)
    {
        kept = new KeptArt(KeptFile, build, Log);
        var pixels = Paint(new SkiaPainter(gpu: null, TimeSpan.MaxValue, kept), draws ?? Picture(Badge));
        // Without this wait the next start could open the file before it is complete.
        kept.Written.Wait();
        return pixels;
    }

    /// <summary>
    /// The level is dropped, as the tests look only at the text.
    /// </summary>
    private void Log(LogLevel level, string message) => m_log.Add(message);
}
