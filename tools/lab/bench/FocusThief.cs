using SDL;
using static SDL.SDL3;

namespace Roundlings.Lab;

/// <summary>A small window of this process that takes the focus from the others and draws nothing.</summary>
internal sealed unsafe class FocusThief : IDisposable
{
    private const string Name = "Elsewhere";

    private readonly SDL_Window* m_window;

    public FocusThief()
    {
        Fault.Unless(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), $"No display for a second window: {SDL_GetError()}");
        m_window = SDL_CreateWindow(Name, 320, 200, default);
        Fault.Unless(m_window is not null, $"No second window: {SDL_GetError()}");
        SDL_RaiseWindow(m_window);
        for (var tries = 0; WindowManager.ActiveWindowName() != Name; tries++)
        {
            Fault.Unless(tries < 50, "The second window did not take the focus.");
            SDL_PumpEvents();
            Thread.Sleep(100);
        }
    }

    public void Dispose()
    {
        SDL_DestroyWindow(m_window);
        SDL_Quit();
    }
}
