/*
 * Tests how a save survives damage: a seeded bot plays into a temporary folder, then each round
 * spoils its own copy, starts the game on it and compares. Run reads the arguments, PlayShortGame
 * makes the save with its backup, and Try judges one round by taking Facts before the damage and
 * again once the game has started and quit. The exit code is 0 when no round failed, 1 when one
 * did and 2 for arguments that do not parse. With --facts it only prints what one file holds.
 */
using Kelbrik;
using Roundlings.Desktop;
using Vantrel;

namespace Roundlings.Lab;

/// <summary>
/// Plays a short game on real files, then again and again spoils a copy of its save in one of the ways a disk does,
/// starts the game on it, and checks that nothing was lost beyond what the damage touched.
/// </summary>
internal static class DamageCommand
{
    public const string Usage = "[--seed N [--rounds N]] [--keep DIR] | --facts FILE";

    private const int TurnsPerSitting = 30;

    public static int Run(string[] args)
    {
        if (args is ["--facts", var file])
            return PrintFacts(file);

        var (seed, rounds, keep) = (0, 40, (string?)null);
        // Takes --keep off the end first, so it must come last; what remains is matched below as
        // if it had not been given.
        if (args is [.. var rest, "--keep", var folder])
            (args, keep) = (rest, folder);
        // A lone --seed leaves rounds at 40, and no arguments at all leave the seed at 0 as well.
        if (!(args is [] || (args is ["--seed", var number] && int.TryParse(number, out seed))
            || (args is ["--seed", var first, "--rounds", var count] && int.TryParse(first, out seed)
                && int.TryParse(count, out rounds))))
        {
            Console.Error.WriteLine($"Usage: lab damage {Usage}");
            return 2;
        }

        var played = Directory.CreateTempSubdirectory("roundlings-played-").FullName;
        try
        {
            var suffix = PlayShortGame(played, seed);
            if (keep is not null)
                CopySave(played, Directory.CreateDirectory(keep).FullName);

            // One generator runs through all the rounds, so the damage of a round depends on those
            // before it: to see round 12 again takes the same seed and at least 13 rounds.
            var random = new Random(seed);
            var failed = 0;
            for (var round = 0; round < rounds; round++)
                failed += Try(played, suffix, random, round) ? 0 : 1;

            Console.WriteLine($"{rounds - failed} of {rounds} damaged saves lost nothing beyond the damage.");
            return failed == 0 ? 0 : 1;
        }
        finally
        {
            Directory.Delete(played, recursive: true);
        }
    }

    /// <summary>Two sittings, so that the backup is a real earlier save. Gives the key's suffix.</summary>
    private static string PlayShortGame(string folder, int seed)
    {
        using var player = new Player(OnFiles(folder, Console.Error));
        // Separate from the generator that Run uses for the damage, so the number of draws made in
        // play does not shift that sequence.
        var random = new Random(seed);
        var bot = new Bot(player, random, watchesAds: false);
        player.PickSide(random.Next(2));
        for (var sitting = 0; sitting < 2; sitting++)
        {
            for (var turn = 0; turn < TurnsPerSitting; turn++)
                bot.TakeTurn();
            bot.Settle();
            if (sitting == 0)
                player.Restart();
        }

        // Quitting must succeed before the folder is copied, since the rounds all start from what
        // this save wrote.
        Fault.Unless(player.Host.Runtime.Quit(), "The short game could not be saved.");
        return Settings.ScrambleSuffix;
    }

    private static bool Try(string played, string suffix, Random random, int round)
    {
        var folder = Directory.CreateTempSubdirectory("roundlings-damaged-").FullName;
        try
        {
            CopySave(played, folder);

            // Both files are read before the damage, because the damage and then the game's own
            // save overwrite them in this folder.
            var current = Facts(folder, Damage.FileName, suffix);
            var backup = Facts(folder, Damage.BackupName, suffix);
            var damage = Damage.Any(random, folder, suffix);
            var warnings = new StringWriter();
            // The player is closed before the facts are read again, and what the loader says of
            // the spoilt file is collected rather than printed.
            using (var player = new Player(OnFiles(folder, warnings)))
            {
                player.WaitForMap();
                Fault.Unless(player.Host.Runtime.Quit(), "The save after the damage failed.");
            }

            var losses = damage.Unexplained(current, backup, Facts(folder, Damage.FileName, suffix));
            Console.WriteLine($"{round,3}: {damage.Description}: " +
                (losses.Count == 0 ? "nothing else lost" : $"LOST {string.Join("; ", losses)}"));
            return losses.Count == 0;
        }
        catch (Exception failure) when (failure is Fault or TimeoutException)
        {
            Console.WriteLine($"{round,3}: FAILED to start again: {failure.Message}");
            return false;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Lists what a save file holds, a line a value, to hold two saves side by side.</summary>
    private static int PrintFacts(string file)
    {
        string suffix;
        using (new HeadlessHost())
            suffix = Settings.ScrambleSuffix;

        var facts = Facts(Path.GetDirectoryName(Path.GetFullPath(file))!, Path.GetFileName(file), suffix);
        // Dictionaries and hash sets promise no order, so both levels are sorted ordinally to make
        // two listings line up.
        foreach (var (record, lines) in facts.Records.OrderBy(record => record.Key, StringComparer.Ordinal))
        {
            foreach (var line in lines.Order(StringComparer.Ordinal))
                Console.WriteLine($"{record}: {line}");
        }

        // Printed apart because SaveFacts takes the soft currency out of the record's lines.
        Console.WriteLine($"balance: {facts.Balance}");
        return 0;
    }

    private static void CopySave(string from, string to)
    {
        // The pattern takes the save and its backup together; overwriting lets --keep name a
        // folder that already holds a save.
        foreach (var file in Directory.GetFiles(from, "prefs.json*"))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }

    private static HeadlessMachine OnFiles(string folder, TextWriter warnings) =>
        new() { Files = new PreferenceFile(folder, warnings.WriteLine) };

    /// <summary>What one of the two files holds, read as the game's store reads it when the file is sound.</summary>
    private static SaveFacts Facts(string folder, string fileName, string suffix)
    {
        var copy = Directory.CreateTempSubdirectory("roundlings-facts-").FullName;
        try
        {
            // Copied alone and under the main name, so the backup can be read like a save and no
            // second file stands beside it to be loaded instead.
            File.Copy(Path.Combine(folder, fileName), Path.Combine(copy, Damage.FileName));
            return SaveFacts.Of(new PreferenceFile(copy, _ => { }).Load(), suffix);
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }
}
