/*
 * Drives an IAdService through its life and turns its reports into events for the game. Init must
 * come first: it subscribes to the service and starts it, and the service's callback then starts a
 * load for each enabled kind and sets bInitialized, before which showing does nothing. From there
 * each kind keeps itself supplied: a failed load is repeated after a delay, and an ad that closed
 * or could not be displayed is replaced at once. The unit ids and the banner background come from
 * the settings that Init stored.
 */
using AmbrelAnalytics;

namespace Sarvick;

/// <summary>Starts the ad service and keeps an ad of every enabled kind loaded.</summary>
public sealed class MediationComp : Component
{
    private const float LoadRetrySeconds = 3;
    private const int UpperTierProcessors = 6;

    public required IAdService Service;

    private AdsCustomSettings m_settings = new();

    /// <summary>For rewarded ads only; the flag says whether to pay out.</summary>
    public event Action<bool>? onFinishAdsEvent;

    public event Action? onInterDismissedEvent;

    /// <summary>True for a rewarded ad, false for an interstitial.</summary>
    public event Action<bool>? onAdLoadedEvent;

    /// <summary>An ad could not be displayed.</summary>
    public event Action<AdRecord, AdError, EAdType>? onErrorEvent;

    /// <summary>
    /// The string is the unit id; the error is null after a successful load and set after a failed
    /// one.
    /// </summary>
    public event Action<string, AdRecord, AdError?>? onBannerLoadedEvent;
    public event Action<string, AdRecord>? onBannerRevenueEvent;

    public bool bInitialized { get; private set; }

    public void Init(AdsCustomSettings a_settings)
    {
        // Without a key nothing is subscribed or started, so bInitialized stays false and the show
        // methods do nothing.
        if (string.IsNullOrEmpty(a_settings.SDKKey))
        {
            BridgeLog.Error("Cant init SDK with a null SDK key!");
            return;
        }

        m_settings = a_settings;
        // Subscribed before Initialize, so that a report raised during start-up finds its handler.
        Service.Loaded += OnLoaded;
        Service.LoadFailed += OnLoadFailed;
        Service.DisplayFailed += OnDisplayFailed;
        Service.Closed += OnClosed;
        Service.RevenuePaid += OnRevenuePaid;
        Service.Initialize(a_settings.SDKKey, OnServiceInitialized);
    }

    public bool IsReady(bool a_rewarded) =>
        bInitialized && Service.IsLoaded(a_rewarded ? EAdType.REWARDED : EAdType.INTER);

    public void ShowRewarded()
    {
        if (IsReady(true))
            Service.Show(EAdType.REWARDED);
    }

    public void ShowInterstitial()
    {
        if (IsReady(false))
            Service.Show(EAdType.INTER);
    }

    /// <summary>
    /// Raises the same event as an ad closed without a reward; the service is not told.
    /// </summary>
    public void CancelRewardedAd() => onFinishAdsEvent?.Invoke(false);

    public void CancelInterstitial() => onInterDismissedEvent?.Invoke();

    public void ShowBanner(bool a_show, EBannerPosition a_position)
    {
        if (bInitialized)
            Service.ArrangeBanner(new BannerLook(a_show, a_position, m_settings.BannerBackground));
    }

    protected override void OnDestroyed()
    {
        Service.Loaded -= OnLoaded;
        Service.LoadFailed -= OnLoadFailed;
        Service.DisplayFailed -= OnDisplayFailed;
        Service.Closed -= OnClosed;
        Service.RevenuePaid -= OnRevenuePaid;
    }

    private static void StartAnalytics()
    {
        if (!AnalyticsManager.Exist)
            BridgeLog.Error("Error in initializing Analytics! It doesn't exist on Scene!");
        else if (AnalyticsManager.Instance.bUseAutoInit)
            AnalyticsManager.Instance.Init();
    }

    private void OnServiceInitialized()
    {
        if (m_settings.bUseBanners)
        {
            // The look also holds for banners loaded later, so setting it to hidden before the
            // load keeps the first banner off the screen until ShowBanner asks for it.
            Service.ArrangeBanner(new BannerLook(false, EBannerPosition.TOP_CENTER, m_settings.BannerBackground));
            StartLoading(EAdType.BANNER, "Banner");
        }

        if (m_settings.bUseRewardeds)
            StartLoading(EAdType.REWARDED, "Rewarded");
        if (m_settings.bUseInters)
            StartLoading(EAdType.INTER, "Interstitial");

        StartAnalytics();
        SendKeywords();
        bInitialized = true;
        if (m_settings.bShowMediationDebugger)
            Service.ShowDebugger();
    }

    private void SendKeywords()
    {
        var attribution = AnalyticsManager.Exist ? AnalyticsManager.Instance.AttributionComp : null;
        // Six processors or more count as upper; five give lower.
        Service.SetKeyword("tier", Environment.ProcessorCount >= UpperTierProcessors ? "upper" : "lower");
        Service.SetKeyword("app_version", Platform.AppVersion);
        // Falls back to "Organic" when there is no analytics manager, no attribution component or
        // no media source.
        Service.SetKeyword("media_source", attribution?.Service.MediaSource ?? "Organic");
    }

    private void StartLoading(EAdType a_type, string a_kindName)
    {
        if (string.IsNullOrEmpty(m_settings.UnitIdOf(a_type)))
            BridgeLog.Error($"{a_kindName} ID in Settings is Empty!");
        else
            Load(a_type);
    }

    private void Load(EAdType a_type) => Service.Load(a_type, m_settings.UnitIdOf(a_type));

    private void OnLoaded(AdRecord a_ad)
    {
        if (a_ad.Type == EAdType.BANNER)
            onBannerLoadedEvent?.Invoke(a_ad.UnitId, a_ad, null);
        else
            onAdLoadedEvent?.Invoke(a_ad.Type == EAdType.REWARDED);
    }

    private void OnLoadFailed(AdRecord a_ad, AdError a_error)
    {
        // The error code is not looked at and attempts are not counted: a new try follows 3
        // seconds after each failure.
        Tween.Call(this, LoadRetrySeconds, () => Load(a_ad.Type)).InRealTime();
        if (a_ad.Type == EAdType.BANNER)
            onBannerLoadedEvent?.Invoke(a_ad.UnitId, a_ad, a_error);
    }

    private void OnDisplayFailed(AdRecord a_ad, AdError a_error)
    {
        // Neither onFinishAdsEvent nor onInterDismissedEvent is raised from here, so a caller
        // waiting for an ad to end must handle onErrorEvent too.
        Load(a_ad.Type);
        onErrorEvent?.Invoke(a_ad, a_error, a_ad.Type);
    }

    private void OnClosed(AdRecord a_ad, bool a_rewardEarned)
    {
        // First, so that a listener that throws cannot leave the game without a next ad.
        Load(a_ad.Type);
        if (a_ad.Type == EAdType.REWARDED)
            onFinishAdsEvent?.Invoke(a_rewardEarned);
        else
            onInterDismissedEvent?.Invoke();
    }

    private void OnRevenuePaid(AdRecord a_ad)
    {
        if (a_ad.Type == EAdType.BANNER)
            onBannerRevenueEvent?.Invoke(a_ad.UnitId, a_ad);
    }
}
