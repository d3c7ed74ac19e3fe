using Kelbrik;

namespace Vantrel.Scenes;

/// <summary>The game scene's canvas: every screen that lies over the map, from back to front.</summary>
public static class Hud
{
    /// <param name="a_popupParent">For pop-ups that are made when they are needed.</param>
    public static SceneObject Build(out GameUI a_gameUI, out UILoaderBetween a_loader, out SceneObject a_popupParent)
    {
        var sideSwitch = SideSwitchScreen.Build(out var sideSwitchPanel);
        var lobby = new Lobby(sideSwitchPanel);
        a_popupParent = Ui.Layer("Popups");
        return Ui.Layer("Hud",
                lobby.Root,
                CountryPicker.Build(out var countryPicker),
                Ui.Layer("Effects").As(out var effects),
                sideSwitch,
                SettingsScreen.Build(out var settings),
                ContinentList.Build(out var continents),
                OfflineIncomeScreen.Build(out var offlineIncome),
                a_popupParent,
                Ui.Layer("Messages").With(new UIPopUps { InfoPanelRef = ScreenAssets.InfoMessage }, out var messages),
                LoadingScreen.Cover(out a_loader))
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
            }, out a_gameUI);
    }
}
