/*
 * Builds the dialog for choosing a continent: a sideways scrolling row, the rule for unlocking,
 * and a template for the cards. Build makes no card itself; it gives the empty row and the
 * template to UIContinentPanel. Card wires up one card's widgets for its ContinentScrollElement,
 * and Land makes the two pictures that show progress.
 */
using Kelbrik;

namespace Vantrel.Scenes;

/// <summary>A card for each continent, whose picture fills with colour as it is completed.</summary>
public static class ContinentList
{
    private const float Height = 560;

    /// <summary>In a narrow window the third card peeps in, which shows that the list scrolls.</summary>
    private const float CardWidth = 232;

    /// <summary>
    /// Must fit the scroller: the well keeps 560 - 62 - 86 = 412 of the height and the scroller
    /// 404, which leaves 20 to spare.
    /// </summary>
    private const float CardHeight = 384;

    public static Widget Build(out UIContinentPanel o_panel)
    {
        // The width starts at 0, since a row learns its length later from what it holds.
        var cards = Ui.Row(Theme.Gap).Sized(0, CardHeight).Its(out RowLayout row);
        row.Padding = Theme.Gap;
        // Formatted here because the sentence carries a number, so it goes into a Label as
        // finished text, not as a text id.
        var rule = string.Format(Locale.GetText(Constants.SIDS.CONTINENT_LOCKED), Configs.I.NextRegionOpenedPrecent);
        var dialog = new Dialog("SID_CONTINENTS", Height,
            Ui.Well(0, 0, Ui.Scroller(Axis.Horizontal, cards).Filling(4).Its(out ScrollView list)).Filling(24, 62, 86),
            Ui.Label(rule, Theme.Footnote.Wrapping, 0, 2).At(Anchor.Bottom, 0, 27).Spanning(40).Tinted(Theme.Mist));
        // Both widths fit the smallest canvas of their case: 800 within 920, and 596 within 640.
        dialog.Card.Adapting(wide => wide.Sized(800, Height), narrow => narrow.Sized(596, Height));
        // Added to the root after the dialog's own parts, so that it lies in front of them, and
        // clear, so that showing it changes nothing to the eye.
        dialog.Root.Containing(Ui.Veil(Color.Clear).Hidden().As(out var blocker));

        o_panel = new UIContinentPanel
        {
            DeleteOnClose = false,
            m_scrollRect = list,
            m_content = cards,
            m_blocker = blocker,
            m_continentScrollElementPrefab = new Template("Continent", Card),
        };
        // Has to wait until the panel exists, as the click is bound to that panel's Close.
        dialog.Shade.OnClick(o_panel.Close);
        return dialog.RunBy(o_panel);
    }

    /// <summary>
    /// The button, the pill and the padlock share the bottom of the card and would overlap if shown
    /// together. The slider is attached first because the readout and the scroll element both refer
    /// to it; with a Max of 100 its value counts in percent.
    /// </summary>
    private static Widget Card() =>
        Ui.Picture(Art.Card, CardWidth, CardHeight,
                Ui.Label("", Theme.Title, CardWidth - 32).At(Anchor.Top, 0, 14).Its(out Label title),
                Ui.Glow(Theme.Ice.Faded(0.3f), CardWidth).Shifted(0, 44),
                Land(Theme.Unexplored).Its(out Image whole),
                Land(Theme.Completed).Its(out Image completed),
                Ui.Label("", Theme.Counter, 120).At(Anchor.Bottom, 0, 102).Tinted(Theme.Cream).Its(out Label percent),
                Ui.TextButton("Select", Theme.Pay, "SID_TRAVEL", CardWidth - 36).At(Anchor.Bottom, 0, 18)
                    .Its(out Button select),
                Ui.Pill("Current", CardWidth - 36,
                        Ui.Icon(Art.Pin, 34).At(Anchor.Left, 16),
                        Ui.Text("SID_YOU_ARE_HERE", Theme.Caption, 128).At(Anchor.Right, 18))
                    .At(Anchor.Bottom, 0, 30).As(out var current),
                Ui.Icon(Art.Lock, 68).At(Anchor.Bottom, 0, 22).Its(out Image padlock))
            .Tinted(Theme.Card)
            .With(new Slider { FillImage = completed, Max = 100 }, out var progress)
            .With(
                new PercentReadout { Slider = progress, Label = percent },
                new ContinentScrollElement
                {
                    m_continentTitle = title,
                    m_sliderBG = whole,
                    m_sliderProgress = completed,
                    m_progressSlider = progress,
                    m_selectButton = select,
                    m_currentSign = current,
                    m_lockIcon = padlock,
                });

    /// <summary>
    /// Called twice with the same size and shift, so that the completed land lies exactly over the
    /// unexplored one. The sprite is null because the template does not know its continent.
    /// </summary>
    private static Widget Land(Color a_color) => Ui.Icon(null, CardWidth - 20).Shifted(0, 42).Tinted(a_color);
}
