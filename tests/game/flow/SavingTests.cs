/*
 * Checks what is stored, when, and what a damaged record still yields when it is loaded. Records
 * are read and written through Persistence, which scrambles them and adds "_cr" to the key, while
 * Prefs shows the raw text. The damage tests spoil a stored record, restart, claim the logged
 * error, and restart again to see that the repaired state was itself saved and reads without a new
 * error.
 */
using System.Text.Json.Nodes;
using Kelbrik;
using Vantrel;
using static Vantrel.Constants.Teams;

namespace Roundlings.Tests;

public sealed class SavingTests
{
    private const string MapKey = "SkyMapEUROPE";

    /// <summary>
    /// Each row is a record's key, a path to one value in it and the JSON to put there. In the map,
    /// sector 0 is FR and sector 1 is DE, in the order they were opened. Some values have the right
    /// type but fit nothing: child index 200 names no country, and 0 is already taken by FR.
    /// </summary>
    public static TheoryData<string, string, string> Damage => new()
    {
        { MapKey, "userSectors/0/stars/0/lvl", "9" },
        { MapKey, "userSectors/0/stars/2", "null" },
        { MapKey, "userSectors/0/stars/2/starID", "77" },
        { MapKey, "userSectors/0/stars/2/connectedStars", """[{"x":0,"y":2},{"x":40,"y":0},{"x":0,"y":-1}]""" },
        { MapKey, "userSectors/0/levelByOpened", "2000000000" },
        { MapKey, "userSectors/1/childIdx", "200" },
        { MapKey, "userSectors/1/childIdx", "0" },
        { MapKey, "userSectors/1/stars", "null" },
        { MapKey, "zonesBought", "null" },
        { MapKey, "zonesBought", "[0,0,31]" },
        { MapKey, "softNum", "null" },
        { "SkyMapInvEUROPE", "Data/Boost", "null" },
        { "SkyMapInvEUROPE", "Data/Boost/SPEED/amount", "2000000000" },
        { "UserData", "continentCode", "9" },
        { "UserData", "currentTeam", "5" },
        { "UserData", "tutorStep", "-3" },
        { "UserData", "continentsData", "null" },
        { "UserData", "continentByOpenIdx", "[0,8,1,1]" },

        // Values of the wrong kind, or beyond their type: each costs only what holds it.
        { MapKey, "userSectors/0/stars/0/lvl", "\"high\"" },
        { MapKey, "userSectors/1/childIdx", "300" },
        { MapKey, "userSectors/0/stars/1/connectedStars/0", "\"one\"" },
        { MapKey, "zonesBought/0", "{}" },
        { "SkyMapInvEUROPE", "Data/Boost/SPEED/amount", "1e30" },
        { "SkyMapInvEUROPE", "Data/Boost/SPEED", "[]" },
        { "UserData", "continentCode", "\"MARS\"" },
        { "UserData", "continentsData", """{"MARS":5.0,"EUROPE":"far"}""" },
        { "UserData", "created", "\"yesterday\"" },
    };

    [Fact]
    public void Nothing_of_a_continent_is_stored_until_it_has_a_first_country_and_focus_is_lost()
    {
        using var game = TestGame.Launch();
        game.PickSide(HUMANS);
        // Focus is lost before a country is chosen, so this save must leave the map out.
        game.Host.Runtime.SetFocus(false);
        game.PickCountry();
        game.Connect(game.Star(0), game.Star(1));
        // Choosing a country and connecting stars do not store the map by themselves; only the
        // next loss of focus does.
        Assert.False(Prefs.Has(MapKey + "_cr"));

        game.Host.Runtime.SetFocus(false);

        var save = Stored(MapKey);
        Assert.Equal(
            [
                "continentCode", "userSectors", "zonesBought", "exitSaveTime", "softNum", "lastConnectedSector",
                "nextContinentPanelAppeared",
            ],
            save.AsObject().Select(member => member.Key));
        // In a connection x is the sector and y the star, so this is star 1 of FR linked to its
        // star 0.
        Assert.Equal(
            """{"position":{"x":0.15,"y":-0.2},"lvl":0,"sectorID":0,"starID":1,"connectedStars":[{"x":0,"y":0}]}""",
            save["userSectors"]![0]!["stars"]![1]!.ToJsonString());
        // Progress is the percentage of countries completed, still zero because FR has an unlit
        // star.
        Assert.Equal("""{"EUROPE":0.0}""", Stored("UserData")["continentsData"]!.ToJsonString());
    }

