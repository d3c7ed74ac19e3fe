using System.Globalization;

namespace Kelbrik;

/// <summary>Countdowns and time spans for the screen. <see cref="Locale"/> supplies the unit letters.</summary>
public static class TimerFormat
{
    private const int Days = 0;
    private const int Hours = 1;
    private const int Minutes = 2;
    private const int UnitCount = 4;
    private const string Plain = "D";
    private const string TwoDigits = "D2";

    private static readonly string[] NoLetters = ["", "", "", ""];

    /// <summary>The letters for days, hours, minutes and seconds.</summary>
    public static string[] TimeIds { get; private set; } = DefaultTimeIds;

    internal static string[] DefaultTimeIds => ["d", "h", "m", "s"];

    /// <summary>Fewer than four letters are ignored.</summary>
    public static void SetTimePostfixes(string[]? newTimeIds)
    {
        if (newTimeIds is { Length: >= UnitCount })
            TimeIds = newTimeIds;
    }

    /// <summary>The largest unit alone: <c>1h</c>.</summary>
    public static string OneDigitTime(double Seconds) =>
        Join(ToSpan(Seconds), a_startBy: UnitCount - 1, a_most: 1, Plain, TimeIds);

    /// <summary>Two units: <c>1h 2m</c>.</summary>
    public static string ShortTime_ZeroesFree(double Seconds) =>
        Join(ToSpan(Seconds), a_startBy: Minutes, a_most: 2, Plain, TimeIds);

    /// <summary>Two units: <c>01h 02m</c>.</summary>
    public static string ShortTime(double seconds) => ShortTime(ToSpan(seconds), TimeIds);

    public static string ShortTime(TimeSpan sec, string[] timePostfixes) =>
        Join(sec, a_startBy: Minutes, a_most: 2, TwoDigits, timePostfixes);

    /// <summary><c>01h 02m 05s</c>, led by the days when there are any.</summary>
    public static string LongTime(double seconds) => LongTime(ToSpan(seconds), TimeIds);

    public static string LongTime(TimeSpan sec, string[] timePostfixes) =>
        Join(sec, a_startBy: Hours, a_most: UnitCount, TwoDigits, timePostfixes);

    /// <summary>As on a clock: <c>02:05</c>, led by the hours and days when there are any.</summary>
    public static string TimeWithoutLocale(double seconds) =>
        Join(ToSpan(seconds), a_startBy: Minutes, a_most: UnitCount, TwoDigits, NoLetters, ':');

    private static TimeSpan ToSpan(double a_seconds) =>
        TimeSpan.FromMilliseconds(checked((long)Math.Round(a_seconds * 1000, MidpointRounding.AwayFromZero)));

    /// <summary>Begins at the largest unit that is not zero, <paramref name="a_startBy"/> at the latest.</summary>
    private static string Join(
        TimeSpan a_span, int a_startBy, int a_most, string a_digits, string[] a_letters, char a_separator = ' ')
    {
        ReadOnlySpan<int> amounts = [a_span.Days, a_span.Hours, a_span.Minutes, a_span.Seconds];
        var first = Days;
        while (first < a_startBy && amounts[first] == 0)
            first++;

        var groups = new string[Math.Min(a_most, UnitCount - first)];
        for (var i = 0; i < groups.Length; i++)
            groups[i] = amounts[first + i].ToString(a_digits, CultureInfo.InvariantCulture) + a_letters[first + i];
        return string.Join(a_separator, groups);
    }
}
