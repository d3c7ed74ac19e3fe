/*
 * Plays through a first country, its completion, a purchase with money and one paid by an ad, then
 * compares the journal's events as text, so that the order of events and of their parameters both
 * count. The level is the country's place in the order of opening, from 0.
 */
using System.Text.Json.Nodes;

namespace Roundlings.Tests;

public sealed class GameEventsTests
{
    [Fact]
    public void The_first_country_and_every_country_bought_or_completed_is_reported_with_its_parameters_in_order()
    {
        using var game = TestGame.OnSmallMap(soft: 100_000);
        game.Complete("FR");
        game.Own("ES");
        // Too little for DE, so the purchase has to go through the rewarded ad.
        game.SetBalance(10);
        game.Wait(1);
        game.Buy(game.Sector("DE"));
        game.EndAd("unlock_sector", true);

        Assert.Equal(
            [
                """first_country {"country":"FR","continent":"EUROPE"}""",
                """level_end {"country":"FR","level":0,"continent":"EUROPE"}""",
                """level_start {"country":"ES","level":1,"continent":"EUROPE"}""",
                """level_start {"country":"DE","level":2,"continent":"EUROPE"}""",
            ],
            game.Machine.Journal
                .Select(entry => JsonNode.Parse(entry.Line)!)
                .Where(line => (string?)line["event"] is "first_country" or "level_start" or "level_end")
                .Select(line => $"{line["event"]} {line["params"]!.ToJsonString()}"));
    }
}
