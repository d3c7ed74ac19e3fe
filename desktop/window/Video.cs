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
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");

        // Left to itself SDL asks every driver, some of which complain aloud, and settles for one that shows nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, IsSet("WAYLAND_DISPLAY") ? "wayland,x11" : "x11");
        Connect();

        // Through X11's extended input a quick click arrives twice under window managers that replay clicks, and
        // would buy twice. Only a touch screen needs the extension.
        if (SDL_GetCurrentVideoDriver() == "x11" && !HasTouchScreen())
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
            Connect();
        }
    }

    /// <summary>A trackpad reports fingers too, but they are not on the screen.</summary>
    public static bool IsTouchScreen(SDL_TouchID device) =>
        SDL_GetTouchDeviceType(device) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    private static void Connect()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");
    }

    private static bool HasTouchScreen()
    {
        using var devices = SDL_GetTouchDevices();
        return devices is not null && Enumerable.Range(0, devices.Count).Any(i => IsTouchScreen(devices[i]));
    }
}
