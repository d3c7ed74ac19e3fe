/*
 * Exercises ad requests against a scripted ad service, with AdsRig collecting the results,
 * analytics events and errors. A typical test starts the rig, requests an ad, then ends it with
 * Close or FailToDisplay on the service. The time scale, 0.01 while an ad is up and 1 afterwards,
 * shows whether the game was slowed and released. The manager and the clock are static, so each
 * test disposes of its rig.
 */
using Sarvick;
using static Sarvick.AdsManager;

namespace Roundlings.Tests;

public sealed class AdRequestTests
{
    /// <summary>
    /// An interstitial closed without a reward still reports true, and its last event says
    /// available rather than watched.
    /// </summary>
    [Theory]
    [InlineData(EAdType.REWARDED, true, true, "watched")]
    [InlineData(EAdType.REWARDED, false, false, "canceled")]
    [InlineData(EAdType.INTER, false, true, "available")]
    public void An_ad_slows_the_game_until_it_ends_and_is_then_replaced(
        EAdType type, bool rewarded, bool result, string availability)
    {
        using var rig = AdsRig.Started();

        Assert.Equal(EResultCode.OK, rig.Show(type));
        Assert.Equal(0.01f, Clock.TimeScale);
        Assert.Empty(rig.Results);

        rig.Service.Close(rewarded);

        Assert.Equal([result], rig.Results);
        Assert.Equal(1, Clock.TimeScale);
        var ad = type == EAdType.REWARDED ? "ad_type=rewarded placement=shop" : "ad_type=interstitial placement=shop_i";
        Assert.Equal(
            [
                $"video_ads_available {ad} connection=1 result=available",
                $"video_ads_started {ad} connection=1 result=available",
                $"video_ads_watch {ad} connection=1 result={availability}",
            ],
            rig.Events);
        // A second OK shows that the ad just used up has been replaced.
        Assert.Equal(EResultCode.OK, rig.Show(type));
    }

    [Theory]
    [InlineData(EAdType.REWARDED)]
    [InlineData(EAdType.INTER)]
    public void The_game_runs_again_when_the_callback_throws(EAdType type)
    {
        using var rig = AdsRig.Started();
        rig.Show(type);
        // Swaps the callback of the ad already on screen, so the exception is thrown while its
        // close is being handled.
        Instance.CallbackPending = _ => throw new FormatException();

        rig.Service.Close(true);

        Assert.StartsWith(typeof(FormatException).FullName, Assert.Single(rig.Errors));
        // Whatever follows the callback must still happen: the watch event, the clock reset, the
        // clearing of CurrentAdInfo and the replacement ad.
        Assert.StartsWith("video_ads_watch", rig.Events[^1]);
        Assert.Equal(1, Clock.TimeScale);
        Assert.Null(Instance.CurrentAdInfo);
        Assert.Equal(EResultCode.OK, rig.Show(type));
    }

    [Fact]
    public void The_requester_hears_first_then_the_listeners_and_only_then_does_the_game_run()
    {
        using var rig = AdsRig.Started();
        var heard = new List<string>();
        Instance.OnAdShown += _ => Hear("listener");
        ShowRewarded(rig.Requester, _ => Hear("requester"), "shop");

        rig.Service.Close(true);
        // Availability turns from available to watched between the two calls, so the strings prove
        // both the order and the state each one sees.
        Assert.Equal(["requester available", "listener watched"], heard);

        // With the ad already over, a cancel must not put a clock that was stopped for another
        // reason back to 1.
        Clock.TimeScale = 0;
        Instance.Mediation!.CancelRewardedAd();
        Assert.Equal(0, Clock.TimeScale);

        void Hear(string who) => heard.Add($"{who} {Instance.CurrentAdInfo?.Availability}");
    }

