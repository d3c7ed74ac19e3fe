using Kelbrik;

namespace Vantrel;

/// <summary>
/// Stays in view while the game cannot save, and goes once a save succeeds, so that nobody plays on for a session
/// that is not being kept. Info messages come and go; this one lasts as long as its cause.
/// </summary>
public sealed class UISaveNotice : Component
{
    public required Label Description;
    public required UIShowHideElement SHE;

    private bool m_isShown;

    protected override void OnUpdate()
    {
        if (Prefs.IsSaveFailing == m_isShown)
            return;

        m_isShown = !m_isShown;
        if (m_isShown)
        {
            Description.Text = Locale.GetText(Constants.SIDS.SAVE_FAILED);
            SHE.Show(bFromHidden: true);
        }
        else
        {
            SHE.Hide(bFromShown: true);
        }
    }
}
