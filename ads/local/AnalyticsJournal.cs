using System.Text.Encodings.Web;
using System.Text.Json;

namespace AmbrelAnalytics;

/// <summary>Analytics and attribution that stay on the machine: one JSON line an event, in the data folder.</summary>
public sealed class AnalyticsJournal : IAnalyticsService, IAttributionService
{
    public const string FileName = "analytics.jsonl";

    // The lines are read by people and never put into a web page, so "<1" may stay as it is.
    private static readonly JsonSerializerOptions Readable =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>A desktop installation cannot tell where it came from.</summary>
    public string? MediaSource => null;

    public void ReportEvent(string a_name, IReadOnlyDictionary<string, object> a_parameters)
    {
        var entry = new { time = Clock.UtcNow, @event = a_name, @params = a_parameters };
        Platform.AppendToJournal(FileName, JsonSerializer.Serialize(entry, Readable));
    }

    public void ReportAdRevenue(AdRevenue a_revenue) => ReportEvent("ad_revenue", Describe(a_revenue));

    public void SendEventsBuffer()
    {
        // Every line is written as it comes.
    }

    public void Start(string a_developerKey, bool a_debug)
    {
        if (a_debug)
            Log.Info($"Attribution goes to {FileName} in {Platform.DataFolder}.");
    }

    public void StartAdRevenue()
    {
        // The journal takes revenue without preparation.
    }

    public void AttributeAdRevenue(AdRevenue a_revenue, IReadOnlyDictionary<string, object> a_extras) =>
        ReportEvent("attributed_ad_revenue", Describe(a_revenue).Concat(a_extras).ToDictionary());

    private static Dictionary<string, object> Describe(AdRevenue a_revenue) => new()
    {
        ["revenue"] = a_revenue.Amount,
        ["currency"] = a_revenue.Currency,
        ["network"] = a_revenue.Network,
        ["ad_type"] = a_revenue.AdType,
    };
}
