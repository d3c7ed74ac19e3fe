/*
 * Plays the part of an ad service with templates from the game's assets. Load fetches a template
 * and keeps it under its ad type, IsLoaded tells whether it can be shown, and Show spends it on a
 * card whose closing raises Closed. A banner takes another path: it is built when its template
 * arrives, and ArrangeBanner changes it from then on. While m_card is set, a card holds the screen
 * and no other can be shown.
 */
namespace Sarvick;

/// <summary>
/// Ads without a network: the game's own card and banner, loaded by address. They earn nothing, so no revenue is
/// ever reported.
/// </summary>
public sealed class LocalAdService(AdsCustomSettings a_settings) : Component, IAdService
{
    private const string NetworkName = "local";

    /// <summary>
    /// Holds one ad for each type: a later load replaces it and Show removes it, so every showing
    /// needs a load of its own.
    /// </summary>
    private readonly Dictionary<EAdType, (AdRecord Ad, Template Template)> m_loaded = [];
    private readonly Dictionary<string, string> m_keywords = [];
    private AdCard? m_card;
    private AdBanner? m_banner;
    /// <summary>
    /// Kept because the look may be set before the banner has loaded; LoadTemplate applies it then.
    /// </summary>
    private BannerLook m_bannerLook;
    private bool m_hasConsent;

    public event Action<AdRecord>? Loaded;
    public event Action<AdRecord, AdError>? LoadFailed;
    public event Action<AdRecord, AdError>? DisplayFailed;
    public event Action<AdRecord, bool>? Closed;

    event Action<AdRecord>? IAdService.RevenuePaid
    {
        add { }
        remove { }
    }

    public void Initialize(string a_key, Action a_onInitialized) => NextFrame(a_onInitialized).Forget();

    public void GrantConsent() => m_hasConsent = true;

    public void SetKeyword(string a_name, string a_value) => m_keywords[a_name] = a_value;

    public void ShowDebugger()
    {
        // A record prints its properties, so the key is replaced in a copy before the settings
        // reach the log.
        var withoutKey = a_settings with { SDKKey = "hidden" };
        BridgeLog.Info($"Local ads. Consent: {m_hasConsent}. Keywords: {string.Join(' ', m_keywords)}. {withoutKey}");
    }

    public void Load(EAdType a_type, string a_unitId) => LoadTemplate(a_type, a_unitId).Forget();

    // There is one screen, so nothing else is on offer while a card holds it.
    public bool IsLoaded(EAdType a_type) => m_card is null && m_loaded.ContainsKey(a_type);

    public void Show(EAdType a_type)
    {
        // Returns without raising an event, so the caller has to ask IsLoaded first to know that
        // an answer will come.
        if (m_card is not null || !m_loaded.Remove(a_type, out var loaded))
            return;

        m_card = Spawn<AdCard>(loaded.Template);
        if (m_card is null)
        {
            var error = new AdError(EAdErrorCode.UNSPECIFIED, $"{AdAddresses.Card} carries no ad card.");
            // Reported a frame later, so a handler that asks for another ad does not run inside
            // this call.
            NextFrame(() => DisplayFailed?.Invoke(loaded.Ad, error)).Forget();
            return;
        }

        var isRewarded = a_type == EAdType.REWARDED;
        m_card.Play(isRewarded, isRewarded ? a_settings.RewardedSeconds : a_settings.InterstitialSeconds, watched =>
        {
            // Cleared before Closed is raised, so a listener can show the next ad at once. Closed
            // tells whether a reward was earned, so an interstitial gives false even when watched
            // to its end.
            m_card = null;
            Closed?.Invoke(loaded.Ad, isRewarded && watched);
        });
    }

    public void ArrangeBanner(BannerLook a_look)
    {
        m_bannerLook = a_look;
        m_banner?.Arrange(a_look);
    }

    private static T? Spawn<T>(Template a_template) where T : Component
    {
        // The component is looked for before the copy joins the stage, so a template without it
        // leaves nothing in the scene.
        var copy = a_template.Build();
        if (copy.Get<T>() is not { } behaviour)
            return null;

        copy.SurvivesSceneLoads = true;
        Stage.Add(copy);
        return behaviour;
    }

    private async Task LoadTemplate(EAdType a_type, string a_unitId)
    {
        var address = a_type == EAdType.BANNER ? AdAddresses.Banner : AdAddresses.Card;
        var askedAt = Clock.RealTime;
        var template = await Assets.Load<Template>(address, this);
        var ad = new AdRecord(a_type, a_unitId)
        {
            Network = NetworkName,
            WaterfallName = NetworkName,
            LatencyMilliseconds = (long)((Clock.RealTime - askedAt) * 1000),
        };

        if (template is null)
        {
            LoadFailed?.Invoke(ad, new AdError(EAdErrorCode.NO_FILL, $"Nothing answers at {address}."));
            return;
        }

        // The first load builds the banner and later ones only rearrange it. Cards are built in
        // Show instead, so their template is stored.
        if (a_type == EAdType.BANNER)
            (m_banner ??= Spawn<AdBanner>(template))?.Arrange(m_bannerLook);
        else
            m_loaded[a_type] = (ad, template);
        Loaded?.Invoke(ad);
    }

    private async Task NextFrame(Action a_report)
    {
        await Wait.NextFrame.WhileAlive(this);
        a_report();
    }
}
