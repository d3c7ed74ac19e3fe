namespace Sarvick;

/// <summary>Where the ads look for what the game supplies.</summary>
public static class AdAddresses
{
    /// <summary>A template with an <see cref="AdCard"/> on its root.</summary>
    public const string Card = "Ads/AdCard";

    /// <summary>A template with an <see cref="AdBanner"/> on its root.</summary>
    public const string Banner = "Ads/AdBanner";

    /// <summary>A template with a <see cref="UITermsPanel"/> on its root.</summary>
    public const string TermsPanel = "Ads/TermsPanel";

    /// <summary>Optional: an <see cref="IAdService"/> to use in place of the local one.</summary>
    public const string Service = "Ads/Service";
}
