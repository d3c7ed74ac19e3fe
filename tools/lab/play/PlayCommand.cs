/*
 * Plays the game on a headless machine and turns the outcome into an exit code. Run reads the
 * arguments and picks one of two plays: a bot that goes from a fresh install to the end, or ten
 * rounds of random events. Both hand their play to OnFreshInstall as a callback. It owns the
 * Player, and turns an exception or a logged error into a report and false.
 */
using System.Text.Json.Nodes;
using Roundlings.Desktop;

namespace Roundlings.Lab;

internal static class PlayCommand
{
    private const int MonkeyRounds = 10;
    private const int EventsPerRound = 10_000;
    private const string SettingsPath = "settings.json";

    public static int Run(string[] args)
    {
        var seed = 0;
        // The switch may stand anywhere, as it is taken out before the rest is matched. Run later
        // tells that it was there by rest being shorter than args.
        string[] rest = [.. args.Where(argument => argument != "--monkey")];
        // No further argument leaves the seed at 0. Otherwise it takes exactly "--seed" and an
        // integer; anything else ends with code 2, apart from the 1 of a failed play.
        if (rest is not [] && !(rest is ["--seed", var number] && int.TryParse(number, out seed)))
        {
            Console.Error.WriteLine("Usage: lab play [--monkey] [--seed N]");
            return 2;
        }

        return (rest.Length < args.Length ? RunMonkey(seed) : RunBot(seed)) ? 0 : 1;
    }

    private static bool RunBot(int seed) => OnFreshInstall(new HeadlessMachine(seed), player =>
    {
        Console.WriteLine($"Seed {seed}. Time played in all, and on the continent:");
        var playthrough = new Playthrough(player, seed, Console.Out);
        playthrough.Begin();
        Console.WriteLine($"Finished, after {playthrough.Finish()}.");
    });

    /// <summary>
    /// Rounds double as seeds and do not overlap between runs: seed 0 plays 0 to 9, seed 1 plays 10
    /// to 19. All stops at the first round that fails.
    /// </summary>
    private static bool RunMonkey(int seed) =>
        Enumerable.Range(seed * MonkeyRounds, MonkeyRounds).All(round => OnFreshInstall(WithLinks(round), player =>
        {
            // Left to itself the monkey would never see a second continent.
            var hasHeadStart = round % 3 == 2;
            if (hasHeadStart)
                new Playthrough(player, round, TextWriter.Null).Begin();

            new Monkey(player, new Random(round)).Run(EventsPerRound);
            var sectors = player.Map.OpenSectors;
            Console.WriteLine(
                $"{EventsPerRound} events from {(hasHeadStart ? "the threshold" : "a fresh install")}: no fault. " +
                $"It ended in {player.Game.SkySave.continentCode} with {sectors.Count} sectors and " +
                $"{sectors.Sum(sector => sector.GetConnectedStarsCount())} lit stars.");
        }));

    /// <summary>
    /// The addresses ship empty, which turns the link buttons off and has the rate prompt log that there is no store.
    /// </summary>
    private static HeadlessMachine WithLinks(int seed)
    {
        var settings = JsonNode.Parse(new ContentFolder().Read(SettingsPath))!;
        settings["storeUrl"] = "https://example.org/store";
        settings["privacyUrl"] = "https://example.org/privacy";
        // The override is keyed by the path that was read, and the edited settings stay in memory.
        return new HeadlessMachine(seed) { ContentOverrides = { [SettingsPath] = settings.ToJsonString() } };
    }

    /// <summary>False, with a report and a picture of the screen, when the play fails or an error is logged.</summary>
    private static bool OnFreshInstall(HeadlessMachine machine, Action<Player> play)
    {
        using var player = new Player(machine);
        try
        {
            play(player);
            // Thrown inside the try, so that an error which was only logged gets the same report
            // and picture as a crash.
            Fault.Unless(!player.Machine.Errors.Any(), "An error was logged.");
            return true;
        }
        catch (Exception failure)
        {
            var picture = Path.Combine(Directory.CreateTempSubdirectory("roundlings-").FullName, "failure.png");
            // Written before the screenshot is tried, so the cause is already out should that fail
            // too. Repeated errors are printed once.
            Console.Error.WriteLine(string.Join('\n', player.Machine.Errors.Distinct().Prepend($"FAILED: {failure}")));
            Screenshot.Save(player.Host.Runtime, picture);
            Console.Error.WriteLine($"The screen at that moment: {picture}");
            return false;
        }
    }
}
