namespace Sarvick;

/// <summary>The "ads" object of the settings file.</summary>
public sealed record AdsCustomSettings
{
    public bool bUseRewardeds { get; init; }
    public bool bUseInters { get; init; }
    public bool bUseBanners { get; init; }
    public bool bShowMediationDebugger { get; init; }

    /// <summary>Asks the player to accept the terms before the ad service starts.</summary>
    public bool bUseTermsAndATT { get; init; }

    public string SDKKey { get; init; } = "";

    public string BannerID { get; init; } = "";
    public string InterstitialID { get; init; } = "";
    public string RewardedID { get; init; } = "";

    public string IOSBannerID { get; init; } = "";
    public string IOSInterstitialID { get; init; } = "";
    public string IOSRewardedID { get; init; } = "";

    public string SecondNetworkBannerID { get; init; } = "";
    public string SecondNetworkInterstitialID { get; init; } = "";
    public string SecondNetworkRewardedID { get; init; } = "";

    public Color BannerBackground { get; init; } = Color.Black;

    /// <summary>How long the local service shows its card.</summary>
    public float RewardedSeconds { get; init; } = 5;

    /// <inheritdoc cref="RewardedSeconds"/>
    public float InterstitialSeconds { get; init; } = 3;

    /// <summary>The page that tells whether the machine is online. When empty, no request is ever made.</summary>
    public string ConnectivityUrl { get; init; } = "";

    public string UnitIdOf(EAdType a_type) => a_type switch
    {
        EAdType.REWARDED => OperatingSystem.IsIOS() ? IOSRewardedID : RewardedID,
        EAdType.INTER => OperatingSystem.IsIOS() ? IOSInterstitialID : InterstitialID,
        _ => OperatingSystem.IsIOS() ? IOSBannerID : BannerID,
    };
}
