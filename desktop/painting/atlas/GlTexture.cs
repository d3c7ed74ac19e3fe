using SkiaSharp;
using static SDL.SDL3;

namespace Roundlings.Desktop;

/// <summary>
/// A texture that is written through OpenGL itself. Skia could only draw into a surface and take snapshots of that,
/// which keeps the texture twice and copies all of it at every change.
/// </summary>
internal sealed unsafe class GlTexture : ITexture
{
    private const uint Texture2D = 0x0DE1;
    private const uint UnsignedByte = 0x1401;
    private const uint Rgba = 0x1908;
    private const uint Rgba8 = 0x8058;

    // Texels go to OpenGL in the order that it keeps them. Handed another, a software driver reorders them one by
    // one, several times slower than Skia does here. Only the thread that draws writes, so one buffer serves all.
    private static byte[] s_inOrder = [];

    // Made before the first frame, which would otherwise wait for a software driver to clear them.
    private static readonly List<GlTexture> s_ahead = [];

    private readonly GRContext m_gpu;
    private readonly SKSizeI m_size;
    private readonly uint m_id;

    public GlTexture(GRContext gpu, SKSizeI size)
    {
        var generate = (delegate* unmanaged<int, uint*, void>)SDL_GL_GetProcAddress("glGenTextures");
        var allocate = (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, nint, void>)
            SDL_GL_GetProcAddress("glTexImage2D");

        uint id;
        generate(1, &id);
        (m_gpu, m_size, m_id) = (gpu, size, id);
        Bind();
        allocate(Texture2D, 0, Rgba8, size.Width, size.Height, 0, Rgba, UnsignedByte, 0);

        // From here on it is Skia's to delete.
        var info = new GRGlTextureInfo(Texture2D, id, Rgba8);
        using var texture = new GRBackendTexture(size.Width, size.Height, mipmapped: false, info);
        Image = SKImage.FromAdoptedTexture(gpu, texture, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888);
    }

    public SKImage Image { get; }

    /// <summary>A new texture; one made ahead, if there is one of the size.</summary>
    public static GlTexture Make(GRContext gpu, SKSizeI size)
    {
        var ahead = s_ahead.Find(texture => texture.m_gpu == gpu && texture.m_size == size);
        if (ahead is null)
            return new GlTexture(gpu, size);

        s_ahead.Remove(ahead);
        return ahead;
    }

    /// <summary>Makes a texture for the first <see cref="Make"/> of its size to take.</summary>
    public static void MakeAhead(GRContext gpu, SKSizeI size) => s_ahead.Add(new GlTexture(gpu, size));

    public void Write(SKBitmap pixels, SKPointI corner)
    {
        var upload = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void>)
            SDL_GL_GetProcAddress("glTexSubImage2D");

        Bind();
        if (pixels.ColorType == SKColorType.Rgba8888)
        {
            Upload(pixels.GetPixels());
            return;
        }

        var inOrder = pixels.Info.WithColorType(SKColorType.Rgba8888);
        if (s_inOrder.Length < inOrder.BytesSize)
            s_inOrder = new byte[inOrder.BytesSize];

        fixed (byte* texels = s_inOrder)
        {
            using var source = pixels.PeekPixels();
            source.ReadPixels(inOrder, (nint)texels, inOrder.RowBytes);
            Upload((nint)texels);
        }

        void Upload(nint texels) =>
            upload(Texture2D, 0, corner.X, corner.Y, pixels.Width, pixels.Height, Rgba, UnsignedByte, texels);
    }

    public void Dispose() => Image.Dispose();

    private void Bind()
    {
        var bind = (delegate* unmanaged<uint, uint, void>)SDL_GL_GetProcAddress("glBindTexture");
        bind(Texture2D, m_id);
        m_gpu.ResetContext(GRGlBackendState.TextureBinding);
    }
}
