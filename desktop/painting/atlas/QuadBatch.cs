using System.Runtime.InteropServices;
using SkiaSharp;

namespace Roundlings.Desktop;

/// <summary>
/// Gathers tinted quads for as long as they share one paint, and draws them in a single call. While a
/// <see cref="Recorder"/> is set, quads go to it instead, to be drawn later with <see cref="Put"/>.
/// </summary>
internal sealed unsafe partial class QuadBatch
{
    private const string Library = "libSkiaSharp";
    private const int MostQuads = 2048;

    private static readonly ushort[] QuadIndices = [0, 1, 2, 2, 1, 3];

    private static readonly ushort[] Indices =
        [.. Enumerable.Range(0, MostQuads * 6).Select(i => (ushort)(i / 6 * 4 + QuadIndices[i % 6]))];

    private readonly Vector2[] m_corners = new Vector2[MostQuads * 4];
    private readonly Vector2[] m_texels = new Vector2[MostQuads * 4];
    private readonly SKColor[] m_tints = new SKColor[MostQuads * 4];
    private SKPaint? m_paint;
    private int m_quads;

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>How many quads have been added, all told.</summary>
    public long Added { get; private set; }

    /// <summary>Takes the quads, in order, in place of the canvas.</summary>
    public KeptPicture? Recorder { get; set; }

    /// <param name="texture">Samples a texture by texel, and blends.</param>
    /// <param name="version">Changes whenever texels that quads of this paint may have shown are written again.</param>
    public void Add(SKPaint texture, Band across, Band down, in Matrix3x2 toPixels, SKColor tint, int version = 0)
    {
        if (across.IsEmpty || down.IsEmpty)
            return;

        Added++;
        var quad = new Quad(
            texture,
            version,
            Vector2.Transform(new Vector2(across.From.Position, down.From.Position), toPixels),
            Vector2.Transform(new Vector2(across.To.Position, down.From.Position), toPixels),
            Vector2.Transform(new Vector2(across.From.Position, down.To.Position), toPixels),
            Vector2.Transform(new Vector2(across.To.Position, down.To.Position), toPixels),
            new Vector4(across.From.Texel, down.From.Texel, across.To.Texel, down.To.Texel),
            tint);
        if (Recorder is { } recorder)
            recorder.Add(quad);
        else
            Put(quad);
    }

    /// <summary>Adds a quad whose corners are already in pixels.</summary>
    public void Put(in Quad quad)
    {
        if (quad.Paint != m_paint || m_quads == MostQuads)
            Flush();

        m_paint = quad.Paint;
        var first = m_quads++ * 4;
        (m_corners[first], m_corners[first + 1]) = (quad.TopLeft, quad.TopRight);
        (m_corners[first + 2], m_corners[first + 3]) = (quad.BottomLeft, quad.BottomRight);
        var texels = quad.Texels;
        (m_texels[first], m_texels[first + 1]) = (new Vector2(texels.X, texels.Y), new Vector2(texels.Z, texels.Y));
        (m_texels[first + 2], m_texels[first + 3]) = (new Vector2(texels.X, texels.W), new Vector2(texels.Z, texels.W));
        m_tints.AsSpan(first, 4).Fill(quad.Tint);
    }

    /// <summary>Adds a triangle, each corner in pixels with its texel, as a quad with two corners alike.</summary>
    public void Put(SKPaint paint, SKColor tint, (Vector2 At, Vector2 Texel) a, (Vector2 At, Vector2 Texel) b,
        (Vector2 At, Vector2 Texel) c)
    {
        if (paint != m_paint || m_quads == MostQuads)
            Flush();

        m_paint = paint;
        var first = m_quads++ * 4;
        (m_corners[first], m_corners[first + 1], m_corners[first + 2], m_corners[first + 3]) = (a.At, b.At, c.At, c.At);
        (m_texels[first], m_texels[first + 1], m_texels[first + 2], m_texels[first + 3]) =
            (a.Texel, b.Texel, c.Texel, c.Texel);
        m_tints.AsSpan(first, 4).Fill(tint);
    }

    public void Flush()
    {
        if (m_paint is null)
            return;

        fixed (void* corners = m_corners, texels = m_texels, tints = m_tints, indices = Indices)
        {
            var mesh = CopyMesh(SKVertexMode.Triangles, m_quads * 4, corners, texels, tints, m_quads * 6, indices);
            DrawMesh(Canvas.Handle, mesh, SKBlendMode.Modulate, m_paint.Handle);
            ReleaseMesh(mesh);
        }

        (m_paint, m_quads) = (null, 0);
    }

    // The managed wrappers of these three take only whole arrays and allocate, which would be garbage in every frame.
    [LibraryImport(Library, EntryPoint = "sk_vertices_make_copy")]
    private static partial nint CopyMesh(
        SKVertexMode mode, int count, void* corners, void* texels, void* tints, int indexCount, void* indices);

    [LibraryImport(Library, EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawMesh(nint canvas, nint mesh, SKBlendMode tinting, nint paint);

    [LibraryImport(Library, EntryPoint = "sk_vertices_unref")]
    private static partial void ReleaseMesh(nint mesh);
}
