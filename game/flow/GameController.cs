using Kelbrik;

namespace Vantrel;

/// <summary>Ties map, screens and save together. This half starts and saves; the other is the economy.</summary>
public sealed partial class GameController : AManager<GameController>
{
    /// <summary>How far a cart travels in a second.</summary>
    public const float UniSpeed = 0.05f;

    public UILoaderBetween? loaderBetween;
    public InputControl inputControl = null!;
    public GameUI gameUI = null!;
    public TutorGame? m_tutorial;

    public BigNumStore BNums = new();
    public ItemStore Inventory = null!;
    public SkyMap SkyMap = null!;

    private User m_user = null!;
    private SkySave m_skySave = null!;
    private YelvoRateUsController? RateUsCTR;
    private bool m_skyMapInitialized;
    private int m_continentCoeff = 1;
    private EGameMode? m_builtContinent;

    public User User => m_user;
    public SkySave SkySave => m_skySave;

    /// <summary>True once the scene is built and its cover has been told to go.</summary>
    public bool IsStarted { get; private set; }

    /// <summary>False while the country picker is up, when there is nothing worth saving yet.</summary>
    public bool IsSkyMapInitialized => m_skyMapInitialized;

    /// <summary>Multiplies all prices; it doubles with each new continent that the player enters.</summary>
    public int ContinentCoeff => m_continentCoeff;

    /// <summary>Whether the map on screen is built, and is still the one that saves would be filed under.</summary>
    public bool ShowsCurrentContinent => m_builtContinent == GameInstance.I.CurrentGameMode;

    /// <summary>Null once the tutorial has finished and removed itself.</summary>
    private TutorGame? Tutorial => m_tutorial.IsAlive() ? m_tutorial : null;

    /// <summary>Whether every continent entered so far is far enough along to open the rest.</summary>
    public bool IsNeedToOpenNewContinent()
    {
        var progress = m_user.uData.continentsData.Values;
        return progress.Count > 0 && progress.Min() >= Configs.I.NextRegionOpenedPrecent;
    }

    public void OnFirstCountrySelected(Sector a_sector)
    {
        SkyMap.OnFirstSectorSelected(a_sector);
        gameUI.m_lobbyUI.Appear();
        m_skyMapInitialized = true;
        ResumeTutorial();
        m_user.SetCurrentModeIndex();
        inputControl.m_cameraController.SlowCameraZoom(1, true, 0);
        inputControl.Enabled = true;
    }

    public void SwitchTeam(int a_newTeamId)
    {
        if (a_newTeamId == m_user.uData.currentTeam)
            return;

        m_user.uData.currentTeam = a_newTeamId;
        GameInstance.Save();
        Stage.Load(Constants.Scenes.GAME);
    }

    public void MoveSwiftlyTo(Sector a_sector, bool a_snap) =>
        inputControl.MoveSwiftlyTo(a_sector.Owner.Position, a_snap);

    public void SaveGame()
    {
        if (!m_skyMapInitialized || !ShowsCurrentContinent)
            return;

        SkyMap.Save();
        SaveControl.SaveInv(Inventory);
    }

    public void OnUpgradeCanvasShown(UpgradeCanvas a_canvas) => Tutorial?.OnUpgradeCanvasShown(a_canvas);

    public void OnUpgradeClosed() => Tutorial?.OnUpgradeCanvasShown(null);

    public void TryShowTutorForStep(TutorGame.TUTOR_STEP a_step, SceneObject? a_target) =>
        Tutorial?.SetStep(a_step, a_target);

    protected override void Init()
    {
        base.Init();
        inputControl.Enabled = false;
        m_user = Owner.Get<User>()!;
        m_user.BeginPlay();

        m_user.SetCurrentModeIndex();
        m_continentCoeff = 1 << m_user.uData.continentByOpenIdx.IndexOf(m_user.uData.continentCode);
        GameInstance.I.CurrentGameMode = m_user.uData.continentCode;

        // The controller is not published until this returns, so nothing before the first await may ask for it.
        BeginPlay().Forget();
    }

    private async Task BeginPlay()
    {
        var continent = GameInstance.I.CurrentGameMode;
        await LoadMap(continent);
        RateUsCTR = Owner.Get<YelvoRateUsController>();
        m_skySave = SaveControl.Load();
        Inventory = SaveControl.LoadInv();

        var returning = m_skySave.userSectors.Count > 0;
        inputControl.m_cameraController.BeginPlay(returning);
        SetProductionCoeff();
        SetSpeedCoeff();
        await SkyMap.Init(m_skySave);
        m_builtContinent = continent;

        OpenBalance();
        gameUI.BeginPlay(BNums.Get(Constants.Inventory.UID_SOFT), false);
        if (returning)
            ResumeContinent();
        else
            AskForFirstCountry();

        Sarvick.AdsManager.CancelAllAds(true, true);
        loaderBetween?.Hide(null, false);
        GameInstance.I.TryUpdateContinent();
        CheckForSavedBoosts();
        IsStarted = true;
    }

    private async Task LoadMap(EGameMode a_continent)
    {
        var map = await Assets.Instantiate(Constants.Paths.SkyMapOf(a_continent), Owner);
        SkyMap = map?.Get<SkyMap>() ?? throw new InvalidDataException($"The map of {a_continent} could not be loaded.");
        inputControl.SetMap(SkyMap);
    }

    private void ResumeContinent()
    {
        gameUI.m_lobbyUI.Appear();
        inputControl.Enabled = true;
        MoveSwiftlyTo(SkyMap.OpenSectors[^1], true);
        m_skyMapInitialized = true;
        ResumeTutorial();
    }

    private void AskForFirstCountry()
    {
        gameUI.m_selectCountryUI.BeginPlay();
        inputControl.Enabled = false;
        MoveSwiftlyTo(SkyMap.AllSectors[0], true);
    }

    private void ResumeTutorial() => TryShowTutorForStep((TutorGame.TUTOR_STEP)m_user.uData.tutorStep, null);
}
