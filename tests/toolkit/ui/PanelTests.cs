/*
 * Plays pop-ups, big panels, queued messages and sliding elements through show and hide cycles
 * without a screen. Each test opens a HeadlessHost, puts widgets on the shared Stage, then
 * alternates calls with host.Run or host.Step, which move the animations on. Assertions between
 * two runs bracket how long an animation may last, so the run lengths matter as much as the calls.
 */
using Kelbrik;

namespace Roundlings.Tests;

public sealed class PanelTests
{
    [Fact]
    public void A_pop_up_drops_requests_while_it_animates_and_can_be_shown_again()
    {
        using var host = new HeadlessHost();
        var popup = Popup(deleteOnClose: false);
        // At this scale 0.5 s of running is 5 ms of scaled time, so the animations below can
        // finish only if they ignore the time scale.
        Clock.TimeScale = 0.01f;

        popup.Show();
        // Falls into the opening animation and has to be dropped, or the pop-up would not stand
        // fully open half a second later.
        popup.Close();
        Assert.Equal((0, false), (popup.Background!.Color.A, popup.InnerCGroup!.BlocksPointer));
        host.Run(0.5f);
        Assert.Equal((0.82f, Vector3.One), (popup.Background.Color.A, popup.ScalableRect!.LocalScale));

        host.Click(popup.CloseButton!.Owner);
        // Dropped too, as the pop-up is closing: it goes on to become inactive. UnitZ means width
        // and height have shrunk to zero.
        popup.Show();
        host.Run(0.55f);
        Assert.True(popup.IsClosing());
        Assert.Equal(Vector3.UnitZ, popup.ScalableRect.LocalScale);
        host.Run(0.05f);
        Assert.False(popup.Owner.Active);

        popup.Show();
        Assert.True(popup.IsRunning);
        Assert.Equal(Vector3.One, popup.ScalableRect.LocalScale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pop_up_reports_its_close_and_is_released_with_or_without_its_parts(bool bare)
    {
        using var host = new HeadlessHost();
        // The bare variant has none of the optional parts and leaves DeleteOnClose unset, yet it
        // too must report True, so deletion is the default.
        var popup = bare ? Stage.Add(new Widget("Bare")).Add(new PopupPanel()) : Popup(deleteOnClose: true);
        var calls = new List<string>();
        popup.InitCloseCallbacksInUIManager(_ => calls.Add("start"), (_, deleted) => calls.Add($"finish {deleted}"));
        popup.Show();
        host.Run(0.5f);

        popup.Close();
        Assert.Equal(["start"], calls);
        host.Run(0.6f);

        Assert.Equal(["start", "finish True"], calls);
        Assert.True(popup.IsDestroyed);
    }

    [Fact]
    public void A_closed_big_panel_stays_active_but_unseen_and_untouchable()
    {
        using var host = new HeadlessHost();
        var group = Stage.Add(new Widget("Big").Hidden()).Add(new CanvasGroup());
        // DeleteOnClose is set, yet the panel must still run after closing; zero alpha and a group
        // that lets the pointer through do the hiding.
        var panel = group.Owner.Add(new BigPanel { CGroup = group, DeleteOnClose = true });

        panel.Show();
        host.Run(0.4f);
        Assert.Equal((1, true), (group.Alpha, group.BlocksPointer));

        panel.Close();
        host.Run(0.5f);
        Assert.Equal((0, false, true), (group.Alpha, group.BlocksPointer, panel.IsRunning));
    }

    [Fact]
    public void A_fourth_message_takes_over_the_first_for_its_full_time()
    {
        using var host = new HeadlessHost();
        var popUps = Messages();
        foreach (var text in new[] { "one", "two", "three" })
        {
            popUps.ShowInfoPanel(text);
            host.Run(0.3f);
        }

        var first = popUps.InfoPanels.Peek();
        popUps.ShowInfoPanel("four");
        Assert.Equal(["two", "three", "four"], popUps.Owner.FindAll<Label>().Select(label => label.Text));
        Assert.Equal(first.SHE.HiddenPosition, first.SHE.Widget.AnchoredPosition);

        // By now 2.0 s have passed since "one" but 1.1 s since "four". The panel is still shown,
        // so the takeover restarted its time, which ends before 1.6 s.
        host.Run(1.1f);
        Assert.Equal(first.SHE.ShownPosition, first.SHE.Widget.AnchoredPosition);
        host.Run(0.5f);
        Assert.False(first.Owner.Active);
    }

    [Fact]
    public void Messages_asked_for_in_one_frame_are_all_made_and_a_wrong_asset_is_not_queued()
    {
        using var host = new HeadlessHost();
        var popUps = Messages();
        Assets.Catalog.AddTemplate("Wrong", () => new Widget("Wrong"));

        // All six requests precede the first step, so no finished panel can be reused. Missing has
        // no template and Wrong has no UIPopupMessage, which leaves 6 - 2 = 4 in the queue.
        foreach (var address in new[] { "Missing", "Wrong", "Message", "Message", "Message", "Message" })
        {
            popUps.InfoPanelRef = address;
            popUps.ShowInfoPanel("text");
        }

        host.Step();
        Assert.Equal(4, popUps.InfoPanels.Count);
    }

    [Fact]
    public void A_hide_prevails_over_a_show_that_is_still_moving()
    {
        using var host = new HeadlessHost();
        var element = Stage.Add(TestWidgets.Box()).Add(Slide());
        element.DisableAfterHide = false;
        element.Show(bFromHidden: true);
        host.Step();

        element.Hide(bFromShown: true);
        host.Step();
        // The hidden end is at Y 100. One frame into a hide from the shown end, Y has barely left
        // 0; a show still in charge would keep it near 100.
        Assert.InRange(element.Widget.AnchoredPosition.Y, 1, 20);

        host.Run(0.3f);
        Assert.Equal((element.HiddenPosition, true), (element.Widget.AnchoredPosition, element.IsRunning));
    }

    private static PopupPanel Popup(bool deleteOnClose)
    {
        // The close button's widget is also the scaled rect and carries the inner group. The root
        // starts hidden, so Show has to activate it.
        var root = Widget.Filling("Popup").With(new Image(), out var background).Hidden().Containing(
            TestWidgets.Button(0, out var close).With(new CanvasGroup(), out var group));
        TestWidgets.Canvas().Containing(root);
        return root.Add(new PopupPanel
        {
            Background = background,
            ScalableRect = close.Widget,
            InnerCGroup = group,
            CloseButton = close,
            DeleteOnClose = deleteOnClose,
        });
    }

    private static UIShowHideElement Slide() => new() { bMove = true, HiddenPosition = new Vector2(0, 100) };

    private static UIPopUps Messages()
    {
        Assets.Catalog.AddTemplate("Message", () => TestWidgets.Box()
            .With(new Label(), out var label)
            .With(Slide(), out var slide)
            .With(new UIPopupMessage { Description = label, SHE = slide }));
        return TestWidgets.Canvas().Add(new UIPopUps { InfoPanelRef = "Message" });
    }
}
