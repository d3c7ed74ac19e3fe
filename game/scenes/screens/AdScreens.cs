/*
 * Builds three widget trees: the card of an ad break, the banner strip and the terms dialog. Each
 * method lays out its widgets, picks out those that matter at run time through Its or As, and
 * hands them to the component that runs them: AdCard, AdBanner or UITermsPanel. Its throws when a
 * widget lacks the component asked for, so a mismatch shows up while the tree is being built.
 */
using Sarvick;
using static Vantrel.Constants;

namespace Vantrel.Scenes;

/// <summary>What the local ad service shows: the break, the banner, and the terms that come before both.</summary>
public static class AdScreens
{
    public static SceneObject Card()
    {
        // The fill is made with no size because Filling replaces it with the track's size less 4
        // on each side. Both notes land on the same spot, so only one can be readable at a time.
        var dialog = new Dialog("SID_AD_BREAK", 520,
            Ui.Well(488, 250,
                    Ui.Radiance(Theme.Ad, 250),
                    Ui.Picture(Art.Title, 340, 92).At(Anchor.Top, 0, 10).Bobbing(3),
                    Dancer(Teams.HUMANS, "FR", 0), Dancer(Teams.ZOMBIES, "JP", 1),
                    Dancer(Teams.HUMANS, "DE", 2), Dancer(Teams.ZOMBIES, "GB", 3))
                .At(Anchor.Top, 0, 70),
            Ui.Picture(Art.Track, 408, 30,
                    Ui.Picture(Art.TrackFill, 0, 0).Filling(4).Tinted(Theme.Gold).Its(out Image progress))
                .At(Anchor.BottomLeft, Theme.PanelPadding, 136),
            Ui.Label("", Theme.Huge, 70).At(Anchor.BottomRight, Theme.PanelPadding, 114).Its(out Label countdown),
            Note("SID_AD_REWARDED").As(out var rewarded),
            Note("SID_AD_INTERSTITIAL").As(out var interstitial));
        dialog.Shade.Containing(Backdrop.Build(Theme.Ad.Faded(0.5f)));
        dialog.Root.Active = true;

        // The card is set back to 0.8 before it grows, so each showing starts the pop afresh.
        return dialog.Root.With(
            new ScreenCanvas { Order = AdCard.CanvasOrder },
            new WhenShown(() => dialog.Card.Scaled(0.8f).ScaleTo(1, 0.3f).Eased(Ease.OutBack).InRealTime()),
            new AdCard
            {
                Countdown = countdown,
                Progress = progress,
                CloseButton = dialog.CloseButton.Get<Button>()!,
                RewardedNote = rewarded,
                InterstitialNote = interstitial,
            });
    }

    /// <summary>
    /// AdBanner gets the strip both as an object and as its image, which also stops presses from
    /// reaching what lies behind.
    /// </summary>
    public static SceneObject Banner() =>
        Ui.Layer("Banner",
                Ui.Picture(Art.Square, 400, 62,
                        Ui.Icon(Art.AppIcon, 50).At(Anchor.Left, 10),
                        Ui.Picture(Art.Title, 200, 54),
                        Ui.Icon(Art.Ad, 40).At(Anchor.Right, 14))
                    .Blocking().Its(out Image background).As(out var strip))
            .With(
                new ScreenCanvas { Order = AdBanner.CanvasOrder },
                new AdBanner { Strip = strip, Background = background });

    public static SceneObject Terms()
    {
        var dialog = new Dialog("SID_TERMS_TITLE", 520,
            Ui.Icon(Art.AppIcon, 120).At(Anchor.Top, 0, 72).Bobbing(3),
            Ui.Text("SID_TERMS_NOTE", Theme.Body, 480, 3).At(Anchor.Top, 0, 200),
            LinkButton.Build("Privacy", "SID_PRIVACY", 340).At(Anchor.Bottom, 0, 130).Its(out Button privacy),
            Ui.TextButton("Accept", Theme.Pay, "SID_ACCEPT", 340).At(Anchor.Bottom, 0, 40).Its(out Button accept));
        // Leaves the two buttons handed to UITermsPanel as the dialog's choices.
        dialog.CloseButton.Active = false;
        dialog.Root.Active = true;
        return dialog.Root.With(new UITermsPanel { AcceptButton = accept, PrivacyButton = privacy });
    }

    /// <summary>
    /// Places 0 to 3 give offsets of -168, -56, 56 and 168, so four dancers stand evenly about the
    /// middle. The place also picks the face and sets the hops an eighth apart.
    /// </summary>
    private static Widget Dancer(int a_side, string a_code, int a_place) =>
        Ui.StillPortrait(a_side, a_code, 76, a_level: 1, a_face: a_place)
            .At(Anchor.Bottom, 112 * (a_place - 1.5f), 18).Hopping(24, a_place * 0.125f);

    private static Widget Note(string a_sid) =>
        Ui.Text(a_sid, Theme.Body, 480, 2).At(Anchor.Bottom, 0, 38).Tinted(Theme.Mist);
}
