/*
 * Checks when the rating prompt may appear again after each kind of answer. Ask requests the
 * prompt and returns it, or null if none came up; Answer clicks a button and lets the prompt
 * close. Between the two, the tests move the machine's clock or plant stored values, because the
 * controller decides from the saved result and time.
 */
using System.Globalization;
using Kelbrik;

namespace Roundlings.Tests;

public sealed class RateUsTests
{
    [Theory]
    [InlineData(false, "en-US")]
    [InlineData(true, "ru-RU")]
    public void After_a_no_or_a_close_the_prompt_waits_three_days(bool byCloseButton, string culture)
    {
        using var host = new HeadlessHost();
        host.Machine.Culture = new CultureInfo(culture);
        var controller = Controller();
        var prompt = Ask(host, controller)!;
        var answeredAt = host.Machine.UtcNow;

        Answer(host, byCloseButton ? prompt.CloseButton : prompt.NoButton);
        Assert.True(prompt.IsDestroyed);

        // One second either side of three days pins the limit. The refused request must not
        // restart the wait, or the second one would be refused as well. The Russian case also
        // takes the stored time through another culture's date format.
        host.Machine.UtcNow = answeredAt.AddDays(3).AddSeconds(-1);
        Assert.Null(Ask(host, controller));
        host.Machine.UtcNow = answeredAt.AddDays(3).AddSeconds(1);
        Assert.NotNull(Ask(host, controller));
    }

    [Theory]
    [InlineData("https://example.org/store", 1, null)]
    [InlineData("", 0, "StoreNotFound")]
    public void A_yes_goes_to_the_store_and_is_final(string storeUrl, int linksOpened, string? error)
    {
        using var host = new HeadlessHost();
        // With an empty address no link opens and StoreNotFound is logged, yet the yes still
        // counts as final: the prompt stays away 100 days later. The doubled dollar sign keeps the
        // JSON's single braces literal.
        host.Machine.ContentOverrides["settings.json"] =
            $$"""{ "scrambleSuffix": "r7Qk!2vZp#d", "storeUrl": "{{storeUrl}}" }""";
        var controller = Controller();

        Answer(host, Ask(host, controller)!.YesButton);
        host.Machine.UtcNow += TimeSpan.FromDays(100);

        Assert.Null(Ask(host, controller));
        Assert.Equal(linksOpened, host.Machine.OpenedLinks.Count);
        Assert.Equal(error, host.Machine.Errors.SingleOrDefault());
    }

    [Theory]
    [InlineData(-1, true)]
    [InlineData(7, false)]
    public void An_unreadable_time_counts_as_long_ago_and_an_unknown_answer_as_final(int result, bool shown)
    {
        using var host = new HeadlessHost();
        Persistence.SaveEncrypted("RateUsResult", result);
        // The same unreadable time is stored in both cases, so the result alone decides: -1 lets
        // the prompt through, while 7 blocks it however old the time is.
        Persistence.SaveEncrypted("RateUsLastShow", "some day");

        Assert.Equal(shown, Ask(host, Controller()) is not null);
    }

    private static RateUsController Controller()
    {
        Assets.Catalog.AddTemplate("Prompt", () => Widget.Filling("Prompt")
            .Containing(
                TestWidgets.Button(-200, out var yes),
                TestWidgets.Button(0, out var no),
                TestWidgets.Button(200, out var close))
            .With(new UIRateUs { YesButton = yes, NoButton = no, CloseButton = close }));
        var canvas = TestWidgets.Canvas();
        return canvas.Add(new RateUsController { UIInfoPanelRef = "Prompt", RateUsPanelParent = canvas });
    }

    private static UIRateUs? Ask(HeadlessHost host, RateUsController controller)
    {
        controller.ShowRateUs(0, true, 0);
        host.Run(0.6f);
        // Finds any prompt on the stage, so an earlier one must be gone first. Answer runs a full
        // second for that reason.
        return Stage.Find<UIRateUs>();
    }

    private static void Answer(HeadlessHost host, Button? button)
    {
        host.Click(button!.Owner);
        host.Run(1);
    }
}
