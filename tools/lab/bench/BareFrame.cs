using Roundlings.Desktop;
using SkiaSharp;

namespace Roundlings.Lab;

/// <summary>
/// The yardstick for frames: one opaque picture over the whole window, and on it a quad for every line and sprite of
/// the game's frame, all in a single call. It gets every benefit of the doubt: its quads leave out the art's clear
/// margins, share one small texture and are worked out before the clock starts, and it draws no text.
/// </summary>
internal sealed class BareFrame(GameWindow window) : IPainter, IDisposable
{
    private const int SpriteSide = 64;

    private static readonly Vector2[] QuadCorners = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];
    private static readonly int[] QuadIndices = [0, 1, 2, 2, 1, 3];

    private readonly SKImage m_picture = Texture(window, window.Size, SKColors.MidnightBlue);
    private readonly SKPaint m_unblended = new() { BlendMode = SKBlendMode.Src };
    private readonly SKPaint m_sprite = SpritePaint(window);
    private readonly Dictionary<SvgSprite, Rect> m_inkedShares = [];
    private readonly List<SKPoint> m_corners = [];
    private readonly List<SKColor> m_tints = [];
    private SKVertices? m_mesh;

    public int Quads => m_corners.Count / QuadCorners.Length;

    /// <summary>Takes the places and sizes from the game as it stands.</summary>
    public void Imitate(Runtime runtime)
    {
        runtime.Paint(this);
        var texels = Enumerable.Repeat(QuadCorners, Quads).SelectMany(quad => quad).Select(c => Point(c * SpriteSide));
        var indices = Enumerable.Range(0, Quads).SelectMany(quad => QuadIndices.Select(i => (ushort)(quad * 4 + i)));
        m_mesh?.Dispose();
        m_mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, [.. m_corners], [.. texels], [.. m_tints], [.. indices]);
    }

    public void Draw()
    {
        var canvas = window.BeginFrame();
        canvas.DrawImage(m_picture, SKPoint.Empty, SKSamplingOptions.Default, m_unblended);
        canvas.DrawVertices(m_mesh, SKBlendMode.Modulate, m_sprite);
        window.Present();
    }

    public void Dispose()
    {
        m_mesh?.Dispose();
        m_sprite.Dispose();
        m_unblended.Dispose();
        m_picture.Dispose();
    }

    void IPainter.Clear(Color background)
    {
        m_corners.Clear();
        m_tints.Clear();
    }

    void IPainter.DrawSprite(in SpriteDraw draw)
    {
        if (draw.Sprite is not SvgSprite art)
            return;

        if (!m_inkedShares.TryGetValue(art, out var inked))
            m_inkedShares[art] = inked = InkedShare(art);
        foreach (var corner in QuadCorners)
        {
            m_corners.Add(Point(Vector2.Transform((inked.Min + inked.Size * corner) * draw.Size, draw.ToPixels)));
            m_tints.Add((SKColor)new SKColorF(draw.Tint.R, draw.Tint.G, draw.Tint.B, draw.Tint.A));
        }
    }

    void IPainter.DrawShape(in ShapeDraw draw)
    {
    }

    void IPainter.DrawText(in TextDraw draw)
    {
    }

    void IPainter.PushClip(Rect pixels)
    {
    }

    void IPainter.PopClip()
    {
    }

    private static SKPoint Point(Vector2 point) => new(point.X, point.Y);

    /// <summary>The part of the art's box that is not clear, from 0 to 1.</summary>
    private static Rect InkedShare(SvgSprite art)
    {
        const int Side = 128;
        using var bitmap = ArtRasteriser.Rasterise(art, new Vector2(Side));
        var inked = bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > 0).Select(pixel => pixel.Index);
        var bounds = Rect.Enclosing([.. inked.Select(index => new Vector2(index % Side, index / Side))]);
        return new Rect(bounds.Min / Side, (bounds.Max + Vector2.One) / Side);
    }

    private static SKPaint SpritePaint(GameWindow window)
    {
        using var disc = Texture(window, new Vector2(SpriteSide), SKColors.Transparent);
        using var shader = disc.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        return new SKPaint { Shader = shader };
    }

    private static SKImage Texture(GameWindow window, Vector2 size, SKColor background)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.SlateBlue };
        surface.Canvas.Clear(background);
        surface.Canvas.DrawOval(SKRect.Create(size.X, size.Y), paint);
        if (window.Gpu is null)
            return surface.Snapshot();

        using var pixels = surface.Snapshot();
        return pixels.ToTextureImage(window.Gpu);
    }
}
