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

    // While the picture is calm, one refresh in so many is drawn: carts then move a pixel or so between pictures at
    // the closest zoom, and twinkles and coins change as little. Logic still runs at every refresh, so that whatever
    // stirs is drawn at once.
    private const int CalmRefreshesPerPicture = 3;

    // Calm and without the focus, the whole loop slows down, and anything that happens to the window wakes it.
    private const float UnfocusedFramesPerSecond = 6;

    private static readonly TimeSpan SharpeningTime = TimeSpan.FromMilliseconds(4);

    private readonly GameWindow m_window;
    private readonly Runtime m_runtime;
    private readonly WindowEvents m_events;
    private readonly SkiaPainter m_painter;
    private readonly Action<IPainter> m_describe;
    private readonly FramePacer m_pacer = new();

    /// <param name="keptArt">The art of the last start's first picture, for this start's first.</param>
    public GameLoop(GameWindow window, Runtime runtime, KeptArt? keptArt = null)
    {
        (m_window, m_runtime, m_describe) = (window, runtime, runtime.Paint);
        m_events = new WindowEvents(window, runtime);
        m_painter = new SkiaPainter(window.Gpu, SharpeningTime, keptArt);
    }

    /// <summary>Until the window is closed, or <paramref name="quit"/> is signalled.</summary>
    /// <param name="frameBegun">Told the moment that each frame begins, for a benchmark.</param>
    public void Run(CancellationToken quit, Action<long>? frameBegun = null)
    {
        m_runtime.IsShown = true;
        var lastFrame = Stopwatch.GetTimestamp();
        var undrawn = 0;
        while (PumpEvents() && !quit.IsCancellationRequested)
        {
            var now = Stopwatch.GetTimestamp();
            frameBegun?.Invoke(now);
            m_runtime.Step((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            lastFrame = now;

            var isVisible = m_window.IsVisible;
            var isIdle = isVisible && m_runtime.IsCalm && !m_window.HasInputFocus;
            var draws = isVisible && (isIdle || ++undrawn >= (m_runtime.IsCalm ? CalmRefreshesPerPicture : 1));
            if (draws)
            {
                Draw();
                undrawn = 0;
            }

            if (isIdle)
                m_pacer.Wait(UnfocusedFramesPerSecond, hasPresented: false, wakesOnEvents: true);
            else
                m_pacer.Wait(isVisible ? m_window.RefreshRate : UnseenFramesPerSecond, draws);
        }
    }

    /// <inheritdoc cref="SkiaPainter.ArtMade"/>
    public long ArtMade => m_painter.ArtMade;

    /// <summary>False once the window has been closed.</summary>
    public bool PumpEvents()
    {
        m_events.Pump();
        return !m_events.IsClosing;
    }

    public void Draw()
    {
        m_painter.Paint(m_window.BeginFrame(), m_describe, m_runtime.IsCalm);
        m_window.Present();
    }

    public void Dispose() => m_painter.Dispose();
}
