using System.Text.Json;

namespace Kelbrik;

/// <summary>The translation table. An untranslated id comes back as it is, so gaps show on screen.</summary>
public sealed class Locale : Component
{
    private const string TimeFormatSid = "SID_TIME_FORMAT";

    private static Locale? m_instance;

    private Dictionary<string, string?>? m_currentLocaleTable;

    /// <summary>Follows <see cref="Init"/> whatever happens; false means that there are no texts.</summary>
    public event Action<bool>? e_onInitDone;

    public event Action? e_onLanguageChangedEvent;

    public Constants.ELang CurrentLanguage { get; private set; }

    /// <summary>Null until the first table has been looked for.</summary>
    public static Locale? Get() => m_instance.IsAlive() ? m_instance : null;

    public static string GetText(string a_sid) => Get() is { } locale ? locale.Get(a_sid) : a_sid;

    /// <param name="a_lang">A two-letter code in lower case.</param>
    public static Constants.ELang SystemLanguageToStr(string a_lang) =>
        a_lang == "ru" ? Constants.ELang.RU : Constants.ELang.EN;

    /// <summary>The language with that exact name or number; <c>NUM</c> when there is none.</summary>
    public static Constants.ELang StrToLang(string? LangStr) =>
        Enum.TryParse<Constants.ELang>(LangStr, out var lang) && Enum.IsDefined(lang) ? lang : Constants.ELang.NUM;

    /// <summary>Loads the stored language (the system's on a first run), or English if that fails.</summary>
    public void Init() => StartRoutine(InitRoutine());

    /// <summary>Nothing changes when the language has no table. Labels that already started keep their texts.</summary>
    public void ChangeLanguage(Constants.ELang NewLanguage) => StartRoutine(ChangeLanguageRoutine(NewLanguage));

    public string Get(string a_sid)
    {
        if (string.IsNullOrEmpty(a_sid))
            return a_sid;

        var sid = a_sid.Trim();
        return m_currentLocaleTable?.TryGetValue(sid, out var text) == true ? text! : sid;
    }

    public void SetTimePostfixes() => TimerFormat.SetTimePostfixes(Get(TimeFormatSid)?.Split(','));

    /// <summary>Replaces the table, unless there are no entries. An id's first text counts.</summary>
    public void InitLocaleDictionary(LocaleData? a_data)
    {
        if (a_data?.data is not { Count: > 0 } entries)
            return;

        m_currentLocaleTable = [];
        foreach (var entry in entries)
        {
            if (entry is { sid.Length: > 0 })
                m_currentLocaleTable.TryAdd(entry.sid, entry.localeString);
        }
    }

    /// <summary>A file that is damaged, or names no language, counts as missing and leaves the record alone.</summary>
    public IEnumerator<Wait> LoadLanguageData(string a_lang, LocaleData o_localeData)
    {
        yield return Wait.NextFrame;

        if (ReadFile(a_lang) is { } file && StrToLang(file.langCode) != Constants.ELang.NUM)
            (o_localeData.data, o_localeData.langCode) = (file.data, file.langCode);
        else
            Log.Error($"[ERROR] Can't load Language Data with Lang = {a_lang}");
    }

    protected override void OnDestroyed()
    {
        // The letters are static, and would otherwise outlive the language they came from.
        if (m_instance == this)
            TimerFormat.SetTimePostfixes(TimerFormat.DefaultTimeIds);
    }

    private static LocaleData? ReadFile(string a_lang)
    {
        try
        {
            return SaveLoadData.LoadObjectFromJSONRes<LocaleData>(LocaleData.FilePrefix + a_lang);
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error(exception.Message);
            return null;
        }
    }

    private IEnumerator<Wait> InitRoutine()
    {
        if (!Persistence.IsHasSavedLang())
            Persistence.ELang = SystemLanguageToStr(Platform.Language);
        CurrentLanguage = Persistence.ELang;

        var data = new LocaleData();
        yield return Load(CurrentLanguage, data);
        if (data.langCode is null && CurrentLanguage != Constants.ELang.EN)
        {
            Log.Error($"Can't load locale {CurrentLanguage}. Try to load English");
            yield return Load(Constants.ELang.EN, data);
        }

        var loaded = TryAdopt(data);
        m_instance = this;
        SetTimePostfixes();
        e_onInitDone?.Invoke(loaded);
    }

    private IEnumerator<Wait> ChangeLanguageRoutine(Constants.ELang a_language)
    {
        var data = new LocaleData();
        yield return Load(a_language, data);
        if (!TryAdopt(data))
            yield break;

        Persistence.ELang = CurrentLanguage;
        SetTimePostfixes();
        e_onLanguageChangedEvent?.Invoke();
    }

    private Wait Load(Constants.ELang a_language, LocaleData o_data) =>
        Wait.For(StartRoutine(LoadLanguageData(a_language.ToString(), o_data)));

    private bool TryAdopt(LocaleData a_data)
    {
        if (a_data.langCode is null)
            return false;

        InitLocaleDictionary(a_data);
        CurrentLanguage = StrToLang(a_data.langCode);
        return true;
    }
}
