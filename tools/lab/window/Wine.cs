using System.Diagnostics;

namespace Roundlings.Lab;

/// <summary>
/// A Windows of its own in a temporary folder, from the system's Wine: the Windows build runs in it with the X display
/// of the lab, and keeps its save where Windows keeps it, in %LOCALAPPDATA%\Roundlings.
/// </summary>
internal sealed class Wine : IDisposable
{
    // Debian keeps its 64-bit loader out of the PATH.
    private static readonly string[] Loaders = ["wine64", "/usr/lib/wine/wine64", "wine"];

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly string m_prefix = Directory.CreateTempSubdirectory("roundlings-wine-").FullName;

    private Wine(string loader)
    {
        Loader = loader;
        try
        {
            Run("wineboot", "-i");
        }
        catch (InvalidOperationException)
        {
            Directory.Delete(m_prefix, recursive: true);
            throw;
        }
    }

    /// <summary>The program that starts a Windows executable.</summary>
    public string Loader { get; }

    /// <summary>Where the game keeps its files when it is given no folder.</summary>
    public string DataFolder => Path.Combine(
        Directory.GetDirectories(Path.Combine(m_prefix, "drive_c", "users")).Single(user => !user.EndsWith("Public")),
        "AppData",
        "Local",
        "Roundlings");

    /// <summary>Null, with the reason on stderr, where no Wine is installed.</summary>
    public static Wine? TryStart()
    {
        if (Loaders.FirstOrDefault(Exists) is { } loader)
            return new Wine(loader);

        Console.Error.WriteLine($"No Wine: none of {string.Join(", ", Loaders)} is there.");
        return null;
    }

    /// <summary>The same file as Windows programs in the prefix name it: Wine shows the root as drive Z.</summary>
    public static string WindowsPath(string path) => "Z:" + Path.GetFullPath(path).Replace('/', '\\');

    /// <summary>Starts a Windows program in the prefix, with its output on the lab's.</summary>
    public ProcessStartInfo Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(Loader, [program, .. arguments]) { WorkingDirectory = m_prefix };
        start.Environment["WINEPREFIX"] = m_prefix;

        // Wine's own notes on what it has not implemented say nothing about the game.
        start.Environment["WINEDEBUG"] = "-all";
        return start;
    }

    /// <summary>Ends whatever still runs in the prefix, and removes it.</summary>
    public void Dispose()
    {
        Run("wineboot", "--shutdown");
        var server = Path.Combine(
            Path.GetDirectoryName(Located(Loader))!, Loader.EndsWith("64") ? "wineserver64" : "wineserver");
        if (File.Exists(server))
        {
            using var waiting = Process.Start(
                new ProcessStartInfo(server, "-w") { Environment = { ["WINEPREFIX"] = m_prefix } })!;
            waiting.WaitForExit(Patience);
        }

        Directory.Delete(m_prefix, recursive: true);
    }

    private static bool Exists(string loader) => File.Exists(Located(loader));

    private static string Located(string program) => Path.IsPathRooted(program)
        ? program
        : (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Select(folder => Path.Combine(folder, program)).FirstOrDefault(File.Exists) ?? program;

    // What it says is only shown when it fails: setting up a prefix reports on much that the game does not need.
    private void Run(string program, params string[] arguments)
    {
        var start = Start(program, arguments);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        using var process = Process.Start(start)!;
        var said = Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (!process.WaitForExit(Patience) || process.ExitCode != 0)
        {
            throw new InvalidOperationException(
                $"{program} {string.Join(' ', arguments)} failed under Wine:\n{string.Concat(said.Result)}");
        }
    }
}
