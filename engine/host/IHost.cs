using System.Globalization;

namespace Roundlings.Engine;

/// <summary>Everything the engine asks of the machine it runs on.</summary>
public interface IHost
{
    IContentSource Content { get; }
    IPreferenceStore Preferences { get; }
    IAudioOutput Audio { get; }

    DateTime UtcNow { get; }
    Random Random { get; }
    CultureInfo Culture { get; }

    /// <summary>The system's language as a two-letter code in lower case.</summary>
    string Language { get; }

    string AppVersion { get; }
    string DataFolder { get; }

    void WriteLog(LogLevel level, string message);

    /// <summary>Appends to a journal in <see cref="DataFolder"/>, which sheds old lines as it fills.</summary>
    void AppendToJournal(string fileName, string line);

    /// <summary>Hands an address, already checked, to the system. False when that failed.</summary>
    bool OpenLink(Uri address);

    /// <summary>Whether a HEAD request is answered with success in time.</summary>
    Task<bool> IsReachable(Uri address, TimeSpan timeout);

    void PlayHaptic();

    void KeepScreenAwake();
}
