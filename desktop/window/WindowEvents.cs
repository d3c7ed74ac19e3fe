/*
 * Drains SDL's event queue on each Pump and turns it into calls on the runtime, while a quit
 * request only raises IsClosing for the caller to act on. Mouse and touch screen share one series
 * of finger numbers: 0 is the mouse, touches count up from 1. Both kinds of point are turned from
 * SDL's top-left origin into pixels counted from the bottom left.
 */
using SDL;
using static SDL.SDL3;

namespace Roundlings.Desktop;

/// <summary>Hands what happens to the window to the game: fingers, the wheel, focus and size.</summary>
internal sealed class WindowEvents(GameWindow window, Runtime runtime)
{
    private const int MouseFinger = 0;

    private readonly Dictionary<SDL_FingerID, int> m_touches = [];
    /// <summary>
    /// Raised before each use, so a new touch never takes the number of an earlier one, even when
    /// SDL repeats a finger ID.
    /// </summary>
    private int m_lastTouch = MouseFinger;
    private bool m_isMouseDown;
    private bool m_isFocused = true;

    public bool IsClosing { get; private set; }

    public unsafe void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);

        // Copied on every pump, which is why no resize event is handled below.
        runtime.ScreenSize = window.Size;
        runtime.ScreenDensity = window.Density;
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                IsClosing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
            // The condition belongs to this label alone: a window can be restored without getting
            // the keyboard.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED when window.HasInputFocus:
                SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                SetMouse(e.button.down, MousePoint(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when m_isMouseDown:
                // The release may have gone to another window.
                var isHeld = (e.motion.state & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;
                SetMouse(isHeld, MousePoint(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                runtime.Input.Wheel(MousePoint(e.wheel.mouse_x, e.wheel.mouse_y), new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION:
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Touch(e.tfinger);
                break;
        }
    }

    private void SetFocus(bool focused)
    {
        // Minimizing can report a loss twice, by both events; only a change is passed on.
        if (focused == m_isFocused)
            return;

        m_isFocused = focused;
        runtime.SetFocus(focused);
    }

    /// <summary>
    /// With 2 pixels per coordinate and a window 600 pixels high, y = 100 becomes 600 - 200 = 400.
    /// </summary>
    private Vector2 MousePoint(float x, float y) =>
        new(x * window.PixelsPerCoordinate, window.Size.Y - y * window.PixelsPerCoordinate);

    /// <summary>
    /// Compares the button with its last known state to choose between down, move and up; up twice
    /// in a row does nothing.
    /// </summary>
    private void SetMouse(bool isDown, Vector2 point)
    {
        if (isDown && m_isMouseDown)
            runtime.Input.Move(MouseFinger, point);
        else if (isDown)
            runtime.Input.Down(MouseFinger, point);
        else if (m_isMouseDown)
            runtime.Input.Up(MouseFinger, point);
        m_isMouseDown = isDown;
    }

    private void Touch(in SDL_TouchFingerEvent touch)
    {
        // A trackpad reports fingers too, but they are not on the screen.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        // SDL gives touches as fractions of the window: y = 0.25 at a height of 800 becomes 0.75 *
        // 800 = 600.
        var point = new Vector2(touch.x, 1 - touch.y) * window.Size;
        // A motion of an unknown finger falls through to Remove, which finds nothing, so it is
        // dropped.
        var isMoving = touch.type == SDL_EventType.SDL_EVENT_FINGER_MOTION;
        if (touch.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
            runtime.Input.Down(m_touches[touch.fingerID] = ++m_lastTouch, point);
        else if (isMoving && m_touches.TryGetValue(touch.fingerID, out var moved))
            runtime.Input.Move(moved, point);
        else if (m_touches.Remove(touch.fingerID, out var lifted))
            runtime.Input.Up(lifted, point);
    }
}
