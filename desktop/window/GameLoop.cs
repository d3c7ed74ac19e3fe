using System.Diagnostics;
using static SDL.SDL3;

namespace Roundlings.Desktop;

/// <summary>
/// Runs a game in a window. <see cref="Run"/> keeps time by itself; a benchmark calls <see cref="PumpEvents"/>,
/// <see cref="Runtime.Step"/> and <see cref="Draw"/> at its own pace.
/// </summary>
public sealed class GameLoop : IDisposable
{
    private const float UnseenFramesPerSecond = 20;

    // A little ahead of the display: where presenting waits for it, that alone sets the pace and no refresh is missed.
    private const float Haste = 1.03f;

    private static readonly TimeSpan SharpeningTime = TimeSpan.FromMilliseconds(4);

    private readonly GameWindow m_window;
    private readonly Runtime m_runtime;
    private readonly WindowEvents m_events;
    private readonly SkiaPainter m_painter;
    private readonly Action<IPainter> m_describe;

    public GameLoop(GameWindow window, Runtime runtime)
    {
        (m_window, m_runtime, m_describe) = (window, runtime, runtime.Paint);
        m_events = new WindowEvents(window, runtime);
        m_painter = new SkiaPainter(window.Gpu, SharpeningTime);
    }

    /// <summary>Until the window is closed, or <paramref name="quit"/> is signalled.</summary>
    public void Run(CancellationToken quit)
    {
        var lastFrame = Stopwatch.GetTimestamp();
        while (PumpEvents() && !quit.IsCancellationRequested)
        {
            var now = Stopwatch.GetTimestamp();
            m_runtime.Step((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            lastFrame = now;

            if (m_window.IsVisible)
                Draw();
            SleepOutFrame(now);
        }
    }

    /// <summary>False once the window has been closed.</summary>
    public bool PumpEvents()
    {
        m_events.Pump();
        return !m_events.IsClosing;
    }

    public void Draw()
    {
        m_painter.Paint(m_window.BeginFrame(), m_describe);
        m_window.Present();
    }

    public void Dispose() => m_painter.Dispose();

    private void SleepOutFrame(long begunAt)
    {
        var rate = m_window.IsVisible ? m_window.RefreshRate * Haste : UnseenFramesPerSecond;
        var left = TimeSpan.FromSeconds(1 / rate) - Stopwatch.GetElapsedTime(begunAt);
        if (left > TimeSpan.Zero)
            SDL_DelayNS((ulong)left.TotalNanoseconds);
    }
}
