using Roundlings.Desktop;

namespace Roundlings.Lab;

/// <summary>
/// Measures the game on its largest continent, fully built. Most targets are multiples of a yardstick from the same
/// run, so that they mean the same on any machine. It needs the repository as its working directory, an X display
/// with a window manager, and xdotool.
/// </summary>
internal static class BenchCommand
{
    // A file system in memory: a save takes its whole way there, but waits for no disk.
    private const string Memory = "/dev/shm";

    public static int Run(string[] args)
    {
        var builds = Directory.CreateTempSubdirectory("roundlings-");
        var data = Directory.CreateDirectory(Path.Combine(Memory, builds.Name));
        try
        {
            var empire = Empire.Build();
            Console.WriteLine($"{empire}\n");
            Console.WriteLine(Figure.Heading);

            var misses = 0;
            foreach (var figure in Measure(empire, data.FullName, builds.FullName))
            {
                Console.WriteLine(figure);
                misses += figure.IsMet ? 0 : 1;
            }

            Console.WriteLine(misses == 0 ? "\nEvery target is met." : $"\nTargets missed: {misses}.");
            return misses == 0 ? 0 : 1;
        }
        catch (Exception failure) when (failure is Fault or StartupException)
        {
            Console.Error.WriteLine($"FAILED: {failure.Message}");
            return 1;
        }
        finally
        {
            builds.Delete(recursive: true);
            data.Delete(recursive: true);
        }
    }

    private static IEnumerable<Figure> Measure(Empire empire, string dataFolder, string buildFolder) =>
        FrameFigures.Measure(empire, dataFolder).Concat(ProcessFigures.Measure(empire, dataFolder, buildFolder));
}
