/*
 * Builds the rating dialog with its two answers, which a UIRateUs receives as buttons. Five stars
 * and a mascot enter through Entrance once the dialog is shown.
 */
using Kelbrik;

namespace Vantrel.Scenes;

/// <summary>Asks for a rating, under an arch of five stars.</summary>
public static class RateScreen
{
    public static SceneObject Build()
    {
        // Stored as an array because the dialog and the entrance must get the same five stars.
        // From left to right they measure 72, 80, 88, 80 and 72, and stand 52, 13, 0, 13 and 52
        // below the top of the arch.
        SceneObject[] stars = [.. Enumerable.Range(-2, 5).Select(Star)];
        var dialog = new Dialog("SID_RATE_TITLE", 500,
            Ui.Box("Stars", 0, 0, stars).At(Anchor.Top, 0, 108),
            Ui.OwnPortrait(CharacterArt.Body("CH"), 104).At(Anchor.Top, 0, 172).Hopping(12).As(out var mascot),
            Ui.Text("SID_RATE_QUESTION", Theme.Body, 480, 2).At(Anchor.Bottom, 0, 134),
            Ui.Row(Theme.Gap,
                    Ui.TextButton("RateLater", Theme.Navigate, "SID_RATE_NO", 238).Its(out Button no),
                    Ui.TextButton("Rate", Theme.Pay, "SID_RATE_YES", 238).Its(out Button yes))
                .At(Anchor.Bottom, 0, 40));
        return dialog.RunBy(new UIRateUs { YesButton = yes, NoButton = no }).With(Entrance.Of(mascot, stars));
    }

    /// <param name="a_place">Counted from the middle one.</param>
    private static Widget Star(int a_place) =>
        Ui.Icon(Art.Star, 88 - 8 * Math.Abs(a_place))
            .Shifted(88 * a_place, -13 * a_place * a_place).Tilted(-12 * a_place);
}
