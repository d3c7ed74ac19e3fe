namespace AmbrelAnalytics;

/// <summary>Knows which campaign brought the player, and credits it with the ad revenue.</summary>
public interface IAttributionService
{
    /// <summary>Null when no campaign is known.</summary>
    string? MediaSource { get; }

    void Start(string a_developerKey, bool a_debug);

    void StartAdRevenue();

    void AttributeAdRevenue(AdRevenue a_revenue, IReadOnlyDictionary<string, object> a_extras);
}
