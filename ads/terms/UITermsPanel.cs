namespace Sarvick;

/// <summary>Asks the player to accept the terms, and offers the privacy page.</summary>
public sealed class UITermsPanel : Component
{
    public required Button AcceptButton;
    public required Button PrivacyButton;

    public void Open(string? a_privacyLink, Action a_onAccepted)
    {
        AcceptButton.Clicked += () =>
        {
            a_onAccepted();
            Owner.DestroyNow();
        };

        if (!string.IsNullOrEmpty(a_privacyLink))
            PrivacyButton.Clicked += () => Platform.OpenLink(a_privacyLink);
    }
}
