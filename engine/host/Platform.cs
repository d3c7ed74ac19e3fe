using System.Globalization;

namespace Roundlings.Engine;

/// <summary>The host's services, as the game sees them.</summary>
public static class Platform
{
    private static readonly string[] LinkSchemes = ["http", "https", "market", "ms-windows-store", "macappstore"];

    public static CultureInfo Culture => Host.Culture;

    /// <inheritdoc cref="IHost.Language"/>
    public static string Language => Host.Language;

    public static string AppVersion => Host.AppVersion;
    public static string DataFolder => Host.DataFolder;

    private static IHost Host => Runtime.Current.Host;

    /// <summary>Opens a web or store address. Anything else is logged and ignored.</summary>
    public static bool OpenLink(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && LinkSchemes.Contains(uri.Scheme))
            return Host.OpenLink(uri);

        Log.Warning($"Not opening \"{address}\": it is not a web or store address.");
        return false;
    }

    /// <inheritdoc cref="IHost.IsReachable"/>
    public static Task<bool> IsReachable(Uri address, TimeSpan timeout) => Host.IsReachable(address, timeout);

    /// <inheritdoc cref="IHost.AppendToJournal"/>
    public static void AppendToJournal(string fileName, string line) => Host.AppendToJournal(fileName, line);

    /// <summary>One light pulse, where there is a device for it.</summary>
    public static void PlayHaptic() => Host.PlayHaptic();

    public static void KeepScreenAwake() => Host.KeepScreenAwake();
}
