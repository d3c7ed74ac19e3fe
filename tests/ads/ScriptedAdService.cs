using Sarvick;
using static Sarvick.AdsManager;

namespace Roundlings.Tests;

/// <summary>An ad service that loads at once and keeps an ad on screen until the test ends it.</summary>
public sealed class ScriptedAdService : IAdService
{
    private readonly Dictionary<EAdType, AdRecord> m_loaded = [];

    public event Action<AdRecord>? Loaded;
    public event Action<AdRecord, AdError>? LoadFailed;
    public event Action<AdRecord, AdError>? DisplayFailed;
    public event Action<AdRecord, bool>? Closed;
    public event Action<AdRecord>? RevenuePaid;

    /// <summary>Kinds that are not on offer, and whose loads fail.</summary>
    public HashSet<EAdType> NoFill { get; } = [];

    public long LatencyMilliseconds { get; set; }
    public AdRecord? OnScreen { get; private set; }
    public List<EAdType> Loads { get; } = [];
    public List<EAdType> Shown { get; } = [];
    public Dictionary<string, string> Keywords { get; } = [];
    public BannerLook Banner { get; private set; }
    public bool HasConsent { get; private set; }

    /// <summary>Stands in for the local service in the managers that are built from now on in this launch.</summary>
    public static ScriptedAdService Install()
    {
        var service = new ScriptedAdService();
        Assets.Catalog.Add(AdAddresses.Service, () => service);
        return service;
    }

    /// <summary>Plays the viewer who leaves the ad, early or at its end.</summary>
    public void Close(bool rewarded)
    {
        var ad = TakeOffScreen();
        Closed?.Invoke(ad, rewarded);
    }

    public void FailToDisplay(EAdErrorCode code = EAdErrorCode.UNSPECIFIED)
    {
        var ad = TakeOffScreen();
        DisplayFailed?.Invoke(ad, new AdError(code));
    }

    public void Pay(AdRecord ad) => RevenuePaid?.Invoke(ad);

    void IAdService.Initialize(string key, Action onInitialized) => Tween.Call(AdsManager.Instance, 0, onInitialized);

    void IAdService.GrantConsent() => HasConsent = true;

    void IAdService.SetKeyword(string name, string value) => Keywords[name] = value;

    void IAdService.ShowDebugger()
    {
    }

    void IAdService.Load(EAdType type, string unitId)
    {
        Loads.Add(type);
        var ad = new AdRecord(type, unitId) { WaterfallName = "scripted", LatencyMilliseconds = LatencyMilliseconds };
        var fills = !NoFill.Contains(type);
        if (fills)
            m_loaded[type] = ad;

        Tween.Call(AdsManager.Instance, 0, () =>
        {
            if (fills)
                Loaded?.Invoke(ad);
            else
                LoadFailed?.Invoke(ad, new AdError(EAdErrorCode.NO_FILL));
        });
    }

    bool IAdService.IsLoaded(EAdType type) => m_loaded.ContainsKey(type) && !NoFill.Contains(type);

    void IAdService.Show(EAdType type)
    {
        m_loaded.Remove(type, out var ad);
        OnScreen = ad;
        Shown.Add(type);
    }

    void IAdService.ArrangeBanner(BannerLook look) => Banner = look;

    private AdRecord TakeOffScreen()
    {
        var ad = OnScreen ?? throw new InvalidOperationException("No ad is on screen.");
        OnScreen = null;
        return ad;
    }
}
