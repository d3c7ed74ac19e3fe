using System.Diagnostics;
using System.Runtime;
using System.Text;
using SkiaSharp;
using Vantrel.Scenes;

namespace Roundlings.Desktop;

internal static class Program
{
    private const int Success = 0;
    private const int Failure = 1;

    private const string IconArt = "art/ui/app_icon.svg";
    private const string SettingsFile = "settings.json";

    // Between two of the frames that are played while the window opens.
    private static readonly TimeSpan IdleWait = TimeSpan.FromMilliseconds(1);

    // How long an open window waits for the first scene to get as far as it can without the player. It takes a tenth
    // of that; only a scene that is stuck makes the window show it unfinished, behind its cover.
    private static readonly TimeSpan ReadyPatience = TimeSpan.FromSeconds(1);

    private static int Main(string[] args)
    {
        try
        {
            var options = Options.Parse(args);
            if (!options.ShowsHelp && !options.ShowsVersion)
                return Play(options.DataFolder) ? Success : Failure;

            Console.WriteLine(options.ShowsHelp ? Options.Usage : $"{AppInfo.Name} {AppInfo.Version}");
            return Success;
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine($"{AppInfo.Name}: {exception.Message}");
            return Failure;
        }
    }

    /// <summary>True when the game ended in order and everything is saved.</summary>
    /// <exception cref="StartupException">The shipped settings cannot serve, or the data folder is taken.</exception>
    private static bool Play(string dataFolder)
    {
        if (Kelbrik.Settings.Problem(new ContentFolder().Read(SettingsFile)) is { } problem)
            throw new StartupException(problem);

        using var signals = new QuitSignals();
        using var folderLock = FolderLock.Take(dataFolder);

        // Whatever the last launch had to compile, another core now compiles while the window opens.
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile("launch.profile");

        // The first frames need no window; the first in it corrects the size.
        using var host = new DesktopHost(dataFolder, hasWindow: false);
        var keptArt = new KeptArt(Path.Combine(dataFolder, KeptArt.FileName), KeptArt.ThisBuild, host.WriteLog);
        Runtime? runtime = null;
        GameWindow? window = null;
        try
        {
            window = OpenWhilePlaying(
                host, () => runtime = new Runtime(host, GameWindow.OpeningSize) { IsShown = false });
            host.OnWindowOpened();
            host.WriteLog(LogLevel.Info, $"{AppInfo.Name} {AppInfo.Version} started, drawing with {window.Renderer}.");
            using var loop = new GameLoop(window, runtime!, keptArt);
            loop.Run(signals.Token);
            return runtime!.Quit();
        }
        catch (Exception exception) when (exception is not StartupException)
        {
            host.WriteLog(LogLevel.Error, $"The game has to close: {exception}");
            runtime?.Quit();
            return false;
        }
        finally
        {
            // The window takes all of SDL down with it.
            host.StopSound();
            window?.Dispose();
            runtime?.Dispose();
        }
    }

    /// <summary>
    /// Opens the window, and meanwhile starts the game and plays its first frames on another thread; its icon is
    /// painted on a third. Until they are done, the window's thread prepares the driver.
    /// </summary>
    /// <exception cref="StartupException">There is no display.</exception>
    private static GameWindow OpenWhilePlaying(DesktopHost host, Func<Runtime> start)
    {
        using var opened = new ManualResetEventSlim();
        var firstFrames = Task.Factory.StartNew(
            () => PlayUnseen(start(), opened),
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default);
        var icon = Assets.ReadAhead(() => PaintIcon(host.Content));
        GameWindow? window = null;
        try
        {
            window = new GameWindow();
            opened.Set();
            using (var pixels = icon.GetAwaiter().GetResult())
                window.SetIcon(pixels);
            if (window.Gpu is { } gpu)
                PaintingPrimer.Prime(gpu, window.BeginFrame());
            firstFrames.GetAwaiter().GetResult();
            return window;
        }
        catch
        {
            opened.Set();
            Task.WaitAny(firstFrames);
            Task.WaitAny(icon);
            window?.Dispose();
            throw;
        }
    }

    // From a copy of the art of its own, as the game's thread is using the game's.
    private static SKBitmap PaintIcon(IContentSource content)
    {
        var art = Encoding.UTF8.GetString(content.Read(IconArt)!);
        return GameWindow.PaintIcon(new SvgSprite(Path.GetFileNameWithoutExtension(IconArt), art));
    }

    /// <summary>
    /// Steps the game while the window opens, until the first scene has got as far as it goes without the player: a
    /// returning player's map, ready, or the side picker of a first start. The window's first picture is then that
    /// scene, finished, and a returning player sees no cover. No game time passes, so that nothing the player is meant
    /// to see is over before there is a window to see it in.
    /// </summary>
    private static void PlayUnseen(Runtime runtime, ManualResetEventSlim opened)
    {
        GameSetup.Boot();
        while (!opened.IsSet && GameSetup.IsStarting)
        {
            runtime.Step(0);
            opened.Wait(IdleWait);
        }

        opened.Wait();

        for (var waited = Stopwatch.StartNew(); GameSetup.IsStarting && waited.Elapsed < ReadyPatience;)
            runtime.Step(0);
    }
}
