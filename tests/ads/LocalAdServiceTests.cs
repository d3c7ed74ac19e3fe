/*
 * Runs the managers against the local ad service, which shows a card with a countdown, or a banner
 * strip, in the scene. StartLocal takes the scripted service out of the catalogue and puts in
 * small templates for the card and the banner before it starts the managers. The tests then
 * advance the host by seconds or by single frames and look at the card, the callback results and
 * the time scale.
 */
using System.Text.Json.Nodes;
using Sarvick;
using static Sarvick.AdsManager;

namespace Roundlings.Tests;

public sealed class LocalAdServiceTests
{
    [Theory]
    [InlineData(EAdType.REWARDED, 5)]
    [InlineData(EAdType.INTER, 3)]
    public void The_card_counts_down_in_real_time_and_the_next_ad_is_loaded(EAdType type, int seconds)
    {
        using var rig = StartLocal();
        rig.Show(type);
        var card = Stage.Find<AdCard>()!;
        Assert.Equal($"{seconds}", card.Countdown.Text);
        // Only a rewarded ad can be left early, so an interstitial has its close button off.
        Assert.Equal(type == EAdType.REWARDED, card.CloseButton.IsRunning);

        // The countdown rounds up: after 4.9 of 5 seconds 0.1 is left, and the card still reads 1.
        rig.Host.Run(seconds - 0.1f);
        Assert.Equal("1", card.Countdown.Text);
        Assert.Empty(rig.Results);

        // This passes the end by 0.1 seconds in all.
        rig.Host.Run(0.2f);
        Assert.Equal([true], rig.Results);
        Assert.True(card.IsDestroyed);
        // A second OK is possible only if another ad was loaded after the first was used up.
        Assert.Equal(EResultCode.OK, rig.Show(type));
        Assert.DoesNotContain(rig.Events, line => line.Contains("revenue"));
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void Closing_the_card_early_forfeits_the_reward()
    {
        using var rig = StartLocal();
        rig.Show(EAdType.REWARDED);

        rig.Host.Click(Stage.Find<AdCard>()!.CloseButton.Owner);
        // Six seconds outlast the five of the countdown, so a reward granted late would turn up as
        // a second result.
        rig.Host.Run(6);

        Assert.Equal([false], rig.Results);
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void A_second_click_in_the_same_frame_meets_the_card()
    {
        using var rig = StartLocal();
        var requests = new List<EResultCode>();
        rig.Canvas.Containing(TestWidgets.Button(0, out var button));
        button.Clicked += () => requests.Add(rig.Show(EAdType.REWARDED));

        // Both clicks are queued before the one Step that handles them. A single entry in requests
        // means that the second click never reached the button.
        for (var click = 0; click < 2; click++)
        {
            rig.Host.Runtime.Input.Down(0, Screen.Size / 2);
            rig.Host.Runtime.Input.Up(0, Screen.Size / 2);
        }

        rig.Host.Step();

        Assert.Equal([EResultCode.OK], requests);
    }

    [Fact]
    public void An_ad_runs_to_its_end_through_a_scene_load()
    {
        using var rig = StartLocal();
        Assets.Catalog.AddScene("Empty", () => []);
        rig.Show(EAdType.INTER);

        Stage.Load("Empty");
        // 3.1 seconds just outlast the three of an interstitial, so by now the ad must have given
        // the time scale back, although its scene was replaced meanwhile.
        rig.Host.Run(3.1f);

        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void The_banner_shows_where_it_is_asked_to_until_banners_are_switched_off()
    {
        using var rig = StartLocal();
        // The banner exists from the start but is inactive, so a plain search would not do.
        var banner = Stage.Find<AdBanner>(includeInactive: true)!;
        Assert.False(banner.IsRunning);
        Assert.Contains("video_ads_started ad_type=banner placement=banner connection=1 result=available", rig.Events);

        ToggleBanner(true, EBannerPosition.BOTTOM_CENTER);
        Assert.True(banner.IsRunning);
        Assert.Equal(50, HeadlessHost.ScreenPointOf(banner.Strip).Y, 0.01f);
        Assert.Equal(Instance.CustomSettings.BannerBackground, banner.Background.Color);

        CancelAllAds(false, true);
        Assert.False(banner.IsRunning);
        // Once banners are cancelled, asking for one again has no effect.
        ToggleBanner(true, EBannerPosition.TOP_CENTER);
        Assert.False(banner.IsRunning);
    }

    [Fact]
    public void The_debugger_logs_the_keywords_and_never_the_key()
    {
        using var rig = StartLocal(("bShowMediationDebugger", true), ("sdkKey", "s3cret"));

        // All entries are joined, so the key would be found in whichever one it appeared.
        var log = string.Join('\n', rig.Host.Machine.Logged);

        Assert.Contains("media_source, Organic", log);
        Assert.DoesNotContain("s3cret", log);
    }

    private static AdsRig StartLocal(params (string Name, JsonNode Value)[] changes)
    {
        // The caller's changes come last and are applied in order, so they win over the banner
        // setting.
        var rig = new AdsRig([("bUseBanners", true), .. changes]);
        // The rig's constructor registered the scripted service at this address. It has to go
        // before Start, when the managers are built.
        Assets.Catalog.Remove(AdAddresses.Service);
        Assets.Catalog.AddTemplate(AdAddresses.Card, Card);
        Assets.Catalog.AddTemplate(AdAddresses.Banner, Banner);
        rig.Start();
        return rig;
    }

    /// <summary>
    /// Containing has to come before With: its arguments declare the out variables that the AdCard
    /// below is wired to.
    /// </summary>
    private static Widget Card() => new Widget("Card")
        .Containing(
            TestWidgets.Box().With(new Label(), out var countdown).With(new Image(), out var progress),
            TestWidgets.Box().As(out var rewardedNote),
            TestWidgets.Box().As(out var interstitialNote),
            TestWidgets.Button(200, out var close))
        .With(
            new ScreenCanvas { Order = AdCard.CanvasOrder },
            new AdCard
            {
                Countdown = countdown,
                Progress = progress,
                CloseButton = close,
                RewardedNote = rewardedNote,
                InterstitialNote = interstitialNote,
            });

    private static Widget Banner() => new Widget("Banner")
        .Containing(TestWidgets.Box().With(new Image(), out var background).As(out var strip))
        .With(new ScreenCanvas(), new AdBanner { Strip = strip, Background = background });
}
