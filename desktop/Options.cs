/*
 * Turns the command line into an immutable record, starting from defaults and copying it with one
 * property changed per option. Parse reads from a queue so that an option can take the next
 * argument as its value; a repeated --data-dir keeps the last folder, and a bad argument throws
 * even after --help.
 */
namespace Roundlings.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options
{
    public const string Usage = """
        Usage: Roundlings [--data-dir DIR]

          --data-dir DIR   keep the save and the log in DIR instead of your data folder
          --help           show this text
          --version        show the version
        """;

    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        AppInfo.Name);

    public bool ShowsHelp { get; init; }
    public bool ShowsVersion { get; init; }

    /// <exception cref="StartupException">An option is unknown, or lacks its value.</exception>
    public static Options Parse(IEnumerable<string> arguments)
    {
        var options = new Options();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var option))
        {
            options = option switch
            {
                "--help" => options with { ShowsHelp = true },
                "--version" => options with { ShowsVersion = true },
                "--data-dir" => options with { DataFolder = TakeFolder(rest) },
                _ => throw new StartupException($"Unknown option \"{option}\"; --help lists the options."),
            };
        }

        return options;
    }

    /// <summary>
    /// A value starting with two dashes counts as missing, so "--data-dir --help" throws rather
    /// than naming a folder; a relative path is resolved against the current directory.
    /// </summary>
    private static string TakeFolder(Queue<string> rest) =>
        rest.TryDequeue(out var folder) && !string.IsNullOrWhiteSpace(folder) && !folder.StartsWith("--")
            ? Path.GetFullPath(folder)
            : throw new StartupException("--data-dir needs a folder.");
}
