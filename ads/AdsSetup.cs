using System.Text.Json;
using System.Text.Json.Serialization;
using AmbrelAnalytics;

namespace Sarvick;

/// <summary>Assembles the ads and analytics managers from the settings file, over the local services.</summary>
public static partial class AdsSetup
{
    /// <summary>Two dormant top-level objects for the first scene; once woken they outlive it.</summary>
    public static SceneObject[] Build()
    {
        var settings = JsonSerializer.Deserialize(
            Assets.ReadText("settings.json") ?? "{}", SettingsJson.Default.SettingsFile)!;
        return [BuildAds(settings.Ads ?? new AdsCustomSettings(), settings.PrivacyUrl), BuildAnalytics()];
    }

    private static SceneObject BuildAds(AdsCustomSettings a_settings, string? a_privacyUrl)
    {
        var ads = new SceneObject(nameof(AdsManager));
        var service = Assets.Catalog.Find<IAdService>(AdAddresses.Service) ?? ads.Add(new LocalAdService(a_settings));
        return ads.With(
            new MediationComp { Service = service },
            new TermsAndATT { PrivacyLink = a_privacyUrl },
            new AdsManager { CustomSettings = a_settings, bUseTermsAndATT = a_settings.bUseTermsAndATT });
    }

    private static SceneObject BuildAnalytics()
    {
        var journal = new AnalyticsJournal();
        return new SceneObject(nameof(AnalyticsManager)).With(
            new MetricsComp { Service = journal, bSendAdRevenue = true, bSendLatencyEvents = true },
            new AttributionComp { Service = journal },
            new AnalyticsManager { bUseAutoInit = true, bSubscribeOnStart = true });
    }

    private sealed record SettingsFile(AdsCustomSettings? Ads, string? PrivacyUrl);

    // Generated when the game is built, as the file is read while the window opens.
    [JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
    [JsonSerializable(typeof(SettingsFile))]
    private sealed partial class SettingsJson : JsonSerializerContext;
}
