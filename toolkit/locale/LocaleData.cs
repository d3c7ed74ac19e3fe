/*
 * Carries one language's texts from its JSON resource to Locale.
 */
namespace Kelbrik;

/// <summary>A language file.</summary>
public sealed class LocaleData
{
    internal const string FilePrefix = "Locale_";

    /// <summary>
    /// Locale takes null to mean that the load failed.
    /// </summary>
    public string? langCode;
    public List<LocaleEntry?>? data = [];

    public LocaleData()
    {
    }

    public LocaleData(string a_code) => langCode = a_code;

    public string GetFileName(bool a_json) => FilePrefix + langCode + (a_json ? ".json" : ".bytes");
}
