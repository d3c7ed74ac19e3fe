/*
 * Drives one headless game through its screens in a fixed order and saves numbered PNG files on
 * the way. Play runs the stages one after another, and they share a single game, so each starts
 * from the balance, open sectors and screen that the one before it left. Snap does the waiting,
 * saving and counting for them all, and SitThroughAd handles each ad that a stage brings up. A
 * failed Assert throws out of Play, and the remaining stages are not run.
 */
using Roundlings.Desktop;
using Vantrel;

namespace Roundlings.Lab;

/// <summary>
/// One game from the first start to the second continent, with a picture at every screen. Coins are handed over where a
/// person would wait for them; everything else is done with the pointer.
/// </summary>
internal sealed partial class Tour : Player
{
    private readonly string m_folder;

    public Tour(HeadlessMachine machine, Vector2 window, string folder) : base(machine)
    {
        m_folder = folder;
        // Set before Play takes its first step, so that the first picture already has this size.
        Host.Runtime.ScreenSize = window;
    }

    public int Pictures { get; private set; }

    public void Play(int side)
    {
        FirstStart(side);
        FirstConnections();
        Upgrades();
        FirstKey();
        Boosts();
        Menus();
        FirstZone();
        ComeBack();
        Travel();
        Defect();
    }

    /// <summary>
    /// The wait comes first, giving animations time to reach the moment wanted. The counter is
    /// raised while the name is built, so the files begin with 01-loading.png and
    /// 02-side-picker.png and sort in the order of the tour.
    /// </summary>
    public void Snap(string name, float after = 0)
    {
        Wait(after);
        Screenshot.Save(Host.Runtime, Path.Combine(m_folder, $"{++Pictures:00}-{name}.png"));
    }

    private void FirstStart(int side)
    {
        Host.Step();
        Snap("loading");
        WaitFor<UISelectSidePanel>();
        Snap("side-picker", after: 1);
        PickSide(side);
        Snap("country-picker");

        // The last flag is selected just for the picture of the scrolled list; the game is played
        // in the country of the first.
        var flags = Stage.FindAll<UIFlagButton>();
        SelectFlag(flags[^1].Sector.Data.countryCode);
        Snap("country-picker-scrolled", after: 1.2f);
        PickCountry(flags[0].Sector.Data.countryCode);
    }

    private void FirstConnections()
    {
        Snap("tutorial-connect", after: 2.8f);
        // Nothing is granted here, unlike in Light: this connection has to go through on what a
        // new game starts with.
        Assert(Connect(Home.GetStar(0), Home.GetStar(1)), "The tutorial's connection was refused.");

        var (from, to) = (Home.GetStar(0), Home.AllStars[^1]);
        Reveal(from.Owner, to.Owner);
        // Press, MoveTo and Release stand in for Connect so that the button stays down while
        // pictures are taken, one before the price is granted and one after.
        Host.Press(HeadlessHost.ScreenPointOf(from.Owner));
        Host.MoveTo(HeadlessHost.ScreenPointOf(to.Owner));
        Snap("drag-too-dear", after: 0.4f);
        Grant(GameController.GetConnectionCost(from, to)!.amount);
        Snap("drag", after: 0.4f);
        Host.Release(HeadlessHost.ScreenPointOf(to.Owner));
        Snap("connected", after: 0.3f);
    }

    private void Upgrades()
    {
        var star = Home.GetStar(0);
        // The grant covers one upgrade, which the click on the soft button buys. The later call to
        // Upgrade leads to an ad instead.
        Grant(Configs.I.upgradeConfig.GetUpgradePrice(star));
        Snap("tutorial-upgrade", after: 1.5f);
        OpenUpgradeScreen(star);
        Snap("upgrade", after: 0.5f);
        Click(UpgradeScreen.m_upSoftButton);
        Snap("upgrade-for-ad", after: 0.6f);
        Upgrade(star);
        SitThroughAd("upgrade");
        Snap("upgrade-max", after: 0.6f);
        // No coins are granted before this look at the next sector, so its offer is for an ad.
        // FirstKey grants the price and shows the same offer again.
        Reveal(Map.SectorThatCanBeOpened!.Owner);
        Snap("sector-offer-for-ad", after: 1);
    }

