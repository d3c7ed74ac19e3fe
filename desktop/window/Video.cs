using System.Globalization;
using SDL;
using static SDL.SDL3;

namespace Roundlings.Desktop;

/// <summary>The connection to the display.</summary>
internal static class Video
{
    /// <exception cref="StartupException">There is no display.</exception>
    public static void Start()
    {
        SDL_SetAppMetadata(AppInfo.Name, AppInfo.Version, AppInfo.Name);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        if (OperatingSystem.IsLinux())
            PrepareLinux();

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");
    }

    private static void PrepareLinux()
    {
        // Left to itself SDL asks every driver, some of which complain aloud, and settles for one that shows nothing.
        var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Through X11's extended input a quick click arrives twice under window managers that replay clicks, and
        // would buy twice. Only a touch screen needs the extension, and SDL cannot drop it once it has started.
        if (!HasTouchScreen())
            SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
    }

    private static bool HasTouchScreen()
    {
        const string Properties = "B: PROP=";
        const int IsOnTheScreen = 2;
        try
        {
            return File.ReadLines("/proc/bus/input/devices").Any(line =>
                line.StartsWith(Properties)
                && int.TryParse(line[Properties.Length..], NumberStyles.HexNumber, null, out var flags)
                && (flags & IsOnTheScreen) != 0);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            return false;
        }
    }
}
