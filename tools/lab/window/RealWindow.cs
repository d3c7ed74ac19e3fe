using System.Diagnostics;

namespace Roundlings.Lab;

/// <summary>The game as a process of its own, worked through the X server, with its sound recorded.</summary>
internal sealed class RealWindow : IDisposable
{
    private const int Height = 800;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly string m_folder;
    private readonly Process m_game;
    private readonly string m_window;

    /// <summary>Starts a native executable with a data folder of its own.</summary>
    public RealWindow(string executable, string dataFolder)
        : this(new ProcessStartInfo(executable, ["--data-dir", dataFolder]), dataFolder, path => path)
    {
    }

    /// <param name="start">Starts the game so that it keeps its files in <paramref name="dataFolder"/>.</param>
    /// <param name="asTheGameSees">Names a file of this machine as the game names it.</param>
    public RealWindow(ProcessStartInfo start, string dataFolder, Func<string, string> asTheGameSees)
    {
        m_folder = dataFolder;
        if (Directory.Exists(dataFolder))
            File.Delete(Path.Combine(dataFolder, "log.txt"));

        // Anywhere but beside the executable: it has to find its content by itself.
        if (start.WorkingDirectory == "")
            start.WorkingDirectory = dataFolder;
        start.Environment["SDL_AUDIO_DRIVER"] = "disk";
        start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = asTheGameSees(Recording);
        start.Environment["SDL_LOGGING"] = "audio=quiet";
        m_game = Process.Start(start)!;

        // Until the log begins, the window may still be replaced by one that can do OpenGL.
        var found = "";
        Await("log.txt", "started");
        Retry("the window", () => (found = Tool("xdotool", "search --onlyvisible --name ^Roundlings$")) != "");
        m_window = found;
    }

    /// <summary>The file of raw samples that the audio device has been given.</summary>
    public string Recording => Path.Combine(m_folder, "sound.raw");

    /// <summary>What the system knows of the game's process at this moment.</summary>
    public Process Process
    {
        get
        {
            m_game.Refresh();
            return m_game;
        }
    }

    public void Click(Vector2 point) => Tool("xdotool", $"{MoveTo(point)} click 1");

    /// <summary>A flick, with no pause anywhere.</summary>
    public void Drag(Vector2 from, Vector2 to) =>
        Tool("xdotool", $"{MoveTo(from)} mousedown 1 {MoveTo((from + to) / 2)} {MoveTo(to)} mouseup 1");

    /// <summary>Positive notches zoom in.</summary>
    public void Wheel(Vector2 point, int notches) =>
        Tool("xdotool", $"{MoveTo(point)} click --repeat {Math.Abs(notches)} {(notches > 0 ? 4 : 5)}");

    public void Minimise() => Tool("xdotool", $"windowminimize --sync {m_window}");

    /// <summary>Clicks a control that may not be there yet, until a file in the data folder shows the effect.</summary>
    public void ClickUntil(Vector2 point, string file, string text) => Retry($"{text} in {file}", () =>
    {
        Click(point);
        Thread.Sleep(500);
        return Holds(file, text);
    });

    public void Await(string file, string text) => Retry($"{text} in {file}", () => Holds(file, text));

    /// <summary>Closes the window as its close button does, and insists on a clean exit.</summary>
    public void Close()
    {
        Tool("wmctrl", $"-i -c {m_window}");
        Retry("the game to end", () => m_game.HasExited);
        if (m_game.ExitCode != 0 || Holds("log.txt", " Error: "))
            throw new InvalidOperationException($"the game ended with code {m_game.ExitCode}:\n{Read("log.txt")}");
    }

    public void Dispose()
    {
        m_game.Kill();
        m_game.Dispose();
    }

    private static string Tool(string name, string arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(name, arguments) { RedirectStandardOutput = true })!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    private string MoveTo(Vector2 point) => $"mousemove --window {m_window} {(int)point.X} {Height - (int)point.Y}";

    private bool Holds(string file, string text) => Read(file).Contains(text);

    private string Read(string file) =>
        Path.Combine(m_folder, file) is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    private void Retry(string what, Func<bool> succeeds)
    {
        for (var clock = Stopwatch.StartNew(); !succeeds(); Thread.Sleep(100))
        {
            if (clock.Elapsed > Patience)
                throw new InvalidOperationException($"waited in vain for {what}:\n{Read("log.txt")}");
        }
    }
}
