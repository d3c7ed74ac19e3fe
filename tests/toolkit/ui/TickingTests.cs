/*
 * Checks the beat of WithTickingCoroutine through a subclass that records the clock at each tick
 * and can stop itself from inside one. Times are rounded to a tenth because ticks land on whole
 * frames.
 */
using Kelbrik;

namespace Roundlings.Tests;

public sealed class TickingTests
{
    [Fact]
    public void Ticks_follow_the_delay_and_a_second_start_adds_none()
    {
        using var host = new HeadlessHost();
        var ticker = Stage.Add(new SceneObject("Ticker")).Add(new Ticker(stopAfter: 10));

        ticker.ToggleTickCoroutine(true, 0.5f);
        ticker.ToggleTickCoroutine(true, 0);
        // Set after the start, this does not alter the running beat: ticks stay one second apart,
        // after the first delay of 0.5 s.
        ticker.TickDeltaTimeInSec = 0.1f;
        host.Run(3);

        Assert.Equal([0.5, 1.5, 2.5], ticker.Times);
        Assert.Equal(["Coroutine is already running! [Ticker]"], host.Machine.Errors);
    }

    [Fact]
    public void A_tick_can_stop_the_beat_and_it_can_be_started_again()
    {
        using var host = new HeadlessHost();
        var ticker = Stage.Add(new SceneObject("Ticker")).Add(new Ticker(stopAfter: 1));

        ticker.ToggleTickCoroutine(true, 0);
        Assert.Empty(ticker.Times);
        host.Run(3);
        ticker.ToggleTickCoroutine(true, 0.5f);
        host.Run(2);

        Assert.Equal([0, 3.5, 4.5], ticker.Times);
        Assert.Empty(host.Machine.Errors);
    }

    private sealed class Ticker(int stopAfter) : WithTickingCoroutine
    {
        public List<double> Times { get; } = [];

        protected override void TickRoutine()
        {
            Times.Add(Math.Round(Clock.Time, 1));
            // Equality makes this stop once: with stopAfter 1 the restarted beat reaches counts 2
            // and 3 and goes on.
            if (Times.Count == stopAfter)
                ToggleTickCoroutine(false, 0);
        }
    }
}