    [Fact]
    public void A_callback_may_ask_for_the_next_ad()
    {
        using var rig = AdsRig.Started();
        // The interstitial opens from inside the first ad's close, so finishing the first ad must
        // not speed the game up again.
        ShowRewarded(rig.Requester, _ => rig.Show(EAdType.INTER), "first");

        rig.Service.Close(true);
        Assert.Equal(0.01f, Clock.TimeScale);
        rig.Service.Close(false);

        // The rewarded request has a callback of its own, so the single true comes from the
        // interstitial.
        Assert.Equal([true], rig.Results);
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void A_requester_that_is_gone_gets_no_callback()
    {
        using var rig = AdsRig.Started();
        rig.Show(EAdType.REWARDED);
        // Destroyed while the ad is on screen: the callback is dropped and logged, but the watch
        // event and the clock reset still happen.
        rig.Requester.DestroyNow();

        rig.Service.Close(true);

        Assert.Empty(rig.Results);
        Assert.Equal(["[Ambrel] Ads Instigator was destroyed or nulled"], rig.Errors);
        Assert.EndsWith("result=watched", rig.Events[^1]);
        Assert.Equal(1, Clock.TimeScale);
    }

    /// <summary>
    /// An unspecified error allows the first showing plus three retries, 4 attempts in all, while
    /// the codes -23 and -5602 end the request at once. A request that fails this way reports false
    /// for a rewarded ad and true for an interstitial.
    /// </summary>
    [Theory]
    [InlineData(EAdType.REWARDED, EAdErrorCode.UNSPECIFIED, 4, false)]
    [InlineData(EAdType.REWARDED, (EAdErrorCode)(-23), 1, false)]
    [InlineData(EAdType.INTER, EAdErrorCode.UNSPECIFIED, 4, true)]
    [InlineData(EAdType.INTER, (EAdErrorCode)(-5602), 1, true)]
    public void A_display_error_is_retried_three_times_unless_that_is_pointless(
        EAdType type, EAdErrorCode code, int attempts, bool result)
    {
        using var rig = AdsRig.Started();

        // Twice, because every request has its own retries.
        for (var request = 0; request < 2; request++)
        {
            rig.Show(type);
            for (var i = 0; i < attempts; i++)
                rig.Service.FailToDisplay(code);
            Assert.Null(rig.Service.OnScreen);
        }

        Assert.Equal([result, result], rig.Results);
        Assert.Equal(1, Clock.TimeScale);
        var offers = rig.Events.Where(line => line.StartsWith("video_ads_available"));
        // Each failure that leads to a retry logs one offer as waited: 2 × (4 − 1) = 6 for the
        // unspecified error, 2 × (1 − 1) = 0 for the other codes.
        Assert.Equal(2 * (attempts - 1), offers.Count(line => line.EndsWith("result=waited")));
        Assert.StartsWith(
            $"ad_display_error network=unknown error_message=NULL error_code={code} ad_load_failure_info=NULL",
            rig.Events[2]);
    }

    [Fact]
    public void An_interstitial_stands_in_for_a_missing_rewarded_ad_even_when_switched_off()
    {
        using var rig = AdsRig.Started();
        rig.Service.NoFill.Add(EAdType.REWARDED);
        CancelAllAds(true, true);

        // A null requester is refused although an interstitial is at hand, as the next call shows.
        Assert.False(ShowRewardedWithSubstitution(null, rig.Results.Add, "shop"));
        Assert.True(ShowRewardedWithSubstitution(rig.Requester, rig.Results.Add, "shop"));
        Assert.Equal((EAdType.INTER, "shop_i"), (Instance.CurrentAdInfo!.AdType, Instance.CurrentAdInfo.Placement));

        // Set while the interstitial is on screen, so no replacement loads when it closes and the
        // next request finds neither type.
        rig.Service.NoFill.Add(EAdType.INTER);
        rig.Service.Close(false);
        Assert.False(ShowRewardedWithSubstitution(rig.Requester, rig.Results.Add, "shop"));
        rig.Host.Step(2);

        Assert.Equal([true], rig.Results);
        Assert.Empty(rig.Host.Machine.Requests);
    }

    [Fact]
    public void A_missing_rewarded_ad_has_the_connection_checked()
    {
        using var rig = AdsRig.Started(("connectivityUrl", "https://example.org/"));
        rig.Service.NoFill.Add(EAdType.REWARDED);
        rig.Host.Machine.IsOnline = false;

        Assert.Equal(EResultCode.NOT_LOADED, rig.Show(EAdType.REWARDED));
        rig.Show(EAdType.INTER);
        rig.Host.Step();

        Assert.Equal([new Uri("https://example.org/")], rig.Host.Machine.Requests);
        Assert.False(Instance.bHasInternet);
        Assert.Contains((LogLevel.Warning, "[Ambrel] Some problem with connection."), rig.Host.Machine.Logged);
        Assert.EndsWith("placement=shop_i connection=0 result=not_available", rig.Events[^1]);
    }

    [Fact]
    public void Without_a_manager_every_request_is_an_error()
    {
        // The rig is built but not started, so no AdsManager exists.
        using var rig = new AdsRig();

        Assert.False(Ready());
        Assert.Equal(EResultCode.ERROR, rig.Show(EAdType.REWARDED));
        Assert.Equal(EResultCode.ERROR, rig.Show(EAdType.INTER));
        CancelAllAds(true, true);
        ToggleBanner(true, EBannerPosition.TOP_CENTER);

        Assert.Equal(Enumerable.Repeat("[Ambrel] Ads Manager doesn't exist!", 3), rig.Errors);
        Assert.False(Exist);
    }
}
