/*
 * Checks what the map shows and what it remembers: the tint and lock of each country, what is on
 * offer, which stars are seeded, and the announcement of the next continent. Where the state must
 * be saved, a test looks at it again after game.Restart. The last two tests pass FailOnce as
 * afterBoot, so that one offer breaks while the map is being built.
 */
using Vantrel;
using Vantrel.Scenes;
using static Roundlings.Tests.GameSteps;

namespace Roundlings.Tests;

public sealed class SkyMapTests
{
    [Theory]
    [InlineData(Constants.Teams.HUMANS)]
    [InlineData(Constants.Teams.ZOMBIES)]
    public void Each_country_shows_how_it_stands_with_the_player_also_after_a_restart(int side)
    {
        var land = side == Constants.Teams.HUMANS ? Theme.HumanLand : Theme.ZombieLand;
        using var game = TestGame.OnSmallMap(side: side);
        Assert.Equal(land.Owned, game.TintOf("FR"));
        game.Complete("FR");
        game.GetZone(1);

        AssertLooks();
        game.Restart();
        AssertLooks();

        void AssertLooks()
        {
            // FR is complete, DE and IT can be bought, CH is still closed and GB lies in a zone
            // not yet bought. Only the closed one carries a lock, and only zone 2 is left on offer
            // because zone 1 has been bought.
            Assert.Equal(
                [land.Complete, land.OnOffer, land.OnOffer, land.Closed, land.ZoneNotBought],
                ((string[])["FR", "DE", "IT", "CH", "GB"]).Select(country => game.TintOf(country)));
            Assert.Equal(["CH"], game.Map.AllSectors.Where(sector => sector.m_lock.Active).Codes());
            Assert.Equal(["DE", "ES", "IT"], game.Map.NeighbourSectors.Codes());
            Assert.Equal([2], game.Map.UnlockZoneCanvas.Select(offer => offer.Index));
        }
    }

    [Fact]
    public void The_first_country_is_seeded_and_reported_and_a_bought_one_is_not_lit()
    {
        using var game = TestGame.OnSmallMap();
        game.Own("ES", "DE");

        // Three countries are open but only star 0 of FR is lit, so a bought country gets no seed.
        Assert.Equal([game.Star(0)], Stage.FindAll<Star>().Where(star => star.IsConnected));
        Assert.Equal([0, 1, 2], game.Map.OpenSectors.Select(sector => sector.Data.levelByOpened));
        Assert.Contains("FR", Assert.Single(game.Events("first_country")).ToJsonString());

        game.Restart();

        Assert.Equal([game.Star(0)], Stage.FindAll<Star>().Where(star => star.IsConnected));
        // ES was bought before DE, yet DE comes first here: after a restart the order of
        // OpenSectors is not the order of purchase.
        Assert.Equal(["FR", "DE", "ES"], game.Map.OpenSectors.Codes());
        AssertNear(game.Sector("ES").Owner.Position, Camera.Main!.Owner.Position);
    }

    [Fact]
    public void A_zone_out_of_reach_gets_a_free_country_whose_seed_outlasts_a_restart()
    {
        using var game = TestGame.OnSmallMap(soft: 100_000);
        // Zone 2 does not touch the land owned so far, so GB comes with it for free; without it
        // nothing there could be reached.
        game.GetZone(2);
        Assert.Equal(["FR", "GB"], game.Map.OpenSectors.Codes());
        Assert.Contains("IE", game.Map.NeighbourSectors.Codes());

        // Land bought later next to the seeded country must not hide that it was seeded.
        game.GetZone(1);
        game.Own("CH", "IE");
        game.Restart();

        Assert.Equal([game.Star(0), game.Star(0, "GB")], Stage.FindAll<Star>().Where(star => star.IsConnected));
        Assert.True(game.Connect(game.Star(0, "GB"), game.Star(1, "GB")));
    }

    [Fact]
    public void The_next_continent_is_announced_once_when_enough_countries_are_complete()
    {
        using var game = TestGame.OnSmallMap(soft: 100_000);
        game.Complete("FR");
        game.Complete("DE", from: game.Star(1));
        Assert.False(IsAnnounced());

        game.Complete("ES", from: game.Star(0));
        // Three of seven countries make about 42.9 percent. Two, about 28.6, were not enough
        // above, so the threshold lies between them.
        Assert.Equal(300f / 7, game.Map.CalculateProgressPercent());
        game.Host.RunUntil(IsAnnounced);

        game.Restart(killed: true);
        // One key for each of FR, DE and ES, kept although the game was killed.
        Assert.Equal(3, game.Keys);
        game.GetZone(1);
        // A fourth country raises the progress further above the threshold, and the announcement
        // must still not come back.
        game.Complete("IT", from: game.Star(0));
        game.Wait(5);
        Assert.False(IsAnnounced());

        bool IsAnnounced() => game.Screens.m_continentPanel.Owner.IsActiveInScene;
    }

    [Fact]
    public void A_zone_offer_that_fails_to_load_does_not_hold_up_the_others()
    {
        using var game = TestGame.OnSmallMap(afterBoot: () => FailOnce(Constants.Addresses.UNLOCK_ZONE_CANVAS));

        // The failure hits the first offer to be built, that of zone 1, and zone 2 still gets its
        // own.
        Assert.Equal([2], game.Map.UnlockZoneCanvas.Select(offer => offer.Index));
        game.ExpectError("Broken template");
        game.ExpectError("offer of zone 1");
    }

    [Fact]
    public void A_country_whose_offer_failed_to_load_is_offered_again()
    {
        using var game = TestGame.OnSmallMap(afterBoot: () => FailOnce(Constants.Addresses.UNLOCK_SECTOR_CANVAS));
        Assert.Null(game.Sector("DE").m_unlockSectorCanvas);

        // DE comes second on purpose: its offer is missing at first and has to be built again by
        // the time ES has been bought.
        game.Own("ES", "DE");

        Assert.Equal(["FR", "ES", "DE"], game.Map.OpenSectors.Codes());
        game.ExpectError("Broken template");
        game.ExpectError("offer could not be loaded");
    }

    private static void FailOnce(string address)
    {
        // Fetched before the replacement is registered under the same address, so that the new
        // builder calls the old template and not itself.
        var template = Assets.Catalog.Find<Template>(address)!;
        var builds = 0;
        // The first build sees 0 and throws while the counter goes to 1, so later builds go
        // through to the real template.
        Assets.Catalog.AddTemplate(
            address, () => builds++ == 0 ? throw new InvalidDataException("Broken template") : template.Build());
    }
}
