namespace Roundlings.Engine;

internal sealed class PreferenceTable(IPreferenceStore store)
{
    private const double RetrySeconds = 5;

    private readonly Dictionary<string, object> m_values = new(store.Load());
    private readonly HashSet<string> m_unreadable = [];
    private bool m_changed;
    private bool m_keepsBackup;
    private double m_nextAttempt;

    public IPreferenceStore Store => store;

    /// <summary>The last attempt to save failed, and changes wait for the next.</summary>
    public bool IsFailing { get; private set; }

    public IReadOnlyList<string> Keys => [.. m_values.Keys];

    public object? Get(string key) => m_values.GetValueOrDefault(key);

    public object? GetBackup(string key) => store.Backup.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        m_changed |= !value.Equals(Get(key));
        m_values[key] = value;
        m_unreadable.Remove(key);
    }

    public void Delete(string key)
    {
        m_changed |= m_values.Remove(key);
        m_unreadable.Remove(key);
    }

    /// <summary>Until a save holds every value sound again, the backup stays as it is.</summary>
    public void MarkUnreadable(string key) => m_unreadable.Add(key);

    /// <summary>Something was taken from the backup: the next save must not replace it.</summary>
    public void KeepBackup() => m_keepsBackup = true;

    public void FlushWhenDue()
    {
        if (Clock.RealTime >= m_nextAttempt)
            Flush();
    }

    /// <summary>True when the store now holds every change.</summary>
    public bool Flush()
    {
        if (!m_changed)
            return true;

        try
        {
            if (m_keepsBackup || m_unreadable.Count > 0)
                store.KeepBackup();
            store.Save(m_values);
            m_changed = false;
            m_keepsBackup = false;
            if (IsFailing)
                Log.Info("The preferences are saved again.");
            IsFailing = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {exception.Message}");
            m_nextAttempt = Clock.RealTime + RetrySeconds;
            IsFailing = true;
        }

        return !m_changed;
    }
}
