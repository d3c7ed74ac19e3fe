/*
 * Keeps floats and strings in two dictionaries that are created by the first write, so reading
 * before that, or under an unknown name, gives 0 or an empty text.
 */
namespace Kelbrik;

/// <summary>Named numbers and texts. An empty name is never stored.</summary>
public sealed class StatsData
{
    public Dictionary<string, float>? fData;
    public Dictionary<string, string>? sData;

    public static StatsData New()
    {
        var data = new StatsData();
        data.SetFloatStat("Placeholder", 123);
        data.SetStringStat("DateTime_Created", Clock.UtcNow.ToString(Platform.Culture));
        return data;
    }

    public float SetFloatStat(string? a_id, float a_newValue) =>
        a_id.NotNulAndEmpty() ? (fData ??= [])[a_id] = a_newValue : 0;

    public string SetStringStat(string? a_id, string a_newValue) =>
        a_id.NotNulAndEmpty() ? (sData ??= [])[a_id] = a_newValue : "";

    public float GetFloat(string? a_id) => a_id.NotNulAndEmpty() ? fData?.GetValueOrDefault(a_id) ?? 0 : 0;

    public string GetString(string? a_id) => a_id.NotNulAndEmpty() ? sData?.GetValueOrDefault(a_id) ?? "" : "";

    /// <summary>
    /// An unknown name counts from 0, so a first delta of 5 stores 5; an empty name stores nothing
    /// and returns 0.
    /// </summary>
    public float DeltaStat(string? a_id, float a_delta) => SetFloatStat(a_id, GetFloat(a_id) + a_delta);
}
