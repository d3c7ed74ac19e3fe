/*
 * Assembles the canvas of the game scene by calling the builder of each screen and stacking the
 * results. Every builder returns its widget for the stack and passes its behaviour through an out
 * parameter; the GameUI added at the end collects most of these references. The loader and the
 * pop-up parent go to the caller instead.
 */
using Kelbrik;

namespace Vantrel.Scenes;

/// <summary>The game scene's canvas: every screen that lies over the map, from back to front.</summary>
public static class Hud
{
    /// <param name="o_popupParent">For pop-ups that are made when they are needed.</param>
    public static SceneObject Build(out GameUI o_gameUI, out UILoaderBetween o_loader, out SceneObject o_popupParent)
    {
        // The side switch is built first because the lobby's constructor needs its panel, yet it
        // joins the stack later so that it lies over the lobby.
        var sideSwitch = SideSwitchScreen.Build(out var sideSwitchPanel);
        var lobby = new Lobby(sideSwitchPanel);
        o_popupParent = Ui.Layer("Popups");
        // The order of the children is the drawing order. The loading cover must stay last, or
        // whatever follows it would show through while scenes change.
        return Ui.Layer("Hud",
                lobby.Root,
                SaveNoticeScreen.Build(),
                CountryPicker.Build(out var countryPicker),
                Ui.Layer("Effects").As(out var effects),
                sideSwitch,
                SettingsScreen.Build(out var settings),
                ContinentList.Build(out var continents),
                OfflineIncomeScreen.Build(out var offlineIncome),
                o_popupParent,
                Ui.Layer("Messages").With(new UIPopUps { InfoPanelRef = ScreenAssets.InfoMessage }, out var messages),
                LoadingScreen.Cover(out o_loader))
            .With(new ScreenCanvas())
            .With(new GameUI
            {
                m_lobbyUI = lobby.Behaviour,
                m_settingsButton = lobby.SettingsButton,
                m_lowerBoostPanel = lobby.Boosts,
                m_softResView = lobby.Coins,
                m_keyResView = lobby.Keys,
                m_selectCountryUI = countryPicker,
                m_fxParent = effects,
                m_settingsPanel = settings,
                m_continentPanel = continents,
                m_oflineIncomePanel = offlineIncome,
                InfoPanels = messages,
            }, out o_gameUI);
    }
}
