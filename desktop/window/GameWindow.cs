/*
 * Opens the game's SDL window and gives it a surface to draw on: OpenGL where that works,
 * otherwise one in main memory. The constructor settles which, and BeginFrame and Present then
 * pass through to that surface for the window's whole life. Size, density, visibility and refresh
 * rate are asked of SDL at each read, so they follow the window as it is resized or moved. Dispose
 * also shuts SDL down, so it must come after all other use of SDL.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Roundlings.Desktop;

/// <summary>
/// The game's one window. A frame is <see cref="BeginFrame"/>, some drawing, and <see cref="Present"/>.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>
    /// Any one of these flags is enough for the window to count as not visible.
    /// </summary>
    private const SDL_WindowFlags Unseen =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    /// <summary>
    /// Stands in when SDL knows no display mode, or gives its rate as 0.
    /// </summary>
    private const float UsualRefreshRate = 60;
    private const int IconSide = 128;

    private static readonly Vector2 SmallestSize = new(480, 640);

    private readonly SDL_Window* m_window;
    private readonly IWindowSurface m_surface;

    /// <param name="waitsForDisplay">False lets a benchmark present frames as fast as it can draw them.</param>
    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow(bool waitsForDisplay = true)
    {
        NativeHeap.KeepTexturesApart();
        Video.Start();
        GlSurface.RequestFormat();
        m_window = Open(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        // Both steps can fail: the window may not open with OpenGL, or no surface may come of it.
        // Either way the window is opened anew without the OpenGL flag, and only a second failure
        // ends the start.
        if (m_window is not null && GlSurface.TryCreate(m_window, waitsForDisplay) is { } gl)
        {
            m_surface = gl;
        }
        else
        {
            SDL_DestroyWindow(m_window);
            m_window = Open(default);
            if (m_window is null)
                throw new StartupException($"No window could be opened: {SDL_GetError()}");
            m_surface = new RasterSurface(m_window);
        }

        // Open leaves the window hidden until here, so one that is given up for lack of OpenGL is
        // not seen.
        SDL_ShowWindow(m_window);
    }

    /// <summary>In desktop points, and so in pixels on most displays.</summary>
    internal static Vector2 OpeningSize { get; } = new(1280, 800);

    /// <inheritdoc cref="IWindowSurface.Gpu"/>
    public GRContext? Gpu => m_surface.Gpu;

    public string Renderer => Gpu is null ? "the processor" : "OpenGL";

    /// <summary>In pixels.</summary>
    public Vector2 Size
    {
        get
        {
            // Each side is at least 1, so that BeginFrame does not ask for an empty surface: 0 by
            // 720 reads as 1 by 720.
            int width, height;
            SDL_GetWindowSizeInPixels(m_window, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    /// <inheritdoc cref="Runtime.ScreenDensity"/>
    public float Density => SDL_GetWindowDisplayScale(m_window);

    public bool IsVisible => (SDL_GetWindowFlags(m_window) & Unseen) == 0;

    internal bool HasInputFocus => (SDL_GetWindowFlags(m_window) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0;

    /// <summary>Pixels per unit of the mouse's position.</summary>
    internal float PixelsPerCoordinate => SDL_GetWindowPixelDensity(m_window);

    /// <summary>Of the display that the window is on, in hertz.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(m_window));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    public SKCanvas BeginFrame() => m_surface.BeginFrame(new SKSizeI((int)Size.X, (int)Size.Y));

    public void Present() => m_surface.Present();

    /// <summary>The picture for <see cref="SetIcon"/>; needing no window, it can be painted while one opens.</summary>
    public static SKBitmap PaintIcon(SvgSprite art)
    {
        using var painted = ArtRasteriser.Rasterise(art, new Vector2(IconSide));
        using var pixels = painted.PeekPixels();
        // Reading the pixels into this bitmap converts them to RGBA with straight alpha. The
        // caller owns the result.
        var straight = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        return straight;
    }

    /// <param name="picture">From <see cref="PaintIcon"/>.</param>
    public void SetIcon(SKBitmap picture)
    {
        // The format has to match the bitmap that PaintIcon makes, byte for byte, or the colours
        // would be swapped.
        var icon = RasterSurface.Wrap(picture, SDL_PIXELFORMAT_RGBA32);
        SDL_SetWindowIcon(m_window, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        // The surface was made over the window, so it goes first, and SDL itself last.
        m_surface.Dispose();
        SDL_DestroyWindow(m_window);
        SDL_Quit();
    }

    /// <summary>
    /// Null when SDL cannot create the window, which leaves the constructor to try again or give
    /// up.
    /// </summary>
    private static SDL_Window* Open(SDL_WindowFlags flags)
    {
        var display = SDL_GetPrimaryDisplay();
        // SDL gives a scale of 0 when it cannot tell, which would leave a window without size.
        var scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        // Sizes are scaled, then cut to the usable part of the display. At scale 2 with 1920 by
        // 1200 usable, 2560 by 1600 becomes 1920 by 1200, and the smallest size, 960 by 1280,
        // becomes 960 by 1200. With the usable part unknown, the opening size stands uncut.
        var room = SDL_GetDisplayUsableBounds(display, &usable) ? new Vector2(usable.w, usable.h) : OpeningSize * scale;
        var size = Vector2.Min(OpeningSize * scale, room);
        var smallest = Vector2.Min(SmallestSize * scale, room);

        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow(AppInfo.Name, (int)size.X, (int)size.Y, flags);
        if (window is not null)
            SDL_SetWindowMinimumSize(window, (int)smallest.X, (int)smallest.Y);
        return window;
    }
}
