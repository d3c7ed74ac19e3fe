/*
 * Shows and hides the banner through the mediation component, and turns its load and revenue
 * events into the manager's own ad events.
 */
namespace Sarvick;

public sealed partial class AdsManager
{
    public static void ToggleBanner(bool bShow, EBannerPosition a_position)
    {
        if (!RequireManager())
            return;

        // Once CancelAllAds has cleared bCanShowBanner, a request to show turns into a hide at the
        // bottom centre.
        var show = bShow && Instance.bCanShowBanner;
        Instance.Mediation?.ShowBanner(show, show ? a_position : EBannerPosition.BOTTOM_CENTER);
    }

    private void OnBannerLoaded(string a_unitId, AdRecord a_ad, AdError? a_error)
    {
        var info = BannerInfo(a_error is null ? AdInfo.Available : AdInfo.NotAvailable);
        OnAdAvailable?.Invoke(info);
        if (a_error is null && bCanShowBanner)
            OnAdStarted?.Invoke(info);
    }

    private void OnBannerRevenue(string a_unitId, AdRecord a_ad) => OnAdShown?.Invoke(BannerInfo(AdInfo.Available));

    private AdInfo BannerInfo(string a_availability) => new("banner", EAdType.BANNER, bHasInternet, a_availability);
}
