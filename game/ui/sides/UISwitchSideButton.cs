/*
 * Forwards its press to the game UI, and does nothing while no GameController exists.
 */
using Kelbrik;

namespace Vantrel;

/// <summary>Opens the side switch.</summary>
public sealed class UISwitchSideButton : UIButtonClick
{
    protected override void OnButtonClick()
    {
        if (GameController.Exist)
            GameController.I.gameUI.ToggleSwitchSidePanel(true);
    }
}
