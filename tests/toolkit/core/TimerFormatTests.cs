/*
 * Checks the five texts TimerFormat makes from seconds; each row lists them, split at the bars, in
 * the order of the calls.
 */
using Kelbrik;

namespace Roundlings.Tests;

public sealed class TimerFormatTests
{
    /// <summary>
    /// 90,061 is 86,400 + 3,600 + 60 + 1, one of each unit. 59.9996 reaches the minute but 59.9994
    /// stays at 59.
    /// </summary>
    [Theory]
    [InlineData(90_061, "1d|1d 1h|01d 01h|01d 01h 01m 01s|01:01:01:01")]
    [InlineData(10_627_205, "123d|123d 0h|123d 00h|123d 00h 00m 05s|123:00:00:05")]
    [InlineData(3_725, "1h|1h 2m|01h 02m|01h 02m 05s|01:02:05")]
    [InlineData(59.9996, "1m|1m 0s|01m 00s|00h 01m 00s|01:00")]
    [InlineData(59.9994, "59s|0m 59s|00m 59s|00h 00m 59s|00:59")]
    [InlineData(0, "0s|0m 0s|00m 00s|00h 00m 00s|00:00")]
    [InlineData(-5, "-5s|0m -5s|00m -05s|00h 00m -05s|00:-05")]
    public void A_duration_has_five_forms(double seconds, string forms) => Assert.Equal(
        forms.Split('|'),
        new[]
        {
            TimerFormat.OneDigitTime(seconds),
            TimerFormat.ShortTime_ZeroesFree(seconds),
            TimerFormat.ShortTime(seconds),
            TimerFormat.LongTime(seconds),
            TimerFormat.TimeWithoutLocale(seconds),
        });
}