    [Fact]
    public void A_save_at_any_moment_of_a_continent_switch_keeps_the_two_continents_apart()
    {
        using var game = TestGame.OnSmallMap();
        game.Complete("FR");

        GameInstance.I.SwitchGameMode(EGameMode.ASIA);
        // Saves are forced at three moments: after the mode has changed, once the reload has
        // begun, and one frame later. The old map must not be filed under the new continent at any
        // of them.
        game.Host.Runtime.SetFocus(false);
        GameInstance.I.ReloadScene().Forget();
        game.Host.Runtime.SetFocus(false);
        game.Host.Step();
        game.Host.Runtime.SetFocus(false);

        Assert.Null(Stored("UserData")["continentsData"]!["ASIA"]);
        // One of seven countries is complete.
        Assert.Equal(100f / 7, (float)Stored("UserData")["continentsData"]!["EUROPE"]!, 1e-3f);
        Assert.False(Prefs.Has("SkyMapASIA_cr") || Prefs.Has("SkyMapInvASIA_cr"));
        game.WaitForMap();
        Assert.Empty(game.Map.OpenSectors);
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_record_that_does_not_fit_is_kept_aside_and_what_fits_is_loaded(string key, string path, string value)
    {
        using var game = TestGame.OnSmallMap();
        game.Connect(game.Star(0), game.Star(1));
        game.Buy(game.Sector("DE"));
        game.Host.Runtime.SetFocus(false);
        // The change is made behind the running game, on the record it has just saved, so only the
        // next launch meets it.
        Persistence.SaveEncrypted(key, Replace(Stored(key), path, JsonNode.Parse(value)));
        var damaged = Prefs.GetString(key + "_cr");
        game.Host.Step();

        game.Restart(killed: true);
        game.ExpectError(key);
        game.Restart();

        // The same result is asked of each row, so even damage to the entry of DE must not cost
        // the player that country.
        Assert.True(game.Star(0).HasConnection(game.Star(1)));
        Assert.Equal(["FR", "DE"], game.Map.OpenSectors.Select(sector => sector.Data.countryCode));
        Assert.Equal(1, game.Game.ContinentCoeff);
        Assert.Equal(damaged, Prefs.GetString(key + "_cr_kept1"));
    }

    /// <summary>
    /// The first text cannot be decoded at all; the second is valid Base64 but holds no map.
    /// </summary>
    [Theory]
    [InlineData("not even Base64")]
    [InlineData("AAAA")]
    public void An_unreadable_map_save_is_kept_aside_and_the_continent_starts_over(string stored)
    {
        using var game = TestGame.OnSmallMap();
        Prefs.SetString(MapKey + "_cr", stored);
        game.Host.Step();

        game.Restart(killed: true);
        game.ExpectError("");
        // Another country than the FR of the lost save, so the old game cannot be mistaken for the
        // new one after the restart.
        game.PickCountry("DE");
        game.Restart();

        Assert.Equal("DE", Assert.Single(game.Map.OpenSectors).Data.countryCode);
        Assert.Equal(stored, Prefs.GetString(MapKey + "_cr_kept1"));
    }

    private static JsonNode Stored(string key) => Persistence.GetEncrypted<JsonNode>(key, null)!;

    /// <summary>
    /// Walks to the parent of the last step, changes the record in place and returns it. A step
    /// that is a number is an array index, any other a member name: "userSectors/0/stars/2/starID"
    /// sets starID on the third star of the first sector. Each step before the last must exist.
    /// </summary>
    private static JsonNode Replace(JsonNode record, string path, JsonNode? value)
    {
        var steps = path.Split('/');
        var holder = steps[..^1].Aggregate(
            record, (node, step) => (int.TryParse(step, out var i) ? node[i] : node[step])!);
        if (int.TryParse(steps[^1], out var index))
            holder[index] = value;
        else
            holder[steps[^1]] = value;
        return record;
    }
}
