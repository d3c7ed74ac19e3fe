using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Roundlings.Desktop;

/// <summary>Draws straight into a window's OpenGL back buffer.</summary>
internal sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext gpu) : IWindowSurface
{
    // The painter holds on to its own textures; this is only for those that Skia keeps to use again.
    private const long SpareTextureBytes = 4 << 20;

    private SKSurface? m_surface;
    private SKCanvas? m_canvas;
    private SKSizeI m_size;

    public GRContext Gpu => gpu;

    /// <summary>Call before the window is created.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null when the machine has no OpenGL that will do.</summary>
    public static GlSurface? TryCreate(SDL_Window* window, bool waitsForDisplay)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // GLX answers for any name at all, and Skia would go on to call an EGL that is not there.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } gpu)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        gpu.SetResourceCacheLimit(SpareTextureBytes);
        SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
        return new GlSurface(window, context, gpu);
    }

    public SKCanvas BeginFrame(SKSizeI size)
    {
        if (m_canvas is not null && size == m_size)
            return m_canvas;

        m_surface?.Dispose();
        var backBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, stencilBits: 0, backBuffer);
        m_surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        m_size = size;
        return m_canvas = m_surface.Canvas;
    }

    public void Present()
    {
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        m_surface?.Dispose();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
