/*
 * Passes named events and ad revenue to the analytics service. Init takes over the service and
 * subscribes to the ad service as the two send flags tell; from then on loads and failures go out
 * through SendCustomEvent, and revenue straight to the reporter. The flags are read in Init, so
 * changing them afterwards has no effect.
 */
using Sarvick;

namespace AmbrelAnalytics;

/// <summary>Hands events to the analytics service, and reports the ad service's loads and revenue to it.</summary>
public sealed class MetricsComp : Component
{
    public IAnalyticsService? Service;
    public bool bSendAdRevenue;
    public bool bSendLatencyEvents;
    public bool bLogEventsOnDevice;

    /// <summary>
    /// Null until Init copies Service here; an event sent earlier is logged as an error and not
    /// delivered.
    /// </summary>
    private IAnalyticsService? m_reporter;
    private IAdService? m_ads;

    public void Init()
    {
        m_reporter = Service;
        m_ads = AdsManager.Service;
        if (bSendAdRevenue)
            m_ads?.RevenuePaid += OnRevenuePaid;
        if (!bSendLatencyEvents)
            return;

        m_ads?.Loaded += OnAdLoaded;
        m_ads?.LoadFailed += OnAdLoadFailed;
    }

    public void SendCustomEvent(
        string a_eventName, IReadOnlyDictionary<string, object>? a_parameters, bool bSendEventsBuffer)
    {
        a_parameters ??= new Dictionary<string, object>();
        if (m_reporter is null)
            BridgeLog.Error("The analytics service is null!");

        m_reporter?.ReportEvent(a_eventName, a_parameters);
        if (bSendEventsBuffer)
            m_reporter?.SendEventsBuffer();

        if (!bLogEventsOnDevice)
            return;

        var lines = string.Concat(a_parameters.Select(parameter => $"\n{parameter.Key}: {parameter.Value}"));
        Log.Info($"Event: {a_eventName} and params: {lines}");
    }

    protected override void OnDestroyed()
    {
        // Removing a handler that was not added does nothing, so the flags need no second look.
        m_ads?.RevenuePaid -= OnRevenuePaid;
        m_ads?.Loaded -= OnAdLoaded;
        m_ads?.LoadFailed -= OnAdLoadFailed;
    }

    private void OnRevenuePaid(AdRecord a_ad) => m_reporter?.ReportAdRevenue(AdRevenue.Of(a_ad));

    private void OnAdLoaded(AdRecord a_ad) => SendCustomEvent("on_ad_loaded", AdEvents.Load(a_ad), false);

    private void OnAdLoadFailed(AdRecord a_ad, AdError a_error) =>
        SendCustomEvent("on_ad_load_fail", AdEvents.Load(a_ad), false);
}
