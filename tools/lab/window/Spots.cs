using Vantrel;

namespace Roundlings.Lab;

/// <summary>Where a new player's first moves are in a window of the opening size, as screen points.</summary>
internal sealed record Spots(
    Vector2 Side, Vector2 Start, Vector2 Seed, Vector2 SecondStar, Vector2 Upgrade, Vector2 Boost)
{
    public const int ChosenSide = Constants.Teams.ZOMBIES;

    /// <summary>Plays the moves on the headless host to find them, so that no layout is written down twice.</summary>
    public static Spots Rehearse()
    {
        using var player = new Player();
        var sideButton = player.WaitFor<UISelectSidePanel>().Owner.FindAll<Button>()[ChosenSide];
        player.Wait(2);
        var side = At(sideButton);
        player.PickSide(ChosenSide);
        var start = At(player.Screens.m_selectCountryUI.m_chooseButton);
        player.PickCountry();

        var stars = player.Map.OpenSectors[0].AllStars;
        player.Drag(stars[0], stars[1]);
        player.Host.Click(stars[0].Owner);
        player.Wait(1);
        return new Spots(
            side, start, At(stars[0]), At(stars[1]), At(player.UpgradeScreen.m_upSoftButton),
            At(player.Screens.m_lobbyUI.m_boosts[0].m_button));

        static Vector2 At(Component component) => HeadlessHost.ScreenPointOf(component.Owner);
    }
}
