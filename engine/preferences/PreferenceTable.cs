namespace Roundlings.Engine;

internal sealed class PreferenceTable(IPreferenceStore store)
{
    private const double RetrySeconds = 5;

    private readonly Dictionary<string, object> m_values = new(store.Load());
    private bool m_changed;
    private double m_nextAttempt;

    public object? Get(string key) => m_values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        m_changed |= !value.Equals(Get(key));
        m_values[key] = value;
    }

    public void Delete(string key) => m_changed |= m_values.Remove(key);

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
            store.Save(m_values);
            m_changed = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {exception.Message}");
            m_nextAttempt = Clock.RealTime + RetrySeconds;
        }

        return !m_changed;
    }
}
