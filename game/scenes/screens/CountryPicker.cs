namespace Vantrel.Scenes;

/// <summary>The flags to start from, beside the map or below it, and a pin on the country in view.</summary>
public static class CountryPicker
{
    private const float FlagSize = 74;

    public static Widget Build(out UISelectCountry o_picker)
    {
        var firstFlag = new Template("Flag", Flag).Build();
        var flags = Ui.Box("Flags", 0, 0, firstFlag).Spanning()
            .With(new GridLayout { CellSize = new Vector2(FlagSize), Spacing = 4, Padding = 6 });
        var panel = Ui.Panel(0, 0,
                Ui.Well(0, 0, Ui.Scroller(Axis.Vertical, flags).Filling(4)).Filling(20, 58, 108),
                Ui.Ribbon("SID_CHOOSE_COUNTRY", 380),
                Ui.TextButton("Choose", Theme.Pay, "SID_START_HERE", 300).At(Anchor.Bottom, 0, 22).Its(out Button choose))
            .Adapting(
                a_wide => a_wide.Sized(372, 690).At(Anchor.Left, Theme.Margin + 6, -16),
                a_narrow => a_narrow.Sized(612, 356).At(Anchor.Bottom, 0, 10));

        return Ui.Layer("CountryPicker", Pin().As(out var pin), panel)
            .With(new UISelectCountry
            {
                m_chooseButton = choose,
                m_pin = pin,
                m_flagPrefab = firstFlag.Get<UIFlagButton>()!,
            }, out o_picker)
            .Hidden();
    }

    /// <summary>Its tip is on its origin, the middle of the screen.</summary>
    private static Widget Pin() =>
        Ui.Box("Pin", 0, 0,
            Ui.Picture(Art.StarShadow, 40, 15),
            Ui.Picture(Art.Pin, 44, 55).Shifted(0, 30).Bobbing(3));

    private static Widget Flag() =>
        Ui.Box("Flag", FlagSize, FlagSize,
                Ui.OwnPortrait(null, 58).Its(out Image body),
                Ui.Picture(Art.Frame, FlagSize + 4, FlagSize + 4).Tinted(Theme.Gold).Its(out Image frame).Hidden(),
                Ui.Icon(Art.Check, 32).At(Anchor.BottomRight, -4, -4).Tinted(Theme.Gold).Its(out Image mark).Hidden())
            .Pressable()
            .With(new UIFlagButton { m_image = body, m_selectedFrame = frame, m_selectedMark = mark });
}
