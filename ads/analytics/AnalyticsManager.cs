/*
 * Starts the metrics and attribution components and passes events on to the metrics component.
 * OnCreated claims the single instance, OnStarted subscribes to the ads manager, and Init fetches
 * both components from the manager's own object. The ad handlers send through CustomEvent just as
 * the game does, so they too depend on Init having filled MetricsComp.
 */
using Sarvick;

namespace AmbrelAnalytics;

/// <summary>
/// The game's door to analytics; the ads are covered without its help. There is no queue, so an event that comes too
/// early leaves only an error in the log.
/// </summary>
public sealed class AnalyticsManager : Component
{
    /// <summary>Initialises as soon as the ad service has.</summary>
    public bool bUseAutoInit;

    /// <summary>Turns the ads manager's events into analytics events.</summary>
    public bool bSubscribeOnStart;

    public MetricsComp? MetricsComp;
    public AttributionComp? AttributionComp;
    public bool bInitialized;

    private static AnalyticsManager? _instance;

    /// <summary>
    /// The manager that OnStarted subscribed to, kept so that OnDestroyed unsubscribes from the
    /// same one.
    /// </summary>
    private AdsManager? m_ads;

    public static bool Exist => _instance.IsAlive();

    /// <summary>Ask <see cref="Exist"/> first, or this may build a manager with nowhere to report.</summary>
    public static AnalyticsManager Instance
    {
        get
        {
            if (_instance.IsAlive())
                return _instance;

            Log.Error("AnalyticsManager wasn't created yet!");
            return Stage.Add(new SceneObject(nameof(AnalyticsManager))).Add(new AnalyticsManager());
        }
    }

    public static void CustomEvent(
        string a_eventName, IReadOnlyDictionary<string, object>? a_parameters, bool bSendEventsBuffer)
    {
        if (!Exist)
            BridgeLog.Error("Analytics Manager doesn't exist!");
        else if (Instance.MetricsComp is { } metrics)
            metrics.SendCustomEvent(a_eventName, a_parameters, bSendEventsBuffer);
        else
            BridgeLog.Error("The metrics component was not initialized!");
    }

    public void Init()
    {
        // A second pass would subscribe the components to the ad service again, and each load and
        // paid impression would be reported twice.
        if (bInitialized)
        {
            BridgeLog.Error("Analytics is trying to initialize for the second time. Check if there is a logic error!");
            return;
        }

        MetricsComp = Owner.Get<MetricsComp>();
        MetricsComp?.Init();
        LogStart("Metrics", MetricsComp);

        AttributionComp = Owner.Get<AttributionComp>();
        AttributionComp?.Init();
        LogStart("Attribution", AttributionComp);

        // Set even when a component was missing, so one that is added later is not picked up by
        // calling Init again.
        bInitialized = true;
    }

    protected override void OnCreated()
    {
        // The first manager keeps its place: the newcomer returns before it can take over
        // _instance, and its whole object is destroyed.
        if (Exist)
        {
            Enabled = false;
            Owner.Destroy();
            Log.Error("Already have Analytics on scene!");
            return;
        }

        _instance = this;
        Owner.SurvivesSceneLoads = true;
    }

    protected override void OnStarted()
    {
        // The ads manager has to exist by now, as the subscription is not tried again later.
        // Asking Exist first also keeps Instance from building an empty one.
        if (!bSubscribeOnStart || !AdsManager.Exist)
            return;

        m_ads = AdsManager.Instance;
        m_ads.OnAdAvailable += OnAdAvailable;
        m_ads.OnAdShown += OnAdShown;
        m_ads.OnAdDisplayError += OnAdDisplayError;
        m_ads.OnAdStarted += OnAdStarted;
    }

    protected override void OnDestroyed()
    {
        // Also covers the case where OnStarted subscribed to nothing and m_ads is still null.
        if (!m_ads.IsAlive())
            return;

        m_ads.OnAdAvailable -= OnAdAvailable;
        m_ads.OnAdShown -= OnAdShown;
        m_ads.OnAdDisplayError -= OnAdDisplayError;
        m_ads.OnAdStarted -= OnAdStarted;
    }

    private static void LogStart(string a_serviceName, Component? a_component)
    {
        if (a_component is null)
            BridgeLog.Error($"{a_serviceName} is not initialized: its component is missing!");
        else
            BridgeLog.Info($"{a_serviceName} is initialized.");
    }

    private static void OnAdAvailable(AdInfo a_info) =>
        CustomEvent("video_ads_available", AdEvents.Attributes(a_info), false);

    private static void OnAdStarted(AdInfo a_info) =>
        CustomEvent("video_ads_started", AdEvents.Attributes(a_info), false);

    /// <summary>
    /// The ads manager raises this for a rewarded ad when it ends, so the result parameter can be
    /// "watched" or "canceled".
    /// </summary>
    private static void OnAdShown(AdInfo a_info) => CustomEvent("video_ads_watch", AdEvents.Attributes(a_info), false);

    private static void OnAdDisplayError(AdRecord a_ad, AdError a_error, AdInfo a_info) =>
        CustomEvent("ad_display_error", AdEvents.DisplayError(a_ad, a_error, a_info), false);
}
