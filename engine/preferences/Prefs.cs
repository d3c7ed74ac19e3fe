namespace Roundlings.Engine;

/// <summary>Values that outlive the run. The store is written at most once a frame, after all updates.</summary>
public static class Prefs
{
    private static PreferenceTable Table => Runtime.Current.Preferences;

    public static bool Has(string key) => Table.Get(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Table.Get(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Table.Get(key) switch
    {
        float number => number,
        int whole => whole,
        _ => fallback,
    };

    public static string GetString(string key, string fallback = "") => Table.Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Table.Set(key, value);

    /// <summary>A value that is not a finite number has no stored form, and is refused.</summary>
    public static void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Table.Set(key, value);
        else
            Log.Error($"The preference {key} cannot hold {value}.");
    }

    public static void SetString(string key, string value) => Table.Set(key, value);

    public static void Delete(string key) => Table.Delete(key);

    /// <summary>Every key that holds a value, as a copy.</summary>
    public static IReadOnlyList<string> Keys => Table.Keys;

    /// <summary>What the stored preferences are called in messages: the name of their file.</summary>
    public static string StoreName => Table.Store.Name;

    public static string BackupName => Table.Store.BackupName;

    /// <summary>The string that the backup holds under the key, the copy from before the last save.</summary>
    public static string GetBackupString(string key) => Table.GetBackup(key) as string ?? "";

    /// <summary>The backup is kept as it is until the key is written again: its copy there may be sound.</summary>
    public static void MarkUnreadable(string key) => Table.MarkUnreadable(key);

    /// <summary>A value was taken from the backup, so the next write must not replace it.</summary>
    public static void KeepBackup() => Table.KeepBackup();

    /// <summary>The last attempt to store the preferences failed; they are tried again every few seconds.</summary>
    public static bool IsSaveFailing => Table.IsFailing;
}
