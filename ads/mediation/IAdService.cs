namespace Sarvick;

/// <summary>
/// A source of ads. It reports on the main thread, and never ends an ad inside the call that shows it.
/// </summary>
public interface IAdService
{
    event Action<AdRecord>? Loaded;
    event Action<AdRecord, AdError>? LoadFailed;
    event Action<AdRecord, AdError>? DisplayFailed;

    /// <summary>A full-screen ad has left the screen; the flag tells whether a reward was earned.</summary>
    event Action<AdRecord, bool>? Closed;

    event Action<AdRecord>? RevenuePaid;

    void Initialize(string a_key, Action a_onInitialized);

    void GrantConsent();

    /// <summary>A fact about the player or the machine that ads may be chosen by.</summary>
    void SetKeyword(string a_name, string a_value);

    void ShowDebugger();

    void Load(EAdType a_type, string a_unitId);

    bool IsLoaded(EAdType a_type);

    /// <summary>Shows the loaded rewarded ad or interstitial, and uses it up.</summary>
    void Show(EAdType a_type);

    /// <summary>Holds for the banner on hand and for any loaded later.</summary>
    void ArrangeBanner(BannerLook a_look);
}
