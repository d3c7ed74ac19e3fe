/*
 * Builds the dialog that greets a returning player with the income earned while away. The labels
 * start empty and go to a UIOflineIncomePanel, which also gets the ad button; the plain collect
 * button simply closes the panel. The dialog is then run by that panel, and Hud keeps the panel
 * for GameUI.
 */
namespace Vantrel.Scenes;

/// <summary>What was earned overnight, and the two ways to take it.</summary>
public static class OfflineIncomeScreen
{
    private const float ButtonWidth = 238;

    public static Widget Build(out UIOflineIncomePanel o_panel)
    {
        // The second portrait hops with an offset of 0.25, so the two do not move in step.
        var dialog = new Dialog("SID_WELCOME_BACK", 610,
            Ui.Box("Night", 0, 0,
                    Ui.Radiance(Theme.Starlight.Faded(0.6f), 250),
                    Ui.Icon(Art.Moon, 124).Bobbing(4),
                    Ui.OwnPortrait(CharacterArt.Body("IT"), 72).Shifted(-140, -24).Hopping(16),
                    Ui.OwnPortrait(CharacterArt.Body("SE"), 72).Shifted(140, -24).Hopping(16, 0.25f))
                .At(Anchor.Top, 0, 142),
            Ui.Label("", Theme.Body, 480, 4).At(Anchor.Top, 0, 230).Its(out Label description),
            Ui.Well(400, 92,
                    Ui.Icon(Art.Coin, 72).At(Anchor.Left, 20),
                    Ui.Label("", Theme.Huge, 280).At(Anchor.Right, 20, 2).Tinted(Theme.Gold).Its(out Label amount))
                .At(Anchor.Bottom, 0, 140),
            Ui.Row(Theme.Gap,
                    Ui.TextButton("Collect", Theme.Pay, "SID_COLLECT", ButtonWidth).As(out var collect),
                    Ui.Button("CollectForAd", Theme.Ad, ButtonWidth, Theme.ButtonHeight,
                            Ui.Icon(Art.Ad, 48).At(Anchor.Left, 18),
                            Ui.Label("", Theme.Counter, 152).At(Anchor.Right, 16).Its(out Label offer))
                        .Its(out Button forAd))
                .At(Anchor.Bottom, 0, 40));

        // GameUI holds this one panel, so it is kept on closing instead of being deleted.
        o_panel = new UIOflineIncomePanel
        {
            DeleteOnClose = false,
            m_oflineIncomeDiscriprionText = description,
            m_oflineIncomeText = amount,
            m_coefficientOfScaleText = offer,
            m_AdButton = forAd,
        };
        // The panel must exist before this line, because the handler is bound to that very object.
        collect.OnClick(o_panel.Close);
        return dialog.RunBy(o_panel);
    }
}
