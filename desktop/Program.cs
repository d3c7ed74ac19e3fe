using System.Runtime;
using Vantrel.Scenes;

namespace Roundlings.Desktop;

internal static class Program
{
    private const int Success = 0;
    private const int Failure = 1;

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

        using var window = new GameWindow();
        using var host = new DesktopHost(dataFolder);
        using var runtime = new Runtime(host, window.Size);
        host.WriteLog(LogLevel.Info, $"{AppInfo.Name} {AppInfo.Version} started, drawing with {window.Renderer}.");

        try
        {
            using var loop = new GameLoop(window, runtime);
            window.SetIcon((SvgSprite)Assets.Svg("art/ui/app_icon.svg"));
            GameSetup.Boot();
            loop.Run(signals.Token);
        }
        catch (Exception exception)
        {
            host.WriteLog(LogLevel.Error, $"The game has to close: {exception}");
            runtime.Quit();
            return false;
        }

        return runtime.Quit();
    }
}
