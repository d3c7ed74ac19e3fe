/*
 * Checks UILoaderBetween, a cover that fades one of two images in on Show and out on Hide, with
 * bHint choosing between the hint and the normal image. Callbacks go into a list, so the tests see
 * both whether and when they ran. A fade takes about half a second, which sets the times the host
 * runs for.
 */
using Kelbrik;

namespace Roundlings.Tests;

public sealed class LoaderTests
{
    [Fact]
    public void A_show_calls_back_when_covered_and_a_hide_when_gone()
    {
        using var host = new HeadlessHost();
        var loader = Loader(out var normal, out var hint);
        var calls = new List<string>();

        loader.Show(() => calls.Add("covered"), bHint: true);
        // Only the chosen image is reset to transparent and fades; the other keeps its alpha of 1.
        Assert.Equal((0, true, false), (hint.Color.A, hint.IsRunning, normal.IsRunning));
        Assert.Equal(1, normal.Color.A);
        host.Run(0.45f);
        Assert.Empty(calls);
        host.Run(0.05f);
        Assert.Equal(1, hint.Color.A);

        // Reading Active inside the callback shows that the loader is already inactive when the
        // callback runs.
        loader.Hide(() => calls.Add($"active {loader.Owner.Active}"), bHint: false);
        Assert.True(normal.IsRunning);
        host.Run(0.5f);
        Assert.Equal(["covered", "active False"], calls);
        Assert.Equal(0, normal.Color.A);
    }

    [Fact]
    public void An_overlay_acts_while_the_screen_is_fully_covered()
    {
        using var host = new HeadlessHost();
        var loader = Loader(out var normal, out _);
        var alphas = new List<float>();

        loader.ShowHideOverlay(() => alphas.Add(normal.Color.A), bHint: false);
        // Long enough for a fade in and a fade out, with a little to spare.
        host.Run(1.1f);

        Assert.Equal(1, Assert.Single(alphas), 0.01f);
        Assert.False(loader.Owner.Active);
    }

    [Fact]
    public void A_hide_that_ends_during_a_show_takes_the_show_and_its_callback_with_it()
    {
        using var host = new HeadlessHost();
        var loader = Loader(out var normal, out var hint);
        var calls = new List<string>();

        loader.Hide(() => calls.Add("uncovered"), bHint: true);
        host.Run(0.25f);
        var hintAlpha = hint.Color.A;
        loader.Show(() => calls.Add("covered"), bHint: false);
        // The show starts the normal image from 0 and leaves the hint image where the running hide
        // has brought it.
        Assert.Equal((0, hintAlpha), (normal.Color.A, hint.Color.A));
        host.Run(1);

        // The hide finishes first, about 0.25 seconds on, and deactivates the loader while the
        // show is half done, so "covered" is never added.
        Assert.Equal(["uncovered"], calls);
        Assert.False(loader.Owner.Active);
    }

    private static UILoaderBetween Loader(out Image normal, out Image hint) =>
        Stage.Add(new Widget("Loader").Hidden())
            .Containing(TestWidgets.Box().With(new Image(), out normal), TestWidgets.Box().With(new Image(), out hint))
            .Add(new UILoaderBetween
            {
                LoaderBcgrImages = [normal, hint],
                NormalObject = normal.Owner,
                HintObject = hint.Owner,
            });
}
