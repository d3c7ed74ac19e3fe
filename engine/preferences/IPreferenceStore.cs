namespace Roundlings.Engine;

/// <summary>Where the preferences live between runs. Every value is an int, a float or a string.</summary>
public interface IPreferenceStore
{
    /// <summary>What the store is called in messages.</summary>
    string Name => "the preferences";

    /// <summary>What the copy kept from before the last save is called in messages.</summary>
    string BackupName => "their backup";

    /// <summary>
    /// The values of that copy, after <see cref="Load"/>: they stand in for values that the current copy holds
    /// damaged. Empty when there is no such copy.
    /// </summary>
    IReadOnlyDictionary<string, object> Backup => new Dictionary<string, object>();

    IReadOnlyDictionary<string, object> Load();

    /// <summary>Replaces everything stored, or throws and leaves it as it was.</summary>
    void Save(IReadOnlyDictionary<string, object> values);

    /// <summary>Asks that the next <see cref="Save"/> leave the backup alone: what it saves is not all sound.</summary>
    void KeepBackup()
    {
    }
}
