using Kelbrik;

namespace Vantrel;

/// <summary>The counters and buttons around the edge of the map.</summary>
public sealed class LobbyUI : Component
{
    public required CanvasGroup m_upperCanvasGroup;
    public required CanvasGroup m_lowerCanvasGroup;
    public required SceneObject m_upperPart;
    public required List<UIBoostButton> m_boosts;
    public required UIShowHideElement[] m_lobbyParts;
    public required UIBoostIncomeButton m_boostIncomeButton;
    public required UISwitchSidePanel m_switchSide;

    public void BeginPlay()
    {
        Owner.Active = true;
        StartLevel();
    }

    /// <summary>Slides the controls in, and greets the player with what was earned meanwhile.</summary>
    public void Appear()
    {
        foreach (var part in m_lobbyParts)
            part.Show(true);
        GameController.I.CheckOfflineIncome();
    }

    public void SetActive(bool a_active)
    {
        Owner.Active = a_active;
        if (a_active)
            m_upperPart.Active = true;
    }

    /// <summary>Blocked controls are still drawn, but take no presses.</summary>
    public void Block(bool a_blocked) =>
        m_upperCanvasGroup.BlocksPointer = m_lowerCanvasGroup.BlocksPointer = !a_blocked;

    public void ToggleSwitchSide(bool a_show) => m_switchSide.Toggle(a_show);

    public void RestoreSavedBoost(int a_multiplier, DateTime a_endTime) =>
        m_boostIncomeButton.Restore(a_multiplier, a_endTime);

    private void StartLevel()
    {
        SetActive(true);
        Block(false);
        foreach (var boost in m_boosts)
            boost.Init();
    }
}
