/*
 * Builds the hidden layer in which a starting country is chosen: a scrolling grid of flags with a
 * Choose button, and a pin at the middle of the screen. Build makes the widgets and hands the
 * button, the pin and one flag to a UISelectCountry, which goes back to the caller through
 * o_picker. The panel stands at the left in a wide window and fills the lower half in a narrow
 * one, so the pin stays in view.
 */
namespace Vantrel.Scenes;

/// <summary>The flags to start from, beside the map or below it, and a pin on the country in view.</summary>
public static class CountryPicker
{
    private const float FlagSize = 76;
    private const float ClearBelowPin = 84;

    public static Widget Build(out UISelectCountry o_picker)
    {
        // This flag plays two parts: it is the first child of the grid and also the m_flagPrefab
        // of the picker.
        var firstFlag = new Template("Flag", Flag).Build();
        var flags = Ui.Box("Flags", 0, 0, firstFlag).Spanning()
            .With(new GridLayout { CellSize = new Vector2(FlagSize), Spacing = 3, Padding = 6 });
        // Arguments run from left to right, so the scroller has already filled list when
        // Thumb(list) is called. Swapping the two would not compile.
        var panel = Ui.Panel(0, 0,
                Ui.Well(0, 0, Ui.Scroller(Axis.Vertical, flags).Filling(4).Its(out ScrollView list), Thumb(list))
                    .Filling(20, 54, 112),
                Ui.Ribbon("SID_CHOOSE_COUNTRY", 340),
                Ui.TextButton("Choose", Theme.Pay, "SID_START_HERE", 300)
                    .At(Anchor.Bottom, 0, 26).Its(out Button choose))
            .Adapting(wide => wide.Sized(376, 690).At(Anchor.Left, Theme.Margin, -16), FillLowerHalf);

        return Ui.Layer("CountryPicker", Pin().As(out var pin), panel)
            .With(new UISelectCountry
            {
                m_chooseButton = choose,
                m_pin = pin,
                m_flagPrefab = firstFlag.Get<UIFlagButton>()!,
            }, out o_picker)
            .Hidden();
    }

    /// <summary>
    /// The right anchor's point is halfway up, so it holds the panel's top edge to the middle of
    /// the screen. The inset of 84 then counts from there, which is where the pin's tip is.
    /// </summary>
    private static void FillLowerHalf(Widget a_panel) =>
        a_panel.Filling(Theme.Gap, ClearBelowPin, Theme.Gap).AnchorMax = Anchor.Right.Point;

    private static Widget Thumb(ScrollView a_list)
    {
        var thumb = Ui.Picture(Art.TrackFill, 7, -24).Shifted(-7, 0).Tinted(Theme.Mist).Its(out Image bar);
        bar.BorderScale = 0.35f;
        return thumb.With(new ScrollThumb { List = a_list, Bar = bar });
    }

    /// <summary>Its tip is on its origin, the middle of the screen.</summary>
    private static Widget Pin() =>
        Ui.Box("Pin", 0, 0,
            Ui.Picture(Art.StarShadow, 40, 15),
            Ui.Picture(Art.Pin, 44, 55).Shifted(0, 30).Bobbing(3));

    /// <summary>
    /// The gold frame is 80 wide on a flag of 76, so it reaches 2 past each side, inside the grid's
    /// spacing of 3.
    /// </summary>
    private static Widget Flag() =>
        Ui.Box("Flag", FlagSize, FlagSize,
                Ui.Icon(null, 64).Its(out Image body),
                Ui.Icon(null, 64).With(new Animator(), out var face),
                Ui.Picture(Art.Frame, FlagSize + 4, FlagSize + 4).Tinted(Theme.Gold).Its(out Image frame).Hidden(),
                Ui.Picture(Art.Disc, 30, 30, Ui.Icon(Art.Check, 22)).At(Anchor.BottomRight, -4, -4)
                    .Tinted(Theme.Pay).Its(out Image mark).Hidden())
            .Pressable()
            .With(
                new OwnSideLook { Face = face },
                new UIFlagButton { m_image = body, m_selectedFrame = frame, m_selectedMark = mark });
}
