/*
 * Plays every host role for a headless run: content source, preference store, audio output and the
 * machine itself. Calls from the engine arrive through explicit interface members, which answer
 * from settable properties or record what was asked in lists and counters. Those records and the
 * stored preferences live as long as this object, so they carry over when HeadlessHost disposes a
 * runtime and launches another on the same machine.
 */
using System.Globalization;
using System.Text;

namespace Roundlings.Engine;

/// <summary>A machine that exists only in memory, and remembers what the game did to it.</summary>
public sealed class HeadlessMachine(int seed = 1) : IHost, IContentSource, IPreferenceStore, IAudioOutput
{
    private readonly ContentFolder m_shipped = new();

    /// <summary>
    /// Stands still unless set; HeadlessHost moves it forward with each step and restart.
    /// </summary>
    public DateTime UtcNow { get; set; } = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);
    /// <summary>
    /// Created once per machine, so a relaunch continues the sequence instead of starting it again.
    /// </summary>
    public Random Random { get; } = new(seed);
    public CultureInfo Culture { get; set; } = CultureInfo.InvariantCulture;
    public string Language { get; set; } = "en";
    public string AppVersion => "1.0.0";
    public string DataFolder => "data";
    public bool IsOnline { get; set; } = true;

    /// <summary>Texts that stand in for shipped content files; null hides the file.</summary>
    public Dictionary<string, string?> ContentOverrides { get; } = [];

    /// <summary>The preferences as last saved, and as the next launch will find them.</summary>
    public Dictionary<string, object> Stored { get; private set; } = [];

    /// <summary>A real store to use in place of <see cref="Stored"/>, such as files on a disk.</summary>
    public IPreferenceStore? Files { get; set; }

    public int SaveCount { get; private set; }
    public bool IsDiskFull { get; set; }

    public List<(LogLevel Level, string Message)> Logged { get; } = [];
    public List<(string FileName, string Line)> Journal { get; } = [];
    public List<string> PlayedClips { get; } = [];
    public List<Uri> OpenedLinks { get; } = [];
    public List<Uri> Requests { get; } = [];
    public int HapticPulses { get; private set; }
    public bool IsScreenKeptAwake { get; private set; }

    public IEnumerable<string> Errors =>
        Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    IContentSource IHost.Content => this;
    IPreferenceStore IHost.Preferences => this;
    IAudioOutput IHost.Audio => this;

    void IHost.WriteLog(LogLevel level, string message) => Logged.Add((level, message));

    void IHost.AppendToJournal(string fileName, string line) => Journal.Add((fileName, line));

    bool IHost.OpenLink(Uri address)
    {
        OpenedLinks.Add(address);
        return true;
    }

    Task<bool> IHost.IsReachable(Uri address, TimeSpan timeout)
    {
        // Recorded even when offline. The answer is ready at once, so the timeout plays no part.
        Requests.Add(address);
        return Task.FromResult(IsOnline);
    }

    void IHost.PlayHaptic() => HapticPulses++;

    void IHost.KeepScreenAwake() => IsScreenKeptAwake = true;

    byte[]? IContentSource.Read(string path)
    {
        // A key that is present with null hides the file, while an absent key falls through to the
        // shipped one. Listing a folder ignores overrides.
        if (!ContentOverrides.TryGetValue(path, out var text))
            return m_shipped.Read(path);
        return text is null ? null : Encoding.UTF8.GetBytes(text);
    }

    IEnumerable<string> IContentSource.List(string folder) => m_shipped.List(folder);

    string IPreferenceStore.Name => Files?.Name ?? "the preferences";

    string IPreferenceStore.BackupName => Files?.BackupName ?? "their backup";

    IReadOnlyDictionary<string, object> IPreferenceStore.Backup => Files?.Backup ?? new Dictionary<string, object>();

    /// <summary>
    /// With a real store, each load also refreshes Stored, so tests can inspect what was read.
    /// </summary>
    IReadOnlyDictionary<string, object> IPreferenceStore.Load() => Files is null ? Stored : Stored = new(Files.Load());

    void IPreferenceStore.Save(IReadOnlyDictionary<string, object> values)
    {
        // Thrown before anything changes: after a failed save, Stored, the real store and
        // SaveCount are as they were.
        if (IsDiskFull)
            throw new IOException("The disk is full.");

        Files?.Save(values);
        // A copy, so later changes to the caller's dictionary do not reach what counts as saved.
        Stored = new Dictionary<string, object>(values);
        SaveCount++;
    }

    void IPreferenceStore.KeepBackup() => Files?.KeepBackup();

    void IAudioOutput.Play(AudioSource source, AudioClip clip, bool loop) => PlayedClips.Add(clip.Name);

    void IAudioOutput.Stop(AudioSource source)
    {
    }
}
