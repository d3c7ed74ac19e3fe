/*
 * Passes requests from the game on to the panels, counters and lobby that carry them out.
 * BeginPlay has to come first, since it starts those parts, builds the continent cards and gives
 * the coin counter its balance. After that, most methods hand a single call to one part; the key
 * effect is the exception, as it has to be loaded before it can fly.
 */
using Kelbrik;

namespace Vantrel;

/// <summary>The one door through which the rest of the game talks to its screens.</summary>
public sealed class GameUI : Component
{
    public required Button m_settingsButton;
    public required LobbyUI m_lobbyUI;
    public required UISettingsPanel m_settingsPanel;
    public required UIContinentPanel m_continentPanel;
    public required UIOflineIncomePanel m_oflineIncomePanel;
    public required SceneObject m_lowerBoostPanel;
    public required UISoftResView m_softResView;
    public required UIResView m_keyResView;
    public required SceneObject m_fxParent;
    public required UIPopUps InfoPanels;
    public required UISelectCountry m_selectCountryUI;

    private CostCanvas? m_costCanvas;
    private UpgradeCanvas? m_upgradeCanvas;

    /// <summary>Offline income that is shown but not yet in the balance. A save counts it in.</summary>
    public BigInteger UncollectedIncome => m_oflineIncomePanel.Uncollected;

    /// <param name="a_soft">The live balance, which the counter keeps reading.</param>
    public void BeginPlay(BigNum a_soft, bool a_startSelected)
    {
        // Call this once, because the continent panel adds a full set of cards each time. The
        // lobby's boost buttons look up their levels in GameController.I.Inventory during this
        // call, so the inventory must be filled beforehand.
        m_lobbyUI.BeginPlay();
        // Both canvases are optional: if the stage has none, the field stays null and its start is
        // skipped.
        m_costCanvas = Stage.Find<CostCanvas>();
        m_costCanvas?.BeginPlay();
        m_upgradeCanvas = Stage.Find<UpgradeCanvas>();
        m_upgradeCanvas?.BeginPlay();
        m_continentPanel.BeginPlay();
        m_softResView.BeginPlay(a_soft);
        m_keyResView.BeginPlay();
        ActivateBoostButtons(true);
    }

    public void OnSettingsClick() => m_settingsPanel.Show();

    public void OnContinentsClick() => m_continentPanel.Show();

    public void ToggleSwitchSidePanel(bool a_show) => m_lobbyUI.ToggleSwitchSide(a_show);

    public void ShowOfflineIncome(BigNum a_income, double a_secondsAway)
    {
        m_oflineIncomePanel.Show();
        m_oflineIncomePanel.SetStartValue(a_income, a_secondsAway);
        VibroController.Vibrate();
    }

    /// <summary>Flies a key from <paramref name="a_start"/> into the key counter.</summary>
    public async Task ShowKeyVFX(SceneObject a_start, CancellationToken a_cancellation, SceneObject? a_parent)
    {
        // The effect is given the key counter's image as its destination. If no effect comes back
        // the flight is skipped, yet the sound still plays.
        var effect = await Assets.Instantiate(Constants.Addresses.VFX_ResKey, m_fxParent, this, a_cancellation);
        effect?.Get<UIKeyVFXAsync>()?.ShowKeyReceived(m_keyResView.ImageT, a_start);
        Audio.I?.PlaySound(Constants.Sounds.COLLECT, -1, Audio.ESFXType.IN_GAME);
    }

    /// <summary>
    /// Returns at once; the panel itself waits two seconds and opens only if it has a card for the
    /// next continent.
    /// </summary>
    public void ShowContinentComplete() => m_continentPanel.ShowOnContinentComplete().Forget();

    public void ActivateBoostButtons(bool a_active) => m_lowerBoostPanel.Active = a_active;

    /// <summary>
    /// Besides sliding the controls in, the lobby runs the offline income check here.
    /// </summary>
    public void Appear() => m_lobbyUI.Appear();

    public void ShowSelectStartUI() => m_selectCountryUI.BeginPlay();

    public void RestoreSavedBoost(int a_multiplier, DateTime a_endTime) =>
        m_lobbyUI.RestoreSavedBoost(a_multiplier, a_endTime);

    protected override void OnCreated() => m_settingsButton.Clicked += OnSettingsClick;
}
