using Kelbrik;
using Sarvick;
using static Vantrel.Constants.SaveKeys;

namespace Vantrel;

/// <summary>Outlives the scenes: it starts the services, and decides when to save and what to load.</summary>
public sealed class GameInstance : AManager<GameInstance>
{
    public Locale? MyLocale { get; private set; }
    public Audio? MyAudio { get; private set; }

    /// <summary>The continent being played, or about to be; none until the first game scene.</summary>
    public EGameMode CurrentGameMode { get; set; }

    public override bool DontDOnLoad => true;

    /// <summary>Saves everything there is to save; safe to call at any moment.</summary>
    public static void Save()
    {
        if (!GameController.Exist)
            return;

        I.TryUpdateContinent();
        GameController.I.User.Save();
        GameController.I.SaveGame();
    }

    /// <summary>False means that there is no ad of any kind: the player is told, and no callback comes.</summary>
    public static bool ShowRewardedWithSubstitution(
        SceneObject a_instigator, Action<bool> a_callback, string a_placement)
    {
        var shown = Exist && AdsManager.ShowRewardedWithSubstitution(a_instigator, a_callback, a_placement);
        if (!shown)
            ShowInfoPanel(Constants.SIDS.NO_ADS);
        return shown;
    }

    public static void ShowInfoPanel(string a_sid)
    {
        if (GameController.Exist)
            GameController.I.gameUI.InfoPanels.ShowInfoPanel(a_sid);
    }

    public static void HapticPositiveLight()
    {
        if (Exist && VibroController.VibroOnOff != 0)
            Platform.PlayHaptic();
    }

    public static string GetCurrentGameMode() => (Exist ? I.CurrentGameMode : EGameMode.NONE).ToString();

    public void BeginPlay()
    {
        Persistence.CheckRecords();
        MyLocale = Owner.Find<Locale>();
        if (MyLocale is null)
            return;

        MyLocale.e_onInitDone += OnLocaleReady;
        MyLocale.Init();
    }

    /// <summary>Notes the current continent's progress in the player's record.</summary>
    public void TryUpdateContinent()
    {
        if (GameController.Exist && GameController.I is { ShowsCurrentContinent: true } controller)
            controller.User.uData.continentsData[CurrentGameMode] = controller.SkyMap.CalculateProgressPercent();
    }

    public void SwitchGameMode(EGameMode a_mode)
    {
        Save();
        CurrentGameMode = a_mode;
    }

    public Task ReloadScene()
    {
        var user = GameController.I.User;
        user.uData.continentCode = CurrentGameMode;
        user.Save();
        Stage.Load(Constants.Scenes.GAME);
        return Task.CompletedTask;
    }

    protected override void OnStarted() => BeginPlay();

    protected override void OnFocusChanged(bool a_focused)
    {
        if (!a_focused)
            Save();
    }

    private static void StoreDefaultToggles()
    {
        foreach (var key in (string[])[TOGGLE_SFX, TOGGLE_MUSIC, TOGGLE_HAPTIC])
        {
            if (Persistence.GetEncrypted(key, -1) == -1)
                Persistence.SaveEncrypted(key, 1);
        }
    }

    private void OnLocaleReady(bool a_tableLoaded)
    {
        MyLocale!.e_onInitDone -= OnLocaleReady;
        MyAudio = Owner.Find<Audio>();
        MyAudio?.Init();
        StoreDefaultToggles();

        if (Stage.Find<LoadingGameMode>() is not { } loading)
            return;

        loading.EventOnLoadingResult += OnLoadingComplete;
        loading.LoadPlease();
    }

    private void OnLoadingComplete(LoadingGameMode a_loading)
    {
        a_loading.EventOnLoadingResult -= OnLoadingComplete;
        Platform.KeepScreenAwake();
        Stage.Load(Constants.Scenes.GAME);
    }
}
