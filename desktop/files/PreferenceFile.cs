using System.Buffers;

namespace Roundlings.Desktop;

/// <summary>
/// <c>prefs.json</c> and its backup. The file is only ever swapped for a complete one, and a damaged one is set aside
/// rather than overwritten, so that no crash and no fault of the disk loses more than the latest changes and the
/// values that the damage touched.
/// </summary>
/// <param name="warn">Told of every damaged file, and of what was loaded in its place.</param>
public sealed class PreferenceFile(string folder, Action<string> warn) : IPreferenceStore
{
    private const string FileName = "prefs.json";

    private readonly string m_path = Path.Combine(folder, FileName);
    private readonly string m_backupPath = Path.Combine(folder, FileName + ".bak");
    private readonly string m_newPath = Path.Combine(folder, FileName + ".new");
    private readonly ArrayBufferWriter<byte> m_json = new();
    private readonly Queue<string> m_damaged = [];
    private Dictionary<string, object> m_backup = [];
    private bool m_keepsBackup;

    public string Name => FileName;
    public string BackupName => Path.GetFileName(m_backupPath);
    public IReadOnlyDictionary<string, object> Backup => m_backup;

    /// <summary>
    /// The values of <c>prefs.json</c>. When it is damaged or missing, whatever it lacks comes from the backup, and
    /// the backup then stays as it is through the next save.
    /// </summary>
    /// <exception cref="StartupException"><c>prefs.json</c> cannot be read: starting afresh would bury it.</exception>
    public IReadOnlyDictionary<string, object> Load()
    {
        var current = Read(m_path, a_isCurrent: true);
        var backup = Read(m_backupPath, a_isCurrent: false);
        m_backup = backup?.Values ?? [];

        var values = current?.Values ?? [];
        if (current is not { IsWhole: true })
        {
            var kept = values.Count;
            var taken = m_backup.Count(entry => values.TryAdd(entry.Key, entry.Value));
            m_keepsBackup = taken > 0;
            if (current is not null || backup is not null)
                warn(Describe(current, backup, kept, taken));
        }
        else if (backup is { IsWhole: false })
        {
            warn($"{BackupName} is damaged: its {m_backup.Count} intact values stand in only for damaged ones.");
        }

        try
        {
            SetDamagedAside();
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            warn($"A damaged file could not be set aside, and nothing is saved until it can: {exception.Message}");
        }

        return values;
    }

    /// <summary>The backup is left as it is by the next save: what that save holds is not yet all sound.</summary>
    public void KeepBackup() => m_keepsBackup = true;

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

        if (File.Exists(m_path) && !m_keepsBackup)
            File.Replace(m_newPath, m_path, m_backupPath);
        else
            File.Move(m_newPath, m_path, overwrite: true);
        m_keepsBackup = false;
    }

    private string Describe(Contents? a_current, Contents? a_backup, int a_kept, int a_taken) =>
        (a_current, a_backup) switch
        {
            (null, { IsWhole: true }) => $"There is no intact {FileName}: its backup is loaded.",
            (null, _) =>
                $"There is no {FileName}, and {BackupName} is damaged: its {a_taken} intact values are loaded.",
            (_, not null) when a_taken > 0 =>
                $"{FileName} is damaged: its {a_kept} intact values are kept, and {a_taken} more are taken from " +
                $"{BackupName}.",
            (_, not null) => $"{FileName} is damaged: its {a_kept} intact values are kept, and {BackupName} adds none.",
            _ when a_kept > 0 =>
                $"{FileName} is damaged and there is no intact backup: its {a_kept} intact values are kept.",
            _ => $"There is no intact {FileName} and no intact backup: the game starts fresh.",
        };

    private Contents? Read(string a_path, bool a_isCurrent)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(a_path);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            if (a_isCurrent)
                throw new StartupException($"The save cannot be read: {exception.Message}");

            warn($"{Path.GetFileName(a_path)} cannot be read, and nothing in it can stand in for damage: " +
                exception.Message);
            return null;
        }

        if (PreferenceJson.TryRead(bytes) is { } values)
            return new Contents(values, IsWhole: true);

        m_damaged.Enqueue(a_path);
        return new Contents(PreferenceJson.Salvage(bytes), IsWhole: false);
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

    private sealed record Contents(Dictionary<string, object> Values, bool IsWhole);
}
