/*
 * Names the game and reads its three-part version from the assembly.
 */
namespace Roundlings.Desktop;

internal static class AppInfo
{
    public const string Name = "Roundlings";

    public static string Version { get; } = typeof(AppInfo).Assembly.GetName().Version!.ToString(3);
}
