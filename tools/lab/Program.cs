/*
 * Looks up the first argument among the commands and runs the match with the remaining arguments,
 * returning its exit code. Names are compared exactly, case included. With no argument or an
 * unknown name it prints the usage and the list of commands to standard error and returns 2.
 */
namespace Roundlings.Lab;

/// <summary>The developer's command: <c>dotnet run --project tools/lab -c Release -- COMMAND</c>.</summary>
internal static class Program
{
    private static readonly Command[] Commands =
    [
        new("shots", "DIR [FILTER]", "Plays to every screen and writes a picture of each.", ShotsCommand.Run),
        new("sheets", "DIR", "Writes sheets of all the roundlings' art, and every continent whole.", SheetsCommand.Run),
        new("maps", "", "Checks that every map can be played to its end.", MapsCommand.Run),
        new("play", "[--monkey] [--seed N]", "Plays to the end (odd N: with ads), or at random.", PlayCommand.Run),
        new("window", "[--wine] EXECUTABLE", "Plays the first moves in the real window, under X.", WindowCommand.Run),
        new("bench", "", "Measures speed and memory against their targets, under X.", BenchCommand.Run),
        new("damage", DamageCommand.Usage, "Spoils saves as disks do, and checks what starts keep.", DamageCommand.Run),
    ];

    private static int Main(string[] args)
    {
        // With empty args FirstOrDefault gives null, which matches no command, so args[1..] is
        // reached only when there is a first argument.
        if (Array.Find(Commands, command => command.Name == args.FirstOrDefault()) is { } chosen)
            return chosen.Run(args[1..]);

        Console.Error.WriteLine("Usage: lab COMMAND");
        foreach (var command in Commands)
            Console.Error.WriteLine($"  {$"{command.Name} {command.Arguments}",-32}{command.Summary}");
        return 2;
    }
}
