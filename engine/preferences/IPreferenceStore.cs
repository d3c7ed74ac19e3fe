namespace Roundlings.Engine;

/// <summary>Where the preferences live between runs. Every value is an int, a float or a string.</summary>
public interface IPreferenceStore
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Replaces everything stored, or throws and leaves it as it was.</summary>
    void Save(IReadOnlyDictionary<string, object> values);
}
