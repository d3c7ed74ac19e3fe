/*
 * Times a single action and picks a median or other percentile from a set of times.
 */
using System.Diagnostics;

namespace Roundlings.Lab;

internal static class Timing
{
    public static TimeSpan Of(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start);
    }

    public static TimeSpan Median(this IEnumerable<TimeSpan> times) => times.Percentile(50);

    public static TimeSpan Percentile(this IEnumerable<TimeSpan> times, int percent)
    {
        // The index rounds down: four times at 50 percent give index 2, the upper middle. An empty
        // sequence or 100 percent throws.
        var sorted = times.Order().ToList();
        return sorted[sorted.Count * percent / 100];
    }
}
