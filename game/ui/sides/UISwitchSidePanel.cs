/*
 * Shows a card for each side and turns a press on the side the player is not on into a rewarded
 * ad, then a change of team. Toggle refreshes the cards from the current side; a card's event
 * reaches OnButtonClick, which asks for the ad, and OnAdResult makes the switch.
 */
namespace Vantrel;

/// <summary>Lets the player go over to the other side for an ad.</summary>
public sealed class UISwitchSidePanel : Component
{
    public required UISwitchSideSelectButton m_zombieSide;
    public required UISwitchSideSelectButton m_humanSide;

    public void Toggle(bool a_show)
    {
        Owner.Active = a_show;
        Refresh();
    }

    protected override void OnCreated()
    {
        m_zombieSide.e_onButtonClick += OnButtonClick;
        m_humanSide.e_onButtonClick += OnButtonClick;
    }

    protected override void OnDestroyed()
    {
        m_zombieSide.e_onButtonClick -= OnButtonClick;
        m_humanSide.e_onButtonClick -= OnButtonClick;
    }

    // How the ad ended makes no difference.
    private static void OnAdResult(bool a_success)
    {
        // The controller is checked again because it may have gone while the ad ran; the target
        // side is also worked out only now.
        if (GameController.Exist)
            GameController.I.SwitchTeam(YelvoStatics.GetEnemyTeamId());
    }

    private void Refresh()
    {
        var side = YelvoStatics.GetPlayerTeamId();
        m_zombieSide.Refresh(side == Constants.Teams.ZOMBIES);
        m_humanSide.Refresh(side == Constants.Teams.HUMANS);
    }

    private void OnButtonClick(int a_sideId)
    {
        if (GameController.Exist && a_sideId != YelvoStatics.GetPlayerTeamId())
            GameInstance.ShowRewardedWithSubstitution(Owner, OnAdResult, Constants.Ads.SWITCH_SIDE);
    }
}
