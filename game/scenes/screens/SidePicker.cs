/*
 * Builds the hidden first question, with one card for each side; a press on a card calls the
 * matching method of the UISelectSidePanel.
 */
using static Vantrel.Constants;

namespace Vantrel.Scenes;

/// <summary>The very first question: humans or zombies.</summary>
public static class SidePicker
{
    public static Widget Build(out UISelectSidePanel o_picker)
    {
        // Created before the cards, since their click handlers are bound to this object.
        o_picker = new UISelectSidePanel();
        return Ui.Layer("SidePicker",
                Ui.Text("SID_CHOOSE_SIDE", Theme.Headline, 560).Shifted(0, 146).As(out var question),
                SideCard.Pair(
                        SideCard.Build(Teams.HUMANS).OnClick(o_picker.SelectHumans),
                        SideCard.Build(Teams.ZOMBIES).OnClick(o_picker.SelectZombies),
                        28, question)
                    .Scaled(1.12f).Shifted(0, -70))
            .With(o_picker).Hidden();
    }
}
