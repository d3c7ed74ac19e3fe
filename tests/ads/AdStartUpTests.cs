/*
 * Checks how the ads and analytics managers come up: with duplicates from a second scene, empty
 * settings, a failed load and terms still to be accepted. Tests that arrange something before
 * start-up create the rig and call Start themselves; the others use AdsRig.Started.
 */
using AmbrelAnalytics;
using Sarvick;
using static Sarvick.AdsManager;

namespace Roundlings.Tests;

public sealed class AdStartUpTests
{
    [Fact]
    public void The_first_managers_stay_through_scene_loads_and_later_ones_go()
    {
        using var rig = AdsRig.Started();
        var (ads, analytics) = (Instance, AnalyticsManager.Instance);
        Assets.Catalog.AddScene("Again", AdsSetup.Build);

        // The new scene builds its own managers; both duplicates must log an error and be gone
        // within two steps.
        Stage.Load("Again");
        rig.Host.Step(2);

        Assert.True(Ready());
        Assert.Equal([ads], Stage.FindAll<AdsManager>());
        Assert.Equal([analytics], Stage.FindAll<AnalyticsManager>());
        Assert.Equal(["[Ambrel] Two AdsManagers at the same time!", "Already have Analytics on scene!"], rig.Errors);
    }

    /// <summary>
    /// An empty sdkKey keeps the manager from becoming ready, while an empty rewardedID costs only
    /// the rewarded ad.
    /// </summary>
    [Theory]
    [InlineData("sdkKey", false, "[Ambrel] Cant init SDK with a null SDK key!")]
    [InlineData("rewardedID", true, "[Ambrel] Rewarded ID in Settings is Empty!")]
    public void An_empty_setting_is_logged_and_leaves_no_rewarded_ad(string setting, bool ready, string message)
    {
        using var rig = AdsRig.Started((setting, ""));

        Assert.Equal(ready, Ready());
        Assert.Equal(EResultCode.NOT_LOADED, rig.Show(EAdType.REWARDED));
        Assert.Equal([message], rig.Errors);
    }

    [Fact]
    public void A_failed_load_is_tried_again_after_three_seconds()
    {
        using var rig = new AdsRig(("bUseBanners", true));
        rig.Service.NoFill.Add(EAdType.REWARDED);
        rig.Start();
        // Ads are available again right after the failed first load, so only the retry delay still
        // holds the rewarded ad back.
        rig.Service.NoFill.Clear();

        // At 2.9 seconds each type has been loaded just once; another 0.2 makes 3.1 and passes the
        // retry at 3.
        rig.Host.Run(2.9f);
        Assert.Equal([EAdType.BANNER, EAdType.REWARDED, EAdType.INTER], rig.Service.Loads);
        Assert.Contains("on_ad_load_fail latency=<1 waterfall_name=scripted ad_type=rewarded", rig.Events);

        rig.Host.Run(0.2f);
        Assert.Equal(EResultCode.OK, rig.Show(EAdType.REWARDED));
    }

    [Fact]
    public void The_terms_hold_the_ads_back_until_they_are_accepted_once()
    {
        using var rig = new AdsRig(("bUseTermsAndATT", true));
        Assets.Catalog.AddTemplate(AdAddresses.TermsPanel, () => Widget.Filling("Terms")
            .Containing(TestWidgets.Button(-100, out var accept), TestWidgets.Button(100, out var privacy))
            .With(new UITermsPanel { AcceptButton = accept, PrivacyButton = privacy }));
        rig.Start();
        var panel = Stage.Find<UITermsPanel>()!;

        rig.Host.Click(panel.PrivacyButton.Owner);
        Assert.Equal([new Uri("https://example.org/privacy")], rig.Host.Machine.OpenedLinks);
        Assert.False(Ready());

        rig.Host.Click(panel.AcceptButton.Owner);
        Assert.True(Ready());
        Assert.True(rig.Service.HasConsent);
        Assert.True(panel.IsDestroyed);

        // Nothing is clicked after the restart, so Ready can be true only if the acceptance was
        // kept.
        rig.Host.Restart();
        rig.Start();
        Assert.True(Ready());
    }
}
