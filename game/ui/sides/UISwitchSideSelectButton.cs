using Kelbrik;

namespace Vantrel;

/// <summary>One side's card in the side switch.</summary>
public sealed class UISwitchSideSelectButton : UIButtonClick
{
    public required int m_sideId;

    /// <summary>The card's tint for the player's own side, then for the other.</summary>
    public required List<Color> m_colors;

    public required Image m_buttonBG;
    public required SceneObject m_adObject;

    /// <summary>Raised with the card's side.</summary>
    public event Action<int>? e_onButtonClick;

    public void Refresh(bool a_isCurrentSide)
    {
        m_adObject.Active = !a_isCurrentSide;
        m_buttonBG.Color = m_colors[a_isCurrentSide ? 0 : 1];
    }

    protected override void OnButtonClick() => e_onButtonClick?.Invoke(m_sideId);
}
