using Sarvick;

namespace Sarvick_Demo;

/// <summary>A sample: bind <see cref="OnButtonClick"/> to a button to switch the banner on and off.</summary>
public sealed class ShowBannerExample : Component
{
    public bool bBannerIsShown;

    public void OnButtonClick()
    {
        if (!AdsManager.Exist)
        {
            Log.Error("AdsManager does not exist!");
            return;
        }

        bBannerIsShown = !bBannerIsShown;
        AdsManager.ToggleBanner(bBannerIsShown, EBannerPosition.BOTTOM_CENTER);
    }
}