    private void FirstKey()
    {
        Complete(Home);
        Snap("key-earned", after: 1);
        // The waits add up: 1 and 1.95 seconds put this picture 2.95 seconds after Complete has
        // returned.
        Snap("key-flight", after: 1.95f);
        Grant(Configs.GetUnLockSectorPrice(1).amount);
        Reveal(Map.SectorThatCanBeOpened!.Owner);
        Snap("sector-offer", after: 1);
        // Tried too early on purpose, for the picture of the refusal. FirstZone buys this same
        // zone once its CheckItem passes.
        BuyZone(Map.UnlockZoneCanvas[0].Index);
        Snap("not-enough-keys", after: 0.6f);
    }

    private void Boosts()
    {
        LookAt(Home.Owner.Position);
        Grant(Configs.I.GetBoostPrice(0).amount * 2);
        Click(Screens.m_lobbyUI.m_boosts[0].m_button);
        Snap("boosts", after: 1);
        Click(Screens.m_lobbyUI.m_boosts[0].m_button);
        SitThroughAd("boost");
        Click(Screens.m_lobbyUI.m_boostIncomeButton.m_mainButton);
        SitThroughAd("multiplier");
        Snap("income-multiplied", after: 2);
    }

    private void Menus()
    {
        Click(Screens.m_settingsButton);
        Click(Screens.m_settingsPanel.VibroButton);
        Snap("settings", after: 0.5f);
        Close(Screens.m_settingsPanel);

        Click<UIContinentsButton>();
        Snap("continents-locked", after: 0.7f);
        Close(Screens.m_continentPanel);

        Click<UISwitchSideButton>();
        Snap("side-switch", after: 0.7f);
        // Single throws unless exactly one button in the panel is named Close, so a changed panel
        // stops the tour here.
        Click(WaitFor<UISwitchSidePanel>().Owner.FindAll<Button>().Single(button => button.Owner.Name == "Close"));
    }

    private void FirstZone()
    {
        while (!Map.UnlockZoneCanvas[0].CheckItem())
            TakeNextCountry();
        Wait(7);
        Reveal(Map.UnlockZoneCanvas[0].Owner);
        Snap("zone-offer");
        BuyZone(Map.UnlockZoneCanvas[0].Index);
        var prompt = WaitFor<Kelbrik.UIRateUs>();
        Snap("rate-prompt", after: 1);
        Click(prompt.NoButton!);
        Wait(1);
        LookAt(Home.Owner.Position);
        Snap("map-close", after: 1);
        ZoomTo(Configs.I.GetSkyConfig()!.camOrthoSizeLimits.Y);
        Snap("map-wide", after: 1);
    }

    private void ComeBack()
    {
        Restart(away: TimeSpan.FromMinutes(95));
        Snap("offline-income");
        Click(Screens.m_oflineIncomePanel.m_AdButton);
        SitThroughAd("offline-income");
        Wait(1);

        // Kept in a variable because the map may offer another sector once this one is bought, and
        // Complete needs the one that was paid for.
        var next = Map.SectorThatCanBeOpened!;
        // Emptying the balance turns the sector's offer into one for an ad, the reverse of what
        // TakeNextCountry waits for.
        Game.BNums.Remove(Soft.Of(Balance));
        Host.RunUntil(() => next.m_unlockSectorCanvas is { m_adsPart.Active: true });
        Buy(next);
        SitThroughAd("sector");
        Snap("sector-bought", after: 1.2f);
        Complete(next);
    }

    private void Travel()
    {
        // Progress is checked before each purchase, so the number of countries taken follows from
        // the configured threshold.
        while (Map.CalculateProgressPercent() < Configs.I.NextRegionOpenedPrecent)
            TakeNextCountry();
        Snap("continents-unlocked", after: 5.5f);

        // The loader can be gone before the picture of it is taken, so the old scene is noted first.
        var leaving = Game;
        Click(Stage.FindAll<ContinentScrollElement>()[1].m_selectButton);
        Snap("scene-loader", after: 0.3f);
        WaitForNextScene(leaving);
        Snap("second-continent");
        PickCountry();
    }

    private void Defect()
    {
        Click<UISwitchSideButton>();
        // Of the cards on show, the one with an active ad object is chosen; none or several would
        // make Single throw.
        Click(Stage.FindAll<UISwitchSideSelectButton>().Single(card => card.m_adObject.Active));
        SitThroughAd("side-switch");
        WaitForMap();
        Snap("other-side", after: 1);
    }

    /// <summary>
    /// Call it after the click that brings the ad up. The picture is taken two seconds after the
    /// card appears and before WatchAd sees it through; the placement only names the file, as in
    /// ad-for-upgrade.
    /// </summary>
    private void SitThroughAd(string placement)
    {
        WaitFor<Sarvick.AdCard>();
        Snap($"ad-for-{placement}", after: 2);
        WatchAd();
    }
}
