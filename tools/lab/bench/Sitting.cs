using System.Diagnostics;
using Roundlings.Desktop;
using Vantrel;
using Vantrel.Scenes;

namespace Roundlings.Lab;

/// <summary>The game in a window of this process, with its map open, run one frame at a time.</summary>
internal sealed class Sitting : IDisposable
{
    private const float FrameSeconds = 1 / 60f;

    // The longest step that the engine takes in one frame.
    private const float SkippingSeconds = 0.25f;

    private const int SettlingFrames = 120;

    private readonly GameWindow m_window;
    private readonly Runtime m_runtime;
    private readonly GameLoop m_loop;
    private readonly BareFrame m_bare;

    public Sitting(GameWindow window, IHost host)
    {
        m_window = window;
        m_runtime = new Runtime(host, window.Size);
        m_loop = new GameLoop(window, m_runtime);
        m_bare = new BareFrame(window);
        GameSetup.Boot();

        // Until the carts, which all set out at once, have fallen out of step.
        Skip(TimeSpan.FromMinutes(1));
        Fault.Unless(GameController.I.SkyMap.CalculateProgressPercent() == 100, "The save did not load in full.");
    }

    /// <summary>How many lines and sprites the last bare frame had.</summary>
    public int Quads => m_bare.Quads;

    /// <summary>
    /// Goes to the middle of the map at one of the zoom's limits, and lets the picture settle for as long as a display
    /// would show it.
    /// </summary>
    public void Look(bool closely)
    {
        var (map, input) = (GameController.I.SkyMap, GameController.I.inputControl);
        input.MoveSwiftlyTo(YelvoStatics.GetCenter(map.AllSectors), true);
        input.CameraCTR.Zoom(closely ? float.MaxValue : float.MinValue);

        // A player comes upon a view at the display's pace, and what the runtime compiles and the painter sharpens
        // beside the frames keeps time by the clock. Drawn back to back, the frames would leave it to the timed ones.
        var start = Stopwatch.GetTimestamp();
        for (var frame = 1; frame <= SettlingFrames; frame++)
        {
            Play(1);
            var early = TimeSpan.FromSeconds(frame * FrameSeconds) - Stopwatch.GetElapsedTime(start);
            if (early > TimeSpan.Zero)
                Thread.Sleep(early);
        }
    }

    /// <summary>Draws a bare frame beside each of the game's, so that both meet the same load.</summary>
    public List<FrameTimes> Time(IEnumerable<Action<PointerRouter>> gesture) => [.. gesture.Select(step =>
    {
        m_bare.Imitate(m_runtime);
        var bare = Timing.Of(() => Finish(m_bare.Draw));
        step(m_runtime.Input);
        var logic = Timing.Of(Step);
        return new FrameTimes(logic, logic + Timing.Of(() => Finish(m_loop.Draw)), bare);
    })];

    /// <summary>Plays a gesture and counts the frames that had to rasterise art.</summary>
    public int CountArtMaking(IEnumerable<Action<PointerRouter>> gesture) => gesture.Count(step =>
    {
        var before = m_loop.ArtMade;
        step(m_runtime.Input);
        Step();
        m_loop.Draw();
        return m_loop.ArtMade != before;
    });

    /// <summary>Lets the window's own loop run the gesture, and tells when each of its frames began.</summary>
    public List<long> RunPaced(IEnumerable<Action<PointerRouter>> gesture)
    {
        using var steps = gesture.GetEnumerator();
        using var quit = new CancellationTokenSource();
        var begun = new List<long>();
        m_loop.Run(quit.Token, now =>
        {
            begun.Add(now);
            if (steps.MoveNext())
                steps.Current(m_runtime.Input);
            else
                quit.Cancel();
        });
        return begun;
    }

    public void Play(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Step();
            m_loop.Draw();
        }
    }

    /// <summary>Lets game time pass unseen, as fast as it will.</summary>
    public void Skip(TimeSpan time)
    {
        for (var left = time.TotalSeconds; left > 0; left -= SkippingSeconds)
            m_runtime.Step(SkippingSeconds);
    }

    /// <summary>Everything that closing the window does to save the game.</summary>
    public TimeSpan TimeSave()
    {
        Play(1);
        var time = Timing.Of(() => Fault.Unless(m_runtime.Quit(), "The game could not be saved."));
        m_runtime.SetFocus(true);
        return time;
    }

    public void Dispose()
    {
        m_bare.Dispose();
        m_loop.Dispose();
        m_runtime.Dispose();
    }

    private void Step()
    {
        m_loop.PumpEvents();
        m_runtime.Step(FrameSeconds);
    }

    // A graphics card would go on drawing this frame on the next one's clock.
    private void Finish(Action draw)
    {
        draw();
        m_window.Gpu?.Submit(synchronous: true);
    }

    /// <param name="Whole">The game's logic and its drawing.</param>
    public readonly record struct FrameTimes(TimeSpan Logic, TimeSpan Whole, TimeSpan Bare);
}
