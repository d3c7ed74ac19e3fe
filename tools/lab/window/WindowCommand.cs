using System.Runtime.InteropServices;
using Roundlings.Desktop;
using Vantrel;

namespace Roundlings.Lab;

/// <summary>
/// Plays a new player's first moves in the real window with real mouse events, and checks the save and the sound that
/// they leave. It needs an X display with a window manager, xdotool and wmctrl.
/// </summary>
internal static class WindowCommand
{
    // The camera's zooms are not to be seen from outside; they take two seconds at most.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(4);

    public static int Run(string[] args)
    {
        var underWine = args.Contains("--wine");
        if (args.Where(argument => argument != "--wine").ToArray() is not [var executable])
        {
            Console.Error.WriteLine("Name the game's executable, and add --wine for a Windows one.");
            return 2;
        }

        try
        {
            if (!underWine)
                return OnLinux(Path.GetFullPath(executable));

            using var wine = Wine.TryStart();
            return wine is null ? 2 : UnderWine(Path.GetFullPath(executable), wine);
        }
        catch (InvalidOperationException failure)
        {
            Console.Error.WriteLine($"FAILED: {failure.Message}");
            return 1;
        }
    }

    private static int OnLinux(string executable)
    {
        var folder = Directory.CreateTempSubdirectory("roundlings-").FullName;
        try
        {
            PlayAndCheck(() => new RealWindow(executable, folder), folder);
            return 0;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The game is given no folder: it has to find the one that Windows keeps for it.</summary>
    private static int UnderWine(string executable, Wine wine)
    {
        PlayAndCheck(() => new RealWindow(wine.Start(executable), wine.DataFolder, Wine.WindowsPath), wine.DataFolder);
        Console.WriteLine(@"ok: the save is in %LOCALAPPDATA%\Roundlings");
        return 0;
    }

    private static void PlayAndCheck(Func<RealWindow> open, string folder)
    {
        var spots = Spots.Rehearse();
        using (var window = open())
        {
            PlayFirstMoves(window, spots);
            window.Close();
            Check("sound reaches the audio device", Loudest(window.Recording) > 0.02f);
        }

        var savedAt = CheckSave(folder);
        using (var window = open())
        {
            Thread.Sleep(2 * Settling);
            window.Close();
        }

        Check("a second start loads the map and saves it again", CheckSave(folder) > savedAt);
    }

    private static void PlayFirstMoves(RealWindow window, Spots spots)
    {
        window.ClickUntil(spots.Side, "prefs.json", Constants.SaveKeys.SELECTED_SIDE);
        window.ClickUntil(spots.Start, "analytics.jsonl", Constants.Analytics.FirstCountry);
        Thread.Sleep(Settling);
        window.Drag(spots.Seed, spots.SecondStar);
        window.Click(spots.Seed);
        Thread.Sleep(Settling);
        window.Click(spots.Upgrade);
        window.Click(spots.Boost);
        window.Await("analytics.jsonl", "watched");
    }

    /// <summary>Opens the save in the headless game, and gives the time at which it was made.</summary>
    private static DateTime CheckSave(string folder)
    {
        var machine = new HeadlessMachine();
        ((IPreferenceStore)machine).Save(new PreferenceFile(folder, Console.Error.WriteLine).Load());
        using var player = new Player(machine);
        player.WaitForMap();

        Check("the side is saved", YelvoStatics.GetPlayerTeamId() == Spots.ChosenSide);
        Check("the country is saved", player.Map.OpenSectors.Count == 1);
        var stars = player.Map.OpenSectors[0].AllStars;
        Check("the connection is saved", stars[0].HasConnection(stars[1]));
        Check("the upgrade is saved", stars[0].Lvl == 1);
        Check("the ad's reward is saved", player.Game.BoostCoeffs != new Int2(100, 100));
        return player.Game.SkySave.exitSaveTime;
    }

    private static float Loudest(string recording) =>
        MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray().DefaultIfEmpty().Max(MathF.Abs);

    private static void Check(string claim, bool holds) =>
        Console.WriteLine(holds ? $"ok: {claim}" : throw new InvalidOperationException($"it is not so that {claim}"));
}
