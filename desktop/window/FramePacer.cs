using System.Diagnostics;
using static SDL.SDL3;

namespace Roundlings.Desktop;

/// <summary>
/// Begins frames one display refresh apart, on a schedule of its own, so that a late wake-up costs that frame and not
/// the rest. Where presenting waits for the display, that wait is the better clock: the schedule then runs a little
/// ahead, and the display sets the pace, so that no refresh is missed. Which of the two holds is found by watching.
/// </summary>
internal sealed unsafe class FramePacer
{
    private const double Haste = 1.03;

    // Frames presented back to back that are enough to tell; a display's wait shows as frames no faster than it.
    private const int WatchedFrames = 120;
    private const double FastestWaitedShare = 0.99;

    private long m_due = Stopwatch.GetTimestamp();
    private bool? m_presentingWaits;
    private long m_watchStart;
    private int m_watched;

    /// <summary>Sleeps until the next frame is due, <paramref name="rate"/> frames a second after the last.</summary>
    /// <param name="hasPresented">
    /// This frame was shown at the display's rate, which is what tells whether presenting waits.
    /// </param>
    /// <param name="wakesOnEvents">Input, or anything else that happens to the window, cuts the wait short.</param>
    public void Wait(double rate, bool hasPresented, bool wakesOnEvents = false)
    {
        var now = Stopwatch.GetTimestamp();
        var period = Stopwatch.Frequency / rate;
        Watch(now, period, hasPresented);

        m_due += (long)(m_presentingWaits == false ? period : period / Haste);

        // After a stall the schedule starts again from now, rather than rushing frames to catch up.
        if (m_due < now - period)
            m_due = now;
        var left = m_due - now;
        if (left <= 0)
            return;

        if (!wakesOnEvents)
            SDL_DelayNS((ulong)(left * 1e9 / Stopwatch.Frequency));
        else if (SDL_WaitEventTimeout(null, (int)(left * 1000 / Stopwatch.Frequency)))
            m_due = Stopwatch.GetTimestamp();
    }

    private void Watch(long now, double period, bool hasPresented)
    {
        if (m_presentingWaits is not null)
            return;

        if (!hasPresented)
        {
            m_watched = 0;
            return;
        }

        if (m_watched++ == 0)
            m_watchStart = now;
        else if (m_watched > WatchedFrames)
            m_presentingWaits = (now - m_watchStart) / (double)(m_watched - 1) >= period * FastestWaitedShare;
    }
}
