using System.Diagnostics;
using Roundlings.Desktop;
using SkiaSharp;

namespace Roundlings.Tests;

public sealed class SkiaPainterTests : IDisposable
{
    private static readonly Color Sky = Color.Hex(0x808080);
    private static readonly Color Land = Color.Hex(0x2fae9a);

    // Red to the left and blue to the right, with a white middle.
    private static readonly SvgSprite Bar = new("bar", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 30 30" data-border="10 10 10 10">
          <path d="M0 0H10V30H0Z" fill="#f00"/>
          <path d="M10 0H20V30H10Z" fill="#fff"/>
          <path d="M20 0H30V30H20Z" fill="#00f"/>
        </svg>
        """);

    private static readonly ShapeSprite Square = new("square", [[new(0, 0), new(1, 0), new(1, 1), new(0, 1)]]);

    private readonly SKBitmap m_pixels = new(600, 400);
    private readonly SkiaPainter m_painter = new(gpu: null, TimeSpan.MaxValue);

    public void Dispose()
    {
        m_painter.Dispose();
        m_pixels.Dispose();
    }

    [Theory]
    [InlineData(SpriteFit.Stretch, 1, 90, 0xff0000)]
    [InlineData(SpriteFit.Stretch, 1, 299, 0x0000ff)]
    [InlineData(SpriteFit.Stretch, 1, 300, 0x808080)]
    [InlineData(SpriteFit.Slice, 1, 8, 0xff0000)]
    [InlineData(SpriteFit.Slice, 1, 150, 0xffffff)]
    [InlineData(SpriteFit.Slice, 1, 292, 0x0000ff)]
    [InlineData(SpriteFit.Stretch, 0.5f, 149, 0xffffff)]
    [InlineData(SpriteFit.Stretch, 0.5f, 151, 0x808080)]
    public void A_sprite_fills_its_box_as_asked(SpriteFit fit, float fill, int x, int expected)
    {
        Paint(painter => painter.DrawSprite(BarOf(new(300, 60)) with { Fit = fit, Fill = fill }));

        AssertPixel(Color.Hex(expected), x, 30);
    }

    [Fact]
    public void Pictures_of_every_size_keep_their_own_texels()
    {
        // One too large to share a sheet, then a crowd of different heights that do, every other one in grey.
        var grey = new Material("grey") { Saturation = 0 };
        SpriteDraw[] large = [BarOf(new(560, 420)) with { ToPixels = Matrix3x2.CreateTranslation(20, 0) }];
        var crowd = Enumerable.Range(0, 30).Select(i => BarOf(new(90 - i, 6 + 2 * i)) with
        {
            ToPixels = Matrix3x2.CreateTranslation(i % 6 * 100, i / 6 * 80),
            Material = i % 2 == 1 ? grey : null,
        }).ToArray();

        foreach (var bars in new[] { large, crowd })
        {
            Paint(painter => Array.ForEach(bars, bar => painter.DrawSprite(bar)));
            foreach (var bar in bars)
            {
                Color[] thirds = bar.Material is null
                    ? [Color.Hex(0xff0000), Color.White, Color.Hex(0x0000ff)]
                    : [Color.Hex(0x4c4c4c), Color.White, Color.Hex(0x1d1d1d)];
                var (corner, size) = (bar.ToPixels.Translation, bar.Size);
                for (var third = 0; third < 3; third++)
                    AssertPixel(thirds[third], (int)(corner.X + size.X * (1 + 2 * third) / 6), (int)(corner.Y + size.Y / 2));
            }
        }
    }

    [Fact]
    public void Pictures_made_together_on_every_core_look_as_if_made_one_by_one()
    {
        // A fresh painter makes a crowd at once; one that has just drawn an empty frame meets it picture by picture.
        var crowd = Enumerable.Range(0, 40).Select(i => BarOf(new(20 + i, 10 + i)) with
        {
            ToPixels = Matrix3x2.CreateTranslation(i % 8 * 75, i / 8 * 80),
        }).ToArray();
        var label = new TextDraw("Tallinn", new TextStyle(30), new Vector2(200, 40), Matrix3x2.Identity, Land);
        Action<IPainter> describe = painter =>
        {
            painter.Clear(Sky);
            Array.ForEach(crowd, bar => painter.DrawSprite(bar));
            painter.DrawText(label with { ToPixels = Matrix3x2.CreateTranslation(380, 350) });
        };

        using (var canvas = new SKCanvas(m_pixels))
            m_painter.Paint(canvas, describe);
        using var oneByOne = new SKBitmap(m_pixels.Info);
        using (var canvas = new SKCanvas(oneByOne))
        using (var painter = new SkiaPainter(gpu: null, TimeSpan.MaxValue))
        {
            painter.Paint(canvas, _ => { });
            painter.Paint(canvas, describe);
        }

        AssertPixel(Color.Hex(0xff0000), 2, 5);
        Assert.True(m_pixels.Bytes.AsSpan().SequenceEqual(oneByOne.Bytes), "The two ways differ.");
    }

    [Fact]
    public void The_material_comes_before_the_tint_and_the_clip_cuts_both()
    {
        var grey = new Material("grey") { Saturation = 0 };
        Paint(painter =>
        {
            painter.PushClip(new Rect(Vector2.Zero, new(30, 60)));
            painter.DrawSprite(BarOf(new(60)) with { Material = grey, Tint = Color.Hex(0x00ff00) });
            painter.PopClip();
        });

        AssertPixel(Color.Hex(0x004c00), 10, 30);
        AssertPixel(Color.Hex(0x00ff00), 28, 30);
        AssertPixel(Sky, 32, 30);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Text_that_is_too_long_shrinks_into_its_box(bool wraps)
    {
        var text = new TextDraw(
            "Соединяйте страны and earn a great deal of money",
            new TextStyle(60) { Wraps = wraps },
            new Vector2(200, 100),
            Matrix3x2.CreateTranslation(100, 100),
            Color.White);

        Paint(painter => painter.DrawText(text));

        var inked = Rect.Enclosing([.. m_pixels.Pixels.Index()
            .Where(pixel => pixel.Item.Red > 200)
            .Select(pixel => new Vector2(pixel.Index % m_pixels.Width, pixel.Index / m_pixels.Width))]);
        var box = new Rect(new(100), new(300, 200));
        Assert.True(box.Contains(inked.Min) && box.Contains(inked.Max), $"The text covers {inked}.");
        Assert.Equal(wraps, inked.Size.Y > 50);
    }

    [Fact]
    public void Land_has_a_light_rim_and_shades_the_sky_but_not_its_neighbour()
    {
        var dark = Color.Hex(0x252a5c);
        Paint(painter =>
        {
            painter.DrawShape(SquareAt(new(0, -0.5f), dark));
            painter.DrawShape(SquareAt(new(0, 0.5f), Land));
            painter.DrawShape(SquareAt(new(-1, 0.5f), Land));
        });

        AssertPixel(Land, 400, 20);
        AssertPixel(dark, 400, 105);
        Assert.InRange(m_pixels.GetPixel(400, 100).Green, 180, 255);
        Assert.InRange(m_pixels.GetPixel(200, 105).Green, 0, 100);
        AssertPixel(Sky, 200, 140);
    }

    [Fact]
    public void Land_that_was_panned_zoomed_and_tinted_comes_to_rest_as_if_painted_afresh()
    {
        for (var frame = 0; frame <= 20; frame++)
        {
            var left = Math.Max(0, 10 - frame) / 10f;
            var camera = Camera(200 + 70 * left) * Matrix3x2.CreateTranslation(left * 300, 0);
            var tint = frame < 20 ? Color.Black : Land;
            Paint(painter => painter.DrawShape(SquareAt(new(-0.5f), tint) with { WorldToPixels = camera }));
        }

        var settled = m_pixels.Bytes;
        Paint(_ => { });
        Paint(painter => painter.DrawShape(SquareAt(new(-0.5f), Land)));

        AssertPixel(Land, 300, 200);
        Assert.Equal(m_pixels.Bytes, settled);
    }

    [Fact]
    public void Land_panned_far_enough_to_give_up_tiles_and_take_new_ones_looks_as_if_painted_afresh()
    {
        // A board of squares in four tints, so that a tile showing another's picture would be seen.
        Color[] tints = [Land, Color.Hex(0x252a5c), Color.Hex(0xc04a2b), Color.Hex(0xe8d36a)];
        var board = Enumerable.Range(0, 24).Select(i => SquareAt(new(i % 8 - 4, i / 8 - 1.5f), tints[(i + i / 8) % 4]));
        using var afresh = new SKBitmap(m_pixels.Info);

        // Over and back, so that tiles are given up in another order than they were taken.
        for (var frame = -15; frame <= 30; frame++)
        {
            var camera = Camera(200) * Matrix3x2.CreateTranslation(40 * Math.Abs(frame) - 600, 0);
            Action<IPainter> describe = painter =>
            {
                painter.Clear(Sky);
                foreach (var square in board)
                    painter.DrawShape(square with { WorldToPixels = camera });
            };

            using (var canvas = new SKCanvas(m_pixels))
                m_painter.Paint(canvas, describe);
            using (var canvas = new SKCanvas(afresh))
            using (var painter = new SkiaPainter(gpu: null, TimeSpan.MaxValue))
                painter.Paint(canvas, describe);
            Assert.True(m_pixels.Bytes.AsSpan().SequenceEqual(afresh.Bytes), $"Frame {frame} differs.");
        }
    }

    [Fact]
    public void Labels_and_sprites_cover_each_other_in_the_order_they_were_drawn()
    {
        var label = new TextDraw("I", new TextStyle(100), new Vector2(100, 120), Matrix3x2.Identity, Land);
        Paint(painter =>
        {
            painter.DrawText(label);
            painter.DrawSprite(BarOf(new Vector2(600, 120)));
            painter.DrawText(label with { ToPixels = Matrix3x2.CreateTranslation(250, 0) });
        });

        AssertPixel(Color.Hex(0xff0000), 50, 60);
        AssertPixel(Land, 300, 60);
    }

    [Fact]
    public void A_label_survives_a_flood_of_other_texts()
    {
        var label = new TextDraw("12.3 K", new TextStyle(100), new Vector2(400, 120), Matrix3x2.Identity, Color.White);
        Paint(painter => painter.DrawText(label));
        var before = m_pixels.Bytes;

        for (var i = 0; i < 150; i++)
            Paint(painter => painter.DrawText(label with { Text = $"{i}.00 M" }));
        Paint(painter => painter.DrawText(label));

        Assert.Equal(before, m_pixels.Bytes);
    }

    [Fact]
    public void A_frame_like_the_last_allocates_nothing()
    {
        using var canvas = new SKCanvas(m_pixels);
        var label = new TextDraw("12.3 K", new TextStyle(24), new Vector2(100, 40), Matrix3x2.Identity, Color.White);
        Action<IPainter> describe = painter =>
        {
            painter.DrawShape(SquareAt(Vector2.Zero, Land));
            painter.DrawSprite(BarOf(new(100, 40)) with { Fit = SpriteFit.Slice });
            painter.DrawText(label);
        };
        m_painter.Paint(canvas, describe);
        m_painter.Paint(canvas, describe);

        var before = GC.GetAllocatedBytesForCurrentThread();
        m_painter.Paint(canvas, describe);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Art_that_comes_back_after_a_long_absence_is_not_made_again_while_memory_lasts()
    {
        // Too large to share a sheet, so that it is on one of its own that nothing else uses meanwhile.
        var large = BarOf(new(560, 420));
        Paint(painter => painter.DrawSprite(large));
        for (var frame = 0; frame < 600; frame++)
            Paint(painter => painter.DrawSprite(BarOf(new(100, 20))));
        var made = m_painter.ArtMade;

        Paint(painter => painter.DrawSprite(large));

        Assert.Equal(made, m_painter.ArtMade);
        AssertPixel(Color.Hex(0x0000ff), 550, 200);
    }

    [Fact]
    public void A_picture_wanted_larger_is_sharpened_while_frames_go_on_and_then_looks_as_if_made_for_them()
    {
        var (small, large) = (BarOf(new(30, 15)), BarOf(new(480, 240)));
        using var afresh = new SKBitmap(m_pixels.Info);
        using (var canvas = new SKCanvas(afresh))
        using (var painter = new SkiaPainter(gpu: null, TimeSpan.MaxValue))
            painter.Paint(canvas, OnSky(large));

        using (var canvas = new SKCanvas(m_pixels))
        using (var painter = new SkiaPainter(gpu: null, TimeSpan.FromSeconds(1)))
        {
            painter.Paint(canvas, OnSky(small));
            var made = painter.ArtMade;

            // Meanwhile it is the small picture blown up, and no frame waits for the large one.
            painter.Paint(canvas, OnSky(large));
            Assert.False(m_pixels.Bytes.AsSpan().SequenceEqual(afresh.Bytes), "It was sharpened in the frame.");
            AssertPixel(Color.Hex(0x0000ff), 400, 120);

            var waited = Stopwatch.StartNew();
            while (!m_pixels.Bytes.AsSpan().SequenceEqual(afresh.Bytes) && waited.Elapsed < TimeSpan.FromSeconds(20))
            {
                Thread.Sleep(5);
                painter.Paint(canvas, OnSky(large));
            }

            Assert.True(m_pixels.Bytes.AsSpan().SequenceEqual(afresh.Bytes), "It never looked as if made afresh.");
            Assert.Equal(made, painter.ArtMade);
        }

        static Action<IPainter> OnSky(SpriteDraw bar) => painter =>
        {
            painter.Clear(Sky);
            painter.DrawSprite(bar);
        };
    }

    [Fact]
    public void Calm_pictures_painted_over_the_last_look_as_if_painted_afresh()
    {
        using var afresh = new SKBitmap(m_pixels.Info);
        using var canvas = new SKCanvas(m_pixels);
        for (var frame = 0; frame < 12; frame++)
        {
            var describe = Calm(frame);
            m_painter.Paint(canvas, describe, isCalm: true);
            using (var freshCanvas = new SKCanvas(afresh))
            using (var painter = new SkiaPainter(gpu: null, TimeSpan.MaxValue))
                painter.Paint(freshCanvas, describe);

            // The rasteriser may round a quad that is cut by a clip a level apart from one drawn whole.
            var (kept, fresh) = (m_pixels.Bytes, afresh.Bytes);
            var worst = Enumerable.Range(0, kept.Length).Max(i => Math.Abs(kept[i] - fresh[i]));
            Assert.True(worst <= 2, $"Frame {frame} is {worst} levels off somewhere.");
        }
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_calm_picture_leaves_alone_what_did_not_change_since_the_last_calm_one(bool lastWasCalm, bool isLeft)
    {
        using var canvas = new SKCanvas(m_pixels);
        m_painter.Paint(canvas, Calm(0), isCalm: lastWasCalm);

        // A mark where nothing changes, which only a picture painted whole covers again.
        using (var red = new SKPaint { Color = SKColors.Red })
            canvas.DrawRect(new SKRect(500, 350, 510, 360), red);
        m_painter.Paint(canvas, Calm(1), isCalm: true);

        Assert.Equal(isLeft, m_pixels.GetPixel(505, 355) == SKColors.Red);
    }

    [Fact]
    public void A_calm_picture_of_very_many_quads_is_painted_whole()
    {
        var crowd = Enumerable.Range(0, 1100).Select(i => BarOf(new(4, 4)) with
        {
            ToPixels = Matrix3x2.CreateTranslation(i % 50 * 8, i / 50 * 8),
        }).ToArray();
        Action<IPainter> describe = painter =>
        {
            painter.Clear(Sky);
            Array.ForEach(crowd, bar => painter.DrawSprite(bar));
        };
        using var canvas = new SKCanvas(m_pixels);
        for (var frame = 0; frame < 2; frame++)
            m_painter.Paint(canvas, describe, isCalm: true);

        using (var red = new SKPaint { Color = SKColors.Red })
            canvas.DrawRect(new SKRect(500, 350, 510, 360), red);
        m_painter.Paint(canvas, describe, isCalm: true);

        Assert.NotEqual(SKColors.Red, m_pixels.GetPixel(505, 355));
    }

    /// <summary>
    /// A frame of a map left alone: land, bars that creep, fade, and come and go like carts, twinkles and coins, and a
    /// counter.
    /// </summary>
    private static Action<IPainter> Calm(int frame) => painter =>
    {
        painter.Clear(Sky);
        painter.DrawShape(SquareAt(new(-0.5f), Land));
        for (var bar = 0; bar < 8; bar++)
        {
            if ((bar + frame) % 5 == 0)
                continue;

            var corner = new Vector2(20 + bar * 70 + frame * 0.35f * bar, 60 + 90 * (bar % 3));
            var fade = 0.4f + 0.6f * ((bar * 3 + frame) % 4) / 3;
            painter.DrawSprite(BarOf(new(45, 30)) with
            {
                ToPixels = Matrix3x2.CreateTranslation(corner),
                Tint = Color.White.Faded(bar % 2 == 0 ? fade : 1),
            });
        }

        var counter = new TextDraw($"{frame * 37} K", new TextStyle(30), new(160, 40), Matrix3x2.Identity, Color.White);
        painter.DrawText(counter with { ToPixels = Matrix3x2.CreateTranslation(400, 20) });
    };

    private static SpriteDraw BarOf(Vector2 size) => new(Bar, size, Matrix3x2.Identity, Color.White, null);

    private static Matrix3x2 Camera(float pixelsPerUnit) => new(pixelsPerUnit, 0, 0, -pixelsPerUnit, 300, 200);

    private static ShapeDraw SquareAt(Vector2 bottomLeft, Color tint) =>
        new(Square, new Matrix3x2(1, 0, 0, -1, bottomLeft.X, bottomLeft.Y + 1), Camera(200), tint, null);

    private void Paint(Action<IPainter> describe)
    {
        using var canvas = new SKCanvas(m_pixels);
        m_painter.Paint(canvas, painter =>
        {
            painter.Clear(Sky);
            describe(painter);
        });
    }

    private void AssertPixel(Color expected, int x, int y)
    {
        var pixel = m_pixels.GetPixel(x, y);
        var actual = new Vector4(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha) / 255;
        Assert.True(Vector4.Distance(expected.ToVector(), actual) < 0.02f, $"The pixel at {x}, {y} is {pixel}.");
    }
}
