namespace Kelbrik;

/// <summary>One text of a language file.</summary>
public sealed class LocaleEntry
{
    public string? sid;
    public string? localeString;

    public LocaleEntry()
    {
    }

    public LocaleEntry(string? a_sid, string? a_localeString) => (sid, localeString) = (a_sid, a_localeString);
}
