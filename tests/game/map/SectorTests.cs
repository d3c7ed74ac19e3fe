/*
 * Checks that a country pays its key once, when its last star is lit, and that this holds across
 * restarts. The tests compare game.Keys and the level_end events around the connection that
 * completes a country and around later ones. Stars that are seeded count as lit before they have
 * any connection, and this is where the special cases come from.
 */
using System.Text.Json.Nodes;
using Vantrel.Scenes;

namespace Roundlings.Tests;

public sealed class SectorTests
{
    [Fact]
    public void The_last_star_lit_pays_one_key_and_later_connections_pay_none()
    {
        using var game = TestGame.OnSmallMap();
        game.Connect(game.Star(0), game.Star(1));
        Assert.Equal(0, game.Keys);

        game.Connect(game.Star(0), game.Star(2));
        // Restarting between the payment and the extra connection shows that the finished state is
        // saved, not just remembered while the game runs.
        game.Restart();
        Assert.True(game.Connect(game.Star(1), game.Star(2)));

        Assert.Equal(1, game.Keys);
        Assert.Contains("FR", Assert.Single(game.Events("level_end")).ToJsonString());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_seed_first_connected_after_its_country_is_complete_does_not_pay_again(bool restart)
    {
        using var game = TestGame.OnSmallMap(soft: 1_000_000);
        game.GetZone(2);
        game.GetZone(1);
        game.Own("DE", "CH");
        Assert.True(game.Connect(game.Star(0), game.Star(1)));
        // Star 1 was the only unlit star of GB, so this completes the country and pays, although
        // its seed has no connection yet.
        Assert.True(game.Connect(game.Star(1), game.Star(1, "GB")));
        Assert.Equal(1, game.Keys);
        Assert.Empty(game.Star(0, "GB").Connections);

        if (restart)
            game.Restart();
        Assert.True(game.Connect(game.Star(0, "GB"), game.Star(1, "GB")));
        game.Wait(1);

        Assert.Equal(1, game.Keys);
        Assert.Single(game.Events("level_end"));
        Assert.Equal(Theme.HumanLand.Complete, game.TintOf("GB"));
    }

    [Fact]
    public void A_country_that_is_only_a_seed_pays_with_its_first_connection_even_after_a_restart()
    {
        using var game = TestGame.OnSmallMap(soft: 100_000);
        var map = JsonNode.Parse(game.Machine.ContentOverrides["maps/EUROPE.json"]!)!;
        // Leaves GB with its seed as its only star. The changed map is read at the restart below.
        map["allSectors"]![5]!["stars"]!.AsArray().RemoveAt(1);
        game.Machine.ContentOverrides["maps/EUROPE.json"] = map.ToJsonString();
        game.Restart();
        game.GetZone(2);
        game.Own("IE");
        // The lone seed is already lit at this restart, but unpaid, and loading must not take it
        // for a country that has had its key.
        game.Restart();
        Assert.Equal(0, game.Keys);

        Assert.True(game.Connect(game.Star(0, "GB"), game.Star(0, "IE")));

        Assert.Equal(1, game.Keys);
    }
}
