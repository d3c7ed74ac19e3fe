/*
 * Takes the amount, network and ad type from an ad's record, and states the currency as US
 * dollars.
 */
using Sarvick;

namespace AmbrelAnalytics;

/// <summary>What one impression paid.</summary>
public readonly record struct AdRevenue(double Amount, string Currency, string Network, string AdType)
{
    public static AdRevenue Of(AdRecord a_ad) => new(a_ad.Revenue, "USD", a_ad.Network, AdEvents.NameOf(a_ad.Type));
}
