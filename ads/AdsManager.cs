namespace Sarvick;

/// <summary>
/// The game's door to the ads. Check the code that a request returns: only <see cref="EResultCode.OK"/> promises a
/// callback, and the promise lapses if the requesting object is destroyed.
/// </summary>
public sealed partial class AdsManager : Component
{
    public bool bInitializeOnStart = true;
    public AdsCustomSettings CustomSettings = new();
    public bool bUseTermsAndATT;
    public bool bCanShowBanner = true;
    public bool bIntersOn = true;
    public bool bHasInternet = true;
    public TermsAndATT? Terms;
    public MediationComp? Mediation;

    public Action? OnAdsManagerInitialized;
    public Action? OnNewRewardedLoaded;
    public Action<AdInfo>? OnAdAvailable;
    public Action<AdInfo>? OnAdStarted;
    public Action<AdInfo>? OnAdShown;
    public Action<AdRecord, AdError, AdInfo>? OnAdDisplayError;

    private static AdsManager? _instance;

    public enum EAdType
    {
        REWARDED = 0,
        INTER = 1,
        BANNER = 2,
    }

    public enum EResultCode
    {
        OK = 0,
        NOT_LOADED = 1,
        ON_COOLDOWN = 3,
        ERROR = 4,
    }

    public static bool Exist => _instance.IsAlive();

    /// <summary>Ask <see cref="Exist"/> first, or this may build a manager with no ads to give.</summary>
    public static AdsManager Instance
    {
        get
        {
            if (_instance.IsAlive())
                return _instance;

            BridgeLog.Error("AdsManager wasn't created yet!");
            return Stage.Add(new SceneObject(nameof(AdsManager))).Add(new AdsManager());
        }
    }

    /// <summary>The ad service has been asked to start; <see cref="Ready"/> tells when it has.</summary>
    public bool bReady { get; private set; }

    /// <summary>The live manager's ad service, for those who listen to its loads and revenue.</summary>
    internal static IAdService? Service => Exist ? Instance.Mediation?.Service : null;

    public static bool Ready() => Exist && Instance is { bReady: true, Mediation.bInitialized: true };

    /// <summary>There is no way back short of a restart.</summary>
    public static void CancelAllAds(bool bDisableInters, bool bDisableBanners)
    {
        if (!RequireManager())
            return;

        if (bDisableInters)
            Instance.bIntersOn = false;
        if (!bDisableBanners)
            return;

        Instance.bCanShowBanner = false;
        ToggleBanner(false, EBannerPosition.BOTTOM_CENTER);
    }

    protected override void OnCreated()
    {
        if (Exist)
        {
            Owner.Destroy();
            BridgeLog.Error("Two AdsManagers at the same time!");
            return;
        }

        _instance = this;
        Owner.SurvivesSceneLoads = true;
        Mediation = Owner.Get<MediationComp>();
        if (!bInitializeOnStart)
            return;

        if (bUseTermsAndATT)
            (Terms = Owner.Get<TermsAndATT>())?.Run(Initialize);
        else
            Initialize();
    }

    protected override void OnDestroyed()
    {
        if (Mediation is null)
            return;

        Mediation.onFinishAdsEvent -= OnRewardedFinished;
        Mediation.onInterDismissedEvent -= OnInterDismissed;
        Mediation.onAdLoadedEvent -= OnAdLoaded;
        Mediation.onErrorEvent -= OnDisplayError;
        Mediation.onBannerLoadedEvent -= OnBannerLoaded;
        Mediation.onBannerRevenueEvent -= OnBannerRevenue;
    }

    private static bool RequireManager()
    {
        if (!Exist)
            BridgeLog.Error("Ads Manager doesn't exist!");
        return Exist;
    }

    private void Initialize()
    {
        if (Mediation is null)
            return;

        Mediation.Init(CustomSettings);
        Mediation.onFinishAdsEvent += OnRewardedFinished;
        Mediation.onInterDismissedEvent += OnInterDismissed;
        Mediation.onAdLoadedEvent += OnAdLoaded;
        Mediation.onErrorEvent += OnDisplayError;
        Mediation.onBannerLoadedEvent += OnBannerLoaded;
        Mediation.onBannerRevenueEvent += OnBannerRevenue;
        bReady = true;
        OnAdsManagerInitialized?.Invoke();
    }

    private void OnAdLoaded(bool a_isRewarded)
    {
        if (a_isRewarded)
            OnNewRewardedLoaded?.Invoke();
    }
}
