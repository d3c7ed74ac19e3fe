/*
 * Follows the choice of a side and a country from the first launch, and the later change of side
 * through an ad. The picker tests start from a bare Launch, where PickSide has to come before the
 * flags exist and PickCountry confirms the selected one. The tests of the change start on a map in
 * play as HUMANS and go through the switch panel of the lobby.
 */
using Vantrel;

namespace Roundlings.Tests;

public sealed class SideAndCountryTests
{
    [Fact]
    public void The_picker_lists_countries_of_three_stars_and_the_choice_opens_the_selected_one()
    {
        using var game = TestGame.Launch();
        game.PickSide(Constants.Teams.ZOMBIES);
        var flags = Stage.FindAll<UIFlagButton>();
        Assert.Equal(["FR", "DE"], flags.Select(flag => flag.m_image.Sprite?.Name));
        Assert.Equal([true, false], flags.Select(flag => flag.m_selectedMark.IsShown));
        Assert.Null(Stage.Find<UISwitchSideButton>());

        game.SelectFlag("DE");
        var pin = game.Screens.m_selectCountryUI.m_pin;
        // The pin starts again from nothing at each selection, so its size is read once at the
        // start and once after it has grown.
        Assert.Equal(0, pin.LocalScale.X);
        game.Wait(1.1f);
        Assert.Equal(1.5f, pin.LocalScale.X, 0.001f);
        Assert.Equal([false, true], flags.Select(flag => flag.m_selectedMark.IsShown));
        Assert.Equal(game.Sector("DE").Owner.Position.XY, Camera.Main!.Owner.Position.XY);

        game.PickCountry();
        Assert.Equal([game.Sector("DE")], game.Map.OpenSectors);
        Assert.Equal(Constants.Teams.ZOMBIES, YelvoStatics.GetPlayerTeamId());
        Assert.NotNull(Stage.Find<UISwitchSideButton>());
    }

    [Theory]
    [InlineData("FR")]
    [InlineData("RU-2")]
    public void A_repeated_country_or_a_piece_of_one_gets_no_flag(string code)
    {
        using var game = TestGame.Launch();
        var maps = game.Machine.ContentOverrides;
        // The second country takes on a code already in use or one with a piece number, and just
        // the first sector may keep a flag. The edit works only because the map is read after this
        // point.
        maps["maps/EUROPE.json"] = maps["maps/EUROPE.json"]!.Replace("\"DE\"", $"\"{code}\"");

        game.PickSide(Constants.Teams.HUMANS);

        Assert.Same(game.Map.AllSectors[0], Assert.Single(Stage.FindAll<UIFlagButton>()).Sector);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_side_changes_however_the_ad_ends(bool watched)
    {
        using var game = TestGame.OnSmallMap();
        game.Click<UISwitchSideButton>();
        // The running game is kept here because the change replaces it, and the old one must be
        // destroyed.
        var (panel, leaving) = (game.Screens.m_lobbyUI.m_switchSide, game.Game);
        Assert.Equal((false, true), (panel.m_humanSide.m_adObject.Active, panel.m_zombieSide.m_adObject.Active));

        // A click on the side already played must not start an ad.
        game.Click(panel.m_humanSide);
        Assert.Null(game.Ads.OnScreen);
        game.Click(panel.m_zombieSide);
        game.EndAd("switch_side", watched);
        game.WaitForMap();

        Assert.True(leaving.IsDestroyed);
        Assert.Equal(Constants.Teams.ZOMBIES, YelvoStatics.GetPlayerTeamId());
    }

    [Fact]
    public void Without_any_ad_the_side_stays_and_the_panel_can_be_closed()
    {
        using var game = TestGame.OnSmallMap();
        game.RunOutOfAds();
        game.Click<UISwitchSideButton>();
        var panel = game.Screens.m_lobbyUI.m_switchSide;

        game.Click(panel.m_zombieSide);
        game.ExpectMessage("SID_NO_ADS_AVAILABLE");
        // Single throws unless exactly one button has this name.
        game.Click(panel.Owner.FindAll<Button>().Single(button => button.Owner.Name == "Close"));

        Assert.False(panel.IsShown);
        Assert.Equal(Constants.Teams.HUMANS, YelvoStatics.GetPlayerTeamId());
    }
}
