namespace Kelbrik;

/// <summary>Write a string id into a label and add this: the translation replaces it at start.</summary>
public class LocaleText : Component
{
    /// <summary>Turns every <c>\N</c> into a line break.</summary>
    public bool checkForNewLine;

    private string m_sid = "";
    private Label? m_label;
    private bool m_initialized;

    public virtual void UpdateText(Locale a_locale) => Show(a_locale.Get(m_sid));

    /// <summary>Called before the component starts, it leaves the label as it was authored, for good.</summary>
    public virtual void SetText(string a_newText, string a_sid)
    {
        m_sid = a_sid;
        m_initialized = true;
        Show(a_newText);
    }

    protected override void OnStarted()
    {
        if (m_initialized || Locale.Get() is not { } locale || Owner.Get<Label>() is not { } label)
            return;

        m_label = label;
        m_sid = label.Text;
        Show(locale.Get(m_sid));
    }

    private void Show(string? a_text) =>
        m_label?.Text = (checkForNewLine ? a_text?.Replace(@"\N", "\n") : a_text) ?? "";
}
