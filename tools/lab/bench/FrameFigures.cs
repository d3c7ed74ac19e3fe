using System.Diagnostics;
using Roundlings.Desktop;
using Vantrel;

namespace Roundlings.Lab;

/// <summary>The figures that are taken from inside, with the game running in this process.</summary>
internal static class FrameFigures
{
    private const int Frames = 600;
    private const int ZoomRounds = 6;
    private const int Saves = 15;
    private const int Crowding = 10;
    private const int Reloads = 50;
    private const int SteadyFrames = 1800;

    private static readonly TimeSpan LongPlay = TimeSpan.FromHours(8);

    public static IEnumerable<Figure> Measure(Empire empire, string dataFolder)
    {
        using var window = new GameWindow(waitsForDisplay: false);
        Fault.Unless(window.Size == new Vector2(1280, 800), $"The window measures {window.Size}.");

        // It takes the mixer's samples as a real device does, but in silence.
        SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
        using var host = new DesktopHost(dataFolder);
        host.Preferences.Save(empire.Save);
        using (var sitting = new Sitting(window, host))
        {
            foreach (var figure in Speed(sitting))
                yield return figure;
            yield return Allocation(sitting);
            yield return ArtMaking(sitting);
            yield return Pacing(sitting, window);
        }

        using (var sitting = new Sitting(window, host))
            yield return HeapGrowth(sitting);

        var (crowded, usual) = (Logic(window, empire.Crowded(Crowding)), Logic(window, empire.Crowded(1)));
        yield return Figure.Ratio($"logic with {Crowding} times the stars", crowded, usual, 12);
    }

    private static IEnumerable<Figure> Speed(Sitting sitting)
    {
        var pans = new List<(TimeSpan Logic, TimeSpan Bare)>();
        foreach (var (zoom, closely) in new[] { ("closest", true), ("widest", false) })
        {
            sitting.Look(closely);
            var frames = sitting.Time(Gestures.Pan(Frames));
            var (whole, bare) = (frames.Select(f => f.Whole).Median(), frames.Select(f => f.Bare).Median());
            pans.Add((frames.Select(f => f.Logic).Median(), bare));
            var figure = Figure.Ratio($"median frame while panning, {zoom} / bare frame", whole, bare, 1.5);
            yield return figure with { Basis = $"{figure.Basis}, {sitting.Quads} sprites" };
        }

        sitting.Look(closely: false);
        var zooming = sitting.Time(Gestures.Zoom(ZoomRounds));
        var (slow, usual) = (zooming.Select(f => f.Whole).Percentile(99), zooming.Select(f => f.Bare).Median());
        yield return Figure.Ratio("99th percentile frame while zooming / bare frame", slow, usual, 4);

        // Both are held to the faster of the two bare frames.
        var (logic, shortest) = pans.MinBy(pan => pan.Bare);
        yield return Figure.Ratio("game logic in one frame / bare frame", logic, shortest, 0.1);

        var save = Enumerable.Range(0, Saves).Select(_ => sitting.TimeSave()).Median();
        yield return Figure.Ratio("a full save, without the disk / bare frame", save, shortest, 1);
    }

    private static Figure Allocation(Sitting sitting)
    {
        var (closest, widest) = (BytesPerFrame(closely: true), BytesPerFrame(closely: false));
        var basis = $"{closest} B at the closest zoom, {widest} B at the widest";
        return new Figure("managed allocation in a steady frame", Math.Max(closest, widest) / 1024.0, 1, "KB", basis);

        long BytesPerFrame(bool closely)
        {
            sitting.Look(closely);
            var before = GC.GetTotalAllocatedBytes(precise: true);
            sitting.Play(Frames);
            return (GC.GetTotalAllocatedBytes(precise: true) - before) / Frames;
        }
    }

    /// <summary>The second time over the same ground: all of its art has been drawn before.</summary>
    private static Figure ArtMaking(Sitting sitting)
    {
        sitting.Look(closely: true);
        sitting.CountArtMaking(Gestures.Pan(SteadyFrames));
        var frames = sitting.CountArtMaking(Gestures.Pan(SteadyFrames));
        return new Figure(
            $"frames in {SteadyFrames} of steady panning that rasterise art", frames, 0, "", "the second time round");
    }

    /// <summary>The window presents without waiting for the display, so the loop alone keeps the time.</summary>
    private static Figure Pacing(Sitting sitting, GameWindow window)
    {
        sitting.Look(closely: false);
        var begun = sitting.RunPaced(Gestures.Pan(Frames));
        var median = begun.Zip(begun.Skip(1), (a, b) => Stopwatch.GetElapsedTime(a, b)).Median();
        var period = TimeSpan.FromSeconds(1 / window.RefreshRate);
        return new Figure(
            "frame interval, median, off the display's period", Math.Abs(median / period - 1) * 100, 1, "%",
            $"{median.TotalMilliseconds:0.000} ms against {period.TotalMilliseconds:0.000} ms, presenting unwaited");
    }

    private static Figure HeapGrowth(Sitting sitting)
    {
        var megabytes = Enumerable.Range(0, Reloads).Select(_ =>
        {
            GameInstance.Save();
            GameInstance.I.ReloadScene();
            sitting.Skip(LongPlay / Reloads);
            sitting.Play(10);
            return GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024);
        }).ToList();

        var (first, last) = (megabytes[0], megabytes[^1]);
        var name = $"change in live heap, {LongPlay.Hours} hours and {Reloads} reloads";
        return new Figure(name, Math.Abs(last / first - 1) * 100, 10, "%", $"{first:0.00} MB, then {last:0.00} MB");
    }

    private static TimeSpan Logic(GameWindow window, HeadlessMachine machine)
    {
        using var sitting = new Sitting(window, machine);
        sitting.Look(closely: true);
        return sitting.Time(Gestures.Pan(Frames)).Select(frame => frame.Logic).Median();
    }
}
