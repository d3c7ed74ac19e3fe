using System.Runtime;
using Vantrel.Scenes;

namespace Roundlings.Desktop;

internal static class Program
{
    private const int Success = 0;
    private const int Failure = 1;

    private const string IconArt = "art/ui/app_icon.svg";

    // Between two of the frames that are played while the window opens.
    private static readonly TimeSpan IdleWait = TimeSpan.FromMilliseconds(1);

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
    private static bool Play(string dataFolder)
    {
        using var signals = new QuitSignals();
        using var folderLock = FolderLock.Take(dataFolder);

        // Whatever the last launch had to compile, another core now compiles while the window opens.
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile("launch.profile");

        // The first frames need no window; the first in it corrects the size.
        using var host = new DesktopHost(dataFolder, hasWindow: false);
        using var runtime = new Runtime(host, GameWindow.OpeningSize);
        GameWindow? window = null;
        try
        {
            window = OpenWhilePlaying(runtime);
            host.OnWindowOpened();
            host.WriteLog(LogLevel.Info, $"{AppInfo.Name} {AppInfo.Version} started, drawing with {window.Renderer}.");
            using var loop = new GameLoop(window, runtime);
            loop.Run(signals.Token);
            return runtime.Quit();
        }
        catch (Exception exception) when (exception is not StartupException)
        {
            host.WriteLog(LogLevel.Error, $"The game has to close: {exception}");
            runtime.Quit();
            return false;
        }
        finally
        {
            // The window takes all of SDL down with it.
            host.StopSound();
            window?.Dispose();
        }
    }

    /// <summary>Opens the window, and meanwhile plays the game's first frames on another thread.</summary>
    /// <exception cref="StartupException">There is no display.</exception>
    private static GameWindow OpenWhilePlaying(Runtime runtime)
    {
        using var opened = new ManualResetEventSlim();
        var firstFrames = Task.Factory.StartNew(
            () => PlayUnseen(runtime, opened),
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default);
        GameWindow? window = null;
        try
        {
            window = new GameWindow();
            opened.Set();

            // Drawn while the game's thread ends its last frame, so from a copy of the art: the game's own is in use.
            window.SetIcon(new SvgSprite(Path.GetFileNameWithoutExtension(IconArt), Assets.ReadText(IconArt)!));
            firstFrames.GetAwaiter().GetResult();
            return window;
        }
        catch
        {
            opened.Set();
            Task.WaitAny(firstFrames);
            window?.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Steps the game until the window is open. No game time passes, so that nothing the player is meant to see is
    /// over before there is a window to see it in.
    /// </summary>
    private static void PlayUnseen(Runtime runtime, ManualResetEventSlim opened)
    {
        GameSetup.Boot();
        while (!opened.IsSet)
        {
            runtime.Step(0);
            opened.Wait(IdleWait);
        }
    }
}
