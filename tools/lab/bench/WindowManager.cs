using System.Diagnostics;

namespace Roundlings.Lab;

/// <summary>What the window manager says, and does, through xdotool.</summary>
internal static class WindowManager
{
    public static string ActiveWindowName() => Xdotool("getactivewindow getwindowname");

    /// <summary>The first visible window of a process, once it has one.</summary>
    public static string WindowOf(Process process)
    {
        for (var clock = Stopwatch.StartNew(); ; Thread.Sleep(100))
        {
            if (Xdotool($"search --onlyvisible --pid {process.Id}").Split('\n')[0] is { Length: > 0 } window)
                return window;
            Fault.Unless(clock.Elapsed < TimeSpan.FromMinutes(1), "The window did not appear.");
        }
    }

    public static void Focus(string window) => Xdotool($"windowactivate --sync {window}");

    /// <summary>The share of one core that the process uses over a while, in percent.</summary>
    public static double ShareOfCore(Process process, TimeSpan during)
    {
        process.Refresh();
        var before = process.TotalProcessorTime;
        var passed = Timing.Of(() => Thread.Sleep(during));
        process.Refresh();
        return (process.TotalProcessorTime - before) / passed * 100;
    }

    private static string Xdotool(string arguments)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var output = tool.StandardOutput.ReadToEnd().Trim();
        tool.WaitForExit();
        return output;
    }
}
