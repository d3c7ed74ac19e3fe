/*
 * Checks what reaches the analytics journal: the form of a line, the events dropped before the
 * service is up, paid impressions and load latencies. Tests that need a running service begin with
 * AdsRig.Started, whose journal is empty. Those that look at the start itself construct the rig
 * and call Start on their own.
 */
using AmbrelAnalytics;
using Sarvick;
using static Sarvick.AdsManager;

namespace Roundlings.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void An_event_is_one_json_line_with_its_parameters_in_order()
    {
        using var rig = AdsRig.Started();
        AnalyticsManager.Instance.MetricsComp!.bLogEventsOnDevice = true;
        rig.Host.Machine.UtcNow = new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc);
        rig.Host.Machine.Logged.Clear();

        // z comes before level to show that insertion order is kept, not alphabetical order. The
        // line break in the value is escaped in the journal but goes to the device log as a real
        // one.
        AnalyticsManager.CustomEvent("end", new Dictionary<string, object> { ["z"] = "a\nb", ["level"] = 2 }, false);
        AnalyticsManager.CustomEvent("bare", null, true);

        Assert.Equal(
            [
                """{"time":"2026-03-04T05:06:07Z","event":"end","params":{"z":"a\nb","level":2}}""",
                """{"time":"2026-03-04T05:06:07Z","event":"bare","params":{}}""",
            ],
            rig.Host.Machine.Journal.Select(entry => entry.Line));
        Assert.Equal(
            ["Event: end and params: \nz: a\nb\nlevel: 2", "Event: bare and params: "],
            rig.Host.Machine.Logged.Select(entry => entry.Message));
    }

    [Fact]
    public void Events_are_dropped_until_the_ad_service_has_started()
    {
        using var rig = new AdsRig(("sdkKey", ""));

        // Start has not run yet, so this event finds no manager at all.
        AnalyticsManager.CustomEvent("no_manager", null, false);
        Assert.Equal(["[Ambrel] Analytics Manager doesn't exist!"], rig.Errors);

        rig.Start();
        AnalyticsManager.CustomEvent("too_early", null, false);
        // The error of the first event is still in the list, so only the last one is examined.
        Assert.Contains("not initialized", rig.Errors.Last());
        Assert.Empty(rig.Events);
    }

    [Fact]
    public void A_paid_impression_is_reported_once_to_each_service_even_after_a_second_start()
    {
        using var rig = AdsRig.Started();
        // Started has already initialised the manager once. Had this call subscribed to the
        // service again, the payment below would be journalled twice and the exact list would not
        // match.
        AnalyticsManager.Instance.Init();

        rig.Service.Pay(new AdRecord(EAdType.BANNER, "unit") { Network = "net", Revenue = 0.25 });

        const string Paid = "revenue=0.25 currency=USD network=net ad_type=banner";
        Assert.Equal(
            [
                "video_ads_watch ad_type=banner placement=banner connection=1 result=available",
                $"ad_revenue {Paid}",
                $"attributed_ad_revenue {Paid} custom_AdUnitIdentifier=unit",
            ],
            rig.Events);
        Assert.Contains("for the second time", Assert.Single(rig.Errors));
    }

    [Theory]
    [InlineData(999, "<1")]
    [InlineData(1000, "1-5")]
    [InlineData(5000, "5-10")]
    [InlineData(39_999, "30-40")]
    [InlineData(179_999, "120-180")]
    [InlineData(180_000, ">180")]
    public void A_load_is_reported_with_its_latency_bucket(long milliseconds, string label)
    {
        // Started would not do here: it clears the journal after the start, and the load is
        // reported during the start.
        using var rig = new AdsRig();
        // The service copies this value into each ad record as it loads, so it is set before
        // Start.
        rig.Service.LatencyMilliseconds = milliseconds;

        rig.Start();

        Assert.Contains($"on_ad_loaded latency={label} waterfall_name=scripted ad_type=interstitial", rig.Events);
    }
}
