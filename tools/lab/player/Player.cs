using Kelbrik;
using Sarvick;
using Vantrel;
using Vantrel.Scenes;
using static Vantrel.Constants.Inventory;

namespace Roundlings.Lab;

/// <summary>
/// Plays the real game on the headless host as a person would: only with the pointer, and only on what is on screen.
/// This file works the screens; the others work the map and the pop-ups.
/// </summary>
public partial class Player : IDisposable
{
    /// <param name="afterBoot">Runs at every launch, once the game has registered its assets.</param>
    public Player(HeadlessMachine? machine = null, Action? afterBoot = null) =>
        Host = new HeadlessHost(() =>
        {
            GameSetup.Boot();
            afterBoot?.Invoke();
        }, machine);

    public HeadlessHost Host { get; }
    public HeadlessMachine Machine => Host.Machine;
    public GameController Game => GameController.I;
    public SkyMap Map => Game.SkyMap;
    public GameUI Screens => Game.gameUI;
    public BigInteger Balance => GameController.GetSoft();

    public int Keys => Game.Inventory.Get(TYPE_RESOURCE, UID_KEY, false)?.amount ?? 0;

    public void Wait(float seconds) => Host.Run(seconds);

    /// <summary>Whether a press on the middle of an object would reach it.</summary>
    public bool CanClick(SceneObject target)
    {
        var point = HeadlessHost.ScreenPointOf(target);
        if (!target.IsActiveInScene || !new Rect(Vector2.Zero, Screen.Size).Contains(point))
            return false;

        var hit = Pointer.Pick(point);
        while (hit is not null && hit != target)
            hit = hit.Parent;
        return hit is not null;
    }

    /// <summary>Waits until the control can be reached and has come to rest, then clicks it.</summary>
    public void Click(Component control)
    {
        var last = new Vector2(float.NaN);
        Host.RunUntil(() => last == (last = Vector2.Round(PointOf(control))) && CanClick(control.Owner), 10);
        Host.Click(control.Owner);
    }

    /// <summary>Clicks the one control of a kind that is showing.</summary>
    public void Click<T>() where T : Component => Click(WaitFor<T>());

    public T WaitFor<T>() where T : Component
    {
        Host.RunUntil(() => Stage.Find<T>() is not null);
        return Stage.Find<T>()!;
    }

    /// <summary>Waits until the map is built, the loader gone and the opening zoom over.</summary>
    public void WaitForMap()
    {
        Host.RunUntil(() => GameController.Exist && Game.ShowsCurrentContinent);
        Wait(2.2f);
    }

    public void PickSide(int side)
    {
        Click(WaitFor<UISelectSidePanel>().Owner.FindAll<Button>()[side]);
        WaitForMap();
    }

    /// <summary>Selects a country in the first-country picker, without confirming it.</summary>
    public void SelectFlag(string countryCode) =>
        ScrollToAndClick(Stage.FindAll<UIFlagButton>().Single(flag => flag.Sector.Data.countryCode == countryCode));

    /// <summary>Confirms a first country; by default the one that is selected.</summary>
    public void PickCountry(string? countryCode = null)
    {
        if (countryCode is not null)
            SelectFlag(countryCode);
        Click(Screens.m_selectCountryUI.m_chooseButton);
        Wait(1.3f);
    }

    /// <summary>Sits through the ad card, if one is up.</summary>
    public void WatchAd()
    {
        Host.Step(2);
        Host.RunUntil(() => Stage.Find<AdCard>() is null);
    }

    public void Close(PopupPanel panel)
    {
        Host.RunUntil(() => !panel.IsShowing());
        Click(panel.CloseButton!);
        Host.RunUntil(() => !panel.Owner.IsActiveInScene);
    }

    /// <summary>Goes to another continent through the continent list.</summary>
    public void TravelTo(EGameMode continent)
    {
        if (!Screens.m_continentPanel.Owner.IsActiveInScene)
            Click<UIContinentsButton>();

        var title = Locale.GetText($"SID_{continent}");
        var card = Stage.FindAll<ContinentScrollElement>().Single(card => card.m_continentTitle.Text == title);
        Host.RunUntil(() => !Screens.m_continentPanel.IsShowing() && !Screens.m_continentPanel.m_blocker.Active);
        ScrollToAndClick(card.m_selectButton);
        WaitForNextScene();
    }

    public void WaitForNextScene() => WaitForNextScene(Game);

    /// <summary>Waits until the scene of <paramref name="leaving"/> has given way to a new map.</summary>
    public void WaitForNextScene(GameController leaving)
    {
        Host.RunUntil(() => leaving.IsDestroyed);
        WaitForMap();
    }

    /// <inheritdoc cref="HeadlessHost.Restart"/>
    public void Restart(TimeSpan away = default, bool killed = false)
    {
        Host.Restart(away, killed);
        WaitForMap();
    }

    public virtual void Dispose() => Host.Dispose();

    private static Vector2 PointOf(Component component) => HeadlessHost.ScreenPointOf(component.Owner);

    private void ScrollToAndClick(Component item)
    {
        var view = Stage.FindAll<ScrollView>().First(view => view.Owner.FindAll<Component>().Contains(item));
        for (var turns = 0; turns < 100 && !CanClick(item.Owner); turns++)
        {
            var way = PointOf(item) - PointOf(view);
            Host.Wheel(PointOf(view), MathF.Sign(view.Axis == Axis.Horizontal ? -way.X : way.Y));
            Wait(0.25f);
        }

        Click(item);
    }
}
