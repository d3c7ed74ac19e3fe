/*
 * Builds the dialog for changing sides from two SideCards, each with a tick badge and an ad badge.
 * Each card gets its own UISwitchSideSelectButton, and the UISwitchSidePanel holds both. The close
 * button and the shade behind the dialog end in the same Close.
 */
using static Vantrel.Constants;

namespace Vantrel.Scenes;

/// <summary>The two sides again, the other one for an ad.</summary>
public static class SideSwitchScreen
{
    public static Widget Build(out UISwitchSidePanel o_panel)
    {
        var dialog = new Dialog("SID_SWITCH_SIDE", 490,
            Ui.Text("SID_SWITCH_SIDE_NOTE", Theme.Body, 480, 2).At(Anchor.Bottom, 0, 32).Tinted(Theme.Mist));
        // The dialog comes first because its card serves as the title in the pair's entrance. The
        // cards are then put inside it.
        var cards = SideCard.Pair(
            Card(Teams.HUMANS, out var humans), Card(Teams.ZOMBIES, out var zombies), Theme.Gap, dialog.Card);
        dialog.Card.Containing(cards.At(Anchor.Top, 0, 84));

        // The local copy is needed because a local function cannot capture an out parameter.
        var panel = o_panel = new UISwitchSidePanel { m_humanSide = humans, m_zombieSide = zombies };
        dialog.CloseButton.OnClick(Close);
        dialog.Shade.OnClick(Close);
        return dialog.Root.With(panel);

        void Close() => panel.Toggle(false);
    }

    // The ad badge, when there is one, lies exactly over the tick.
    private static Widget Card(int a_side, out UISwitchSideSelectButton o_button) =>
        SideCard.Build(a_side).Its(out Image frame)
            .Containing(Badge(Theme.Pay, Art.Check), Badge(Theme.Ad, Art.Ad).As(out var ad))
            .With(new UISwitchSideSelectButton
            {
                m_sideId = a_side,
                m_colors = [Theme.Navigate, Theme.Ad],
                m_buttonBG = frame,
                m_adObject = ad,
            }, out o_button);

    /// <summary>
    /// Both badges share one size and place, so the ad, added second, covers the tick completely
    /// while it is active.
    /// </summary>
    private static Widget Badge(Color a_color, Sprite a_icon) =>
        Ui.Slab("Badge", a_color, 60, 56, Ui.Icon(a_icon, 42)).At(Anchor.TopRight, -6, -14);
}
