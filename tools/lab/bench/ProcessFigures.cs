using System.Diagnostics;
using Roundlings.Desktop;
using SkiaSharp;
using Vantrel.Scenes;

namespace Roundlings.Lab;

/// <summary>The figures that are taken from outside, of the published game and of an empty window.</summary>
internal static class ProcessFigures
{
    private const int Launches = 7;
    private const double Megabyte = 1024 * 1024;

    // From one limit of the zoom to the other.
    private const int Notches = 20;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan TimeMinimised = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan TimeIdle = TimeSpan.FromSeconds(15);

    public static IEnumerable<Figure> Measure(Empire empire, string dataFolder, string buildFolder)
    {
        var game = Publish("desktop", "Roundlings", buildFolder);
        var empty = Publish("tools/emptywindow", "EmptyWindow", buildFolder);

        // A returning player has played before, so the driver's caches and the game's own are there.
        using (var earlier = new RealWindow(game, dataFolder))
        {
            Thread.Sleep(Settling);
            earlier.Close();
        }

        new PreferenceFile(dataFolder, Console.Error.WriteLine).Save(empire.Save);

        // Both count as launched when the colour of complete land shows, which it does once the loader has faded.
        var tint = Theme.HumanLand.Complete;
        var land = (SKColor)new SKColorF(tint.R, tint.G, tint.B);
        var launches = Enumerable.Range(0, Launches)
            .Select(_ => (Game: Launch(land, game, "--data-dir", dataFolder), Empty: Launch(land, empty, $"{land}")))
            .ToList();
        yield return Figure.Ratio(
            "launch to the map / an empty window's launch",
            launches.Select(pair => pair.Game.Time).Median(), launches.Select(pair => pair.Empty.Time).Median(), 2.5);

        using (var window = new RealWindow(game, dataFolder))
        {
            LookAround(window);
            var peak = window.Process.PeakWorkingSet64 / Megabyte;
            var emptyPeak = launches[^1].Empty.PeakBytes / Megabyte;
            yield return new Figure(
                "peak memory beyond an empty window's", peak - emptyPeak, 150, "MB", $"{peak:0} MB - {emptyPeak:0} MB");

            window.Minimise();
            Thread.Sleep(Settling);
            var before = window.Process.TotalProcessorTime;
            var passed = Timing.Of(() => Thread.Sleep(TimeMinimised));
            var used = window.Process.TotalProcessorTime - before;
            yield return new Figure(
                "share of a core while minimised", used / passed * 100, 5, "%",
                $"{used.TotalSeconds:0.00} s in {passed.TotalSeconds:0} s");
        }

        // A game of its own, so that the long idling does not weigh on the figures above.
        using var idle = new RealWindow(game, dataFolder);
        foreach (var figure in Idling(idle, empty, land))
            yield return figure;
    }

    /// <summary>The game left alone on its map, and the empty window, each with and without the focus.</summary>
    private static IEnumerable<Figure> Idling(RealWindow game, string empty, SKColor color)
    {
        var (emptyFocused, emptyUnfocused) = Idle(Process.Start(empty, $"{color}"), kill: true);
        var (gameFocused, gameUnfocused) = Idle(game.Process, kill: false);
        yield return Share("CPU while focused, on the map, no input / empty window's", gameFocused, emptyFocused, 1.5);
        yield return Share("CPU while unfocused / empty window's", gameUnfocused, emptyUnfocused, 1);

        static Figure Share(string name, double game, double empty, double most) =>
            new(name, game / empty, most, "x", $"{game:0.0} % / {empty:0.0} % of a core");
    }

    private static (double Focused, double Unfocused) Idle(Process process, bool kill)
    {
        try
        {
            WindowManager.Focus(WindowManager.WindowOf(process));
            Thread.Sleep(Settling);
            var focused = WindowManager.ShareOfCore(process, TimeIdle);
            using var thief = new FocusThief();
            Thread.Sleep(Settling);
            return (focused, WindowManager.ShareOfCore(process, TimeIdle));
        }
        finally
        {
            if (kill)
            {
                process.Kill();
                process.WaitForExit();
                process.Dispose();
            }
        }
    }

    private static string Publish(string project, string executable, string buildFolder)
    {
        var folder = Path.Combine(buildFolder, executable);
        string[] arguments = ["publish", project, "-c", "Release", "-r", "linux-x64", "-o", folder];
        using var dotnet = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var output = dotnet.StandardOutput.ReadToEnd();
        dotnet.WaitForExit();
        Fault.Unless(dotnet.ExitCode == 0, $"{project} could not be published:\n{output}");
        return Path.Combine(folder, executable);
    }

    private static (TimeSpan Time, long PeakBytes) Launch(SKColor awaited, string executable, params string[] arguments)
    {
        using var display = new DisplayProbe();
        display.Await(awaited, isShown: false);

        var clock = Stopwatch.StartNew();
        using var process = Process.Start(
            new ProcessStartInfo(executable, arguments) { Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" } })!;
        try
        {
            display.Await(awaited, isShown: true);
            var time = clock.Elapsed;
            Thread.Sleep(500);
            return (time, process.PeakWorkingSet64);
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }

    /// <summary>Zooms all the way out and in, and pans at either end, in each of four directions.</summary>
    private static void LookAround(RealWindow window)
    {
        var middle = new Vector2(640, 400);
        Thread.Sleep(Settling);
        foreach (var way in new Vector2[] { new(-500, 0), new(0, 300), new(500, 0), new(0, -300) })
        {
            foreach (var notches in new[] { -Notches, Notches })
            {
                window.Wheel(middle, notches);
                window.Drag(middle, middle + way);
            }
        }

        Thread.Sleep(Settling);
    }
}
