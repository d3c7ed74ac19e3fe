namespace Roundlings.Lab;

/// <summary>One of the lab's commands. Each lives in a folder of its name.</summary>
/// <param name="Run">Takes the arguments after the name, and gives the exit code.</param>
internal sealed record Command(string Name, string Arguments, string Summary, Func<string[], int> Run);
