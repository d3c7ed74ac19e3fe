namespace AmbrelAnalytics;

/// <summary>Where analytics events go.</summary>
public interface IAnalyticsService
{
    void ReportEvent(string a_name, IReadOnlyDictionary<string, object> a_parameters);

    void ReportAdRevenue(AdRevenue a_revenue);

    /// <summary>Sends whatever is being held back, at once.</summary>
    void SendEventsBuffer();
}
