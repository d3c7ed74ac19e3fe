/*
 * Stores date-times as culture-independent text in Prefs and counts visits per local hour to find
 * the busiest one. AddVisitedTime reads the last active time first; when it counts a visit, it
 * writes the counts and then moves that time on, which starts the next waiting period. Writing
 * that time also makes IsFirstTimePlaying return false.
 */
using System.Globalization;
using System.Text.Json;

namespace Kelbrik;

public static partial class Persistence
{
    public const string DTFormat = "MM/dd/yyyy HH:mm";
    public const string DTFormatSec = "MM/dd/yyyy HH:mm:ss";

    private const int HoursPerDay = 24;
    private const int MinutesBetweenVisits = 30;
    private const int DefaultVisitHour = 11;

    public static bool IsFirstTimePlaying() => !Prefs.Has(Constants.UserPrefKeys.LAST_ACTIVE_TIME);

    /// <summary>Local time, to the minute.</summary>
    public static DateTime GetLastActiveTime() =>
        GetTimeFromPersistByKey(Constants.UserPrefKeys.LAST_ACTIVE_TIME, a_saveSeconds: false);

    public static void SetLastActiveTime() =>
        SaveTimeToPersist(Constants.UserPrefKeys.LAST_ACTIVE_TIME, Clock.Now, a_saveSeconds: false);

    public static DateTime GetTimeFromPersistByKey(string a_key, bool a_saveSeconds) =>
        GetTimeFromPersist(Prefs.GetString(a_key), a_saveSeconds);

    /// <summary>The zero date-time for a text that is empty or does not parse.</summary>
    public static DateTime GetTimeFromPersist(string? a_dtString, bool a_saveSeconds)
    {
        if (string.IsNullOrEmpty(a_dtString))
            return default;

        var format = TimeFormat(a_saveSeconds);
        // The flag must match the one used for saving: a text with seconds fails the format
        // without them and comes back as default.
        if (!DateTime.TryParseExact(a_dtString, format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var dt))
            Log.Info("Error parsing Time!");
        return dt;
    }

    public static void SaveTimeToPersist(string a_key, DateTime a_dt, bool a_saveSeconds) =>
        Prefs.SetString(a_key, a_dt.ToString(TimeFormat(a_saveSeconds), CultureInfo.InvariantCulture));

    /// <summary>Counts a visit in its local hour, unless the last one was under half an hour ago.</summary>
    public static void AddVisitedTime(DateTime time)
    {
        var lastActive = GetLastActiveTime();
        // A skipped visit leaves the last active time as it was. That time has lost its seconds,
        // so one saved at 10:00:50 lets a visit at 10:30:00 count, after 29 minutes and 10
        // seconds.
        if (lastActive != default && (Clock.Now - lastActive).TotalMinutes < MinutesBetweenVisits)
            return;

        var visits = ReadVisits() ?? new VisitedTimesWrapper();
        // Resizing keeps the stored counts and turns a null or shorter array into 24 slots, so the
        // hours 0 to 23 have an index.
        Array.Resize(ref visits.visitedTimes, HoursPerDay);
        visits.visitedTimes[(time.Kind == DateTimeKind.Utc ? time.ToLocalTime() : time).Hour]++;
        Prefs.SetString(Constants.UserPrefKeys.VISITED_TIME, RecordJson.Write(visits));
        SetLastActiveTime();
    }

    /// <summary>The earliest of the local hours with the most visits.</summary>
    public static int GetMostVisitedTime()
    {
        if (ReadVisits() is not { } visits)
            return DefaultVisitHour;
        return visits.visitedTimes is { Length: > 1 } counts ? Array.IndexOf(counts, counts.Max()) : 0;
    }

    private static string TimeFormat(bool a_withSeconds) => a_withSeconds ? DTFormatSec : DTFormat;

    private static VisitedTimesWrapper? ReadVisits()
    {
        try
        {
            return RecordJson.Read<VisitedTimesWrapper>(Prefs.GetString(Constants.UserPrefKeys.VISITED_TIME, "null"));
        }
        catch (JsonException)
        {
            // A record that fails as JSON counts as none: AddVisitedTime then starts from empty
            // counts, and GetMostVisitedTime gives 11.
            return null;
        }
    }

    public sealed class VisitedTimesWrapper
    {
        /// <summary>How many visits began in each local hour.</summary>
        public int[] visitedTimes = new int[HoursPerDay];
    }
}
