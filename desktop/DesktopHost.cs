using System.Globalization;
using static SDL.SDL3;

namespace Roundlings.Desktop;

/// <summary>
/// The real machine. What it does with SDL needs the <see cref="GameWindow"/>: stop its sound before that closes.
/// </summary>
public sealed class DesktopHost : IHost, IDisposable
{
    private readonly BoundedFile m_log;
    private readonly Mixer m_mixer = new();
    private AudioDevice? m_audioDevice;
    private bool m_hasWindow;
    private bool m_keepsScreenAwake;

    /// <param name="hasWindow">
    /// False for a host made before the window: what needs the window waits for <see cref="OnWindowOpened"/>.
    /// </param>
    public DesktopHost(string dataFolder, bool hasWindow = true)
    {
        DataFolder = dataFolder;
        m_log = new BoundedFile(Path.Combine(dataFolder, "log.txt"));
        Preferences = new PreferenceFile(dataFolder, message => WriteLog(LogLevel.Warning, message));
        Audio = m_mixer;
        if (hasWindow)
            OnWindowOpened();
    }

    public IContentSource Content { get; } = new ContentFolder();
    public IPreferenceStore Preferences { get; }
    public IAudioOutput Audio { get; }

    public DateTime UtcNow => DateTime.UtcNow;
    public Random Random { get; } = new();
    public CultureInfo Culture => CultureInfo.CurrentCulture;
    public string Language => CultureInfo.CurrentUICulture is { Name: not "" } ui ? ui.TwoLetterISOLanguageName : "en";
    public string AppVersion => AppInfo.Version;
    public string DataFolder { get; }

    public void WriteLog(LogLevel level, string message)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{UtcNow:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}");

        // An error may well be that the folder takes no writes, so it goes to the terminal too. Lines come from more
        // than one thread while the game opens, and one at a time is what a file can take on every system.
        bool isLogged;
        lock (m_log)
            isLogged = m_log.TryAppend(line);
        if (level == LogLevel.Error || (level == LogLevel.Warning && !isLogged))
            Console.Error.WriteLine(line);
    }

    public void AppendToJournal(string fileName, string line)
    {
        if (!new BoundedFile(Path.Combine(DataFolder, Path.GetFileName(fileName))).TryAppend(line))
            WriteLog(LogLevel.Warning, $"A line could not be added to {fileName}.");
    }

    public bool OpenLink(Uri address)
    {
        if (SDL_OpenURL(address.AbsoluteUri))
            return true;

        WriteLog(LogLevel.Warning, $"{address} could not be opened: {SDL_GetError()}");
        return false;
    }

    // On another thread from the start: setting up a client and its proxy would stall a frame.
    public Task<bool> IsReachable(Uri address, TimeSpan timeout) => Task.Run(async () =>
    {
        try
        {
            using var client = new HttpClient { Timeout = timeout };
            using var request = new HttpRequestMessage(HttpMethod.Head, address);
            using var response = await client.SendAsync(request);
            return response.IsSuccessStatusCode;
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException)
        {
            return false;
        }
    });

    public void PlayHaptic()
    {
        // A desktop has nothing to shake.
    }

    public void KeepScreenAwake()
    {
        m_keepsScreenAwake = true;
        if (m_hasWindow)
            SDL_DisableScreenSaver();
    }

    /// <summary>Opens the sound device, and keeps the screen awake if that was asked for already.</summary>
    public void OnWindowOpened()
    {
        if (m_hasWindow)
            return;

        m_hasWindow = true;
        m_audioDevice = AudioDevice.TryOpen(m_mixer);
        if (m_audioDevice is null)
            WriteLog(LogLevel.Warning, $"No sound: {SDL_GetError()}");
        if (m_keepsScreenAwake)
            SDL_DisableScreenSaver();
    }

    /// <summary>Closes the sound device, if it is open; before the window is closed.</summary>
    public void StopSound()
    {
        m_audioDevice?.Dispose();
        m_audioDevice = null;
    }

    public void Dispose() => StopSound();
}
