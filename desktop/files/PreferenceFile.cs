using System.Buffers;

namespace Roundlings.Desktop;

/// <summary>
/// <c>prefs.json</c> and its backup. The file is only ever swapped for a complete one, and a damaged one is set aside
/// rather than overwritten, so that no crash and no fault of the disk loses more than the latest changes.
/// </summary>
/// <param name="warn">Told of every damaged file, and of what was loaded in its place.</param>
public sealed class PreferenceFile(string folder, Action<string> warn) : IPreferenceStore
{
    private readonly string m_path = Path.Combine(folder, "prefs.json");
    private readonly string m_backupPath = Path.Combine(folder, "prefs.json.bak");
    private readonly string m_newPath = Path.Combine(folder, "prefs.json.new");
    private readonly ArrayBufferWriter<byte> m_json = new();
    private readonly Queue<string> m_damaged = [];

    /// <exception cref="StartupException">A file cannot be read: starting afresh would bury it.</exception>
    public IReadOnlyDictionary<string, object> Load()
    {
        if (Read(m_path) is { } current)
            return current;

        var backup = Read(m_backupPath);
        if (backup is not null)
            warn("There is no sound prefs.json: its backup is loaded.");
        else if (m_damaged.Count > 0)
            warn("There is no sound prefs.json and no sound backup: the game starts fresh.");

        try
        {
            SetDamagedAside();
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            warn($"A damaged file could not be set aside, and nothing is saved until it can: {exception.Message}");
        }

        return backup ?? [];
    }

    public void Save(IReadOnlyDictionary<string, object> values)
    {
        SetDamagedAside();

        m_json.ResetWrittenCount();
        PreferenceJson.Write(m_json, values);
        using (var file = File.OpenHandle(m_newPath, FileMode.Create, FileAccess.Write))
        {
            RandomAccess.Write(file, m_json.WrittenSpan, 0);
            RandomAccess.FlushToDisk(file);
        }

        if (File.Exists(m_path))
            File.Replace(m_newPath, m_path, m_backupPath);
        else
            File.Move(m_newPath, m_path, overwrite: true);
    }

    private Dictionary<string, object>? Read(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            var values = PreferenceJson.TryRead(file);
            if (values is null)
                m_damaged.Enqueue(path);
            return values;
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            throw new StartupException($"The save cannot be read: {exception.Message}");
        }
    }

    private void SetDamagedAside()
    {
        for (; m_damaged.TryPeek(out var path); m_damaged.Dequeue())
        {
            if (!File.Exists(path))
                continue;

            var names = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}");
            var aside = names.First(name => !File.Exists(name));
            File.Move(path, aside);
            warn($"{Path.GetFileName(path)} is damaged, and was set aside as {Path.GetFileName(aside)}.");
        }
    }
}
