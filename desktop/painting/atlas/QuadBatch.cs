using System.Runtime.InteropServices;
using SkiaSharp;

namespace Roundlings.Desktop;

/// <summary>Gathers tinted quads for as long as they share one paint, and draws them in a single call.</summary>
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

    /// <param name="texture">Samples a texture by texel, and blends.</param>
    public void Add(SKPaint texture, Band across, Band down, in Matrix3x2 toPixels, SKColor tint)
    {
        if (across.IsEmpty || down.IsEmpty)
            return;
        if (texture != m_paint || m_quads == MostQuads)
            Flush();

        m_paint = texture;
        var first = m_quads++ * 4;
        for (var corner = 0; corner < 4; corner++)
        {
            var x = corner % 2 == 0 ? across.From : across.To;
            var y = corner < 2 ? down.From : down.To;
            m_corners[first + corner] = Vector2.Transform(new Vector2(x.Position, y.Position), toPixels);
            m_texels[first + corner] = new Vector2(x.Texel, y.Texel);
            m_tints[first + corner] = tint;
        }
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
