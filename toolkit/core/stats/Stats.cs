namespace Kelbrik;

/// <summary>
/// The player's statistics; inert until <see cref="BeginPlay"/>, and saved only on request. Integers are kept among
/// the numbers, and dates among the texts, in the system's culture. Every setter returns what was stored.
/// </summary>
public sealed class Stats : Component
{
    private string? m_saveKey;

    public StatsData? MStatsData { get; private set; }

    public void BeginPlay(string a_saveKey)
    {
        m_saveKey = a_saveKey;
        MStatsData = Load(a_saveKey);
    }

    public StatsData Load(string a_saveKey) => Persistence.GetEncrypted<StatsData>(a_saveKey, null) ?? StatsData.New();

    public void Save()
    {
        if (m_saveKey is not null)
            Persistence.SaveEncrypted(m_saveKey, MStatsData);
    }

    public float Set_FLOAT(string a_key, float a_value) => MStatsData?.SetFloatStat(a_key, a_value) ?? 0;

    public float Get_FLOAT(string a_key) => MStatsData?.GetFloat(a_key) ?? 0;

    public int Set_INT(string a_key, int a_value) => (int)MathF.Round(Set_FLOAT(a_key, a_value));

    public int Get_INT(string a_key) => (int)MathF.Round(Get_FLOAT(a_key));

    public string Set_STRING(string a_key, string a_value) => MStatsData?.SetStringStat(a_key, a_value) ?? "";

    public string Get_STR(string a_key) => MStatsData?.GetString(a_key) ?? "";

    public DateTime Set_DT(string a_key, DateTime a_value) =>
        ParseDate(Set_STRING(a_key, a_value.ToString(Platform.Culture)));

    public DateTime Get_DT(string a_key) => ParseDate(Get_STR(a_key));

    private static DateTime ParseDate(string a_text) =>
        DateTime.TryParse(a_text, Platform.Culture, out var date) ? date : default;
}
