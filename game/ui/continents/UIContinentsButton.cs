/*
 * Reaches the panel through the GameController's GameUI; without a controller, a press does
 * nothing.
 */
using Kelbrik;

namespace Vantrel;

/// <summary>Opens the continent list.</summary>
public sealed class UIContinentsButton : UIButtonClick
{
    protected override void OnButtonClick()
    {
        if (GameController.Exist)
            GameController.I.gameUI.m_continentPanel.Show();
    }
}
