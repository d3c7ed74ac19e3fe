/*
 * Turns ad records, errors and infos into the parameters that AnalyticsManager and MetricsComp
 * send with their events. Ad types and latencies become text labels here, so both senders use the
 * same words.
 */
using Sarvick;

namespace AmbrelAnalytics;

/// <summary>The parameters of the events that describe ads.</summary>
internal static class AdEvents
{
    /// <summary>In seconds; a latency that is exactly on a bound belongs to the bucket above it.</summary>
    private static readonly int[] LatencyBounds = [1, 5, 10, 15, 20, 25, 30, 40, 50, 60, 90, 120, 180];

    public static string NameOf(EAdType a_type) => a_type switch
    {
        EAdType.REWARDED => "rewarded",
        EAdType.BANNER => "banner",
        _ => "interstitial",
    };

    public static Dictionary<string, object> Attributes(AdInfo a_info) => new()
    {
        ["ad_type"] = NameOf(a_info.AdType),
        ["placement"] = a_info.Placement,
        ["connection"] = a_info.HasInternet ? 1 : 0,
        ["result"] = a_info.Availability,
    };

    public static Dictionary<string, object> DisplayError(AdRecord a_ad, AdError a_error, AdInfo a_info) => new()
    {
        ["network"] = OrElse(a_ad.Network, "unknown"),
        ["error_message"] = OrElse(a_error.Message, "NULL"),
        ["error_code"] = a_error.Code.ToString(),
        ["ad_load_failure_info"] = OrElse(a_error.LoadFailureInfo, "NULL"),
        ["placement"] = a_info.Placement,
    };

    public static Dictionary<string, object> Load(AdRecord a_ad) => new()
    {
        ["latency"] = LatencyLabel(a_ad.LatencyMilliseconds),
        ["waterfall_name"] = a_ad.WaterfallName,
        ["ad_type"] = NameOf(a_ad.Type),
    };

    /// <summary>
    /// Finds the first bound that the latency lies below, and names the bucket after it and the
    /// bound before. 500 ms gives "&lt;1"; 1000 ms is not below the first bound and gives "1-5";
    /// 180000 ms is below none, so the index is -1 and the label "&gt;180".
    /// </summary>
    private static string LatencyLabel(long a_milliseconds) =>
        Array.FindIndex(LatencyBounds, bound => a_milliseconds < bound * 1000) switch
        {
            -1 => $">{LatencyBounds[^1]}",
            0 => $"<{LatencyBounds[0]}",
            var i => $"{LatencyBounds[i - 1]}-{LatencyBounds[i]}",
        };

    /// <summary>
    /// Empty text is replaced as well as null, so the parameter still says something.
    /// </summary>
    private static string OrElse(string? a_text, string a_fallback) =>
        string.IsNullOrEmpty(a_text) ? a_fallback : a_text;
}
