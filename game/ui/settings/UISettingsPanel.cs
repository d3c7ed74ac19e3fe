/*
 * Mirrors the sound, music and haptics state in pairs of on and off images and flips it on a
 * press. OnCreated wires the buttons, and OnEnabled reads the current state from Audio and
 * VibroController each time the panel is enabled. The click handlers flip the flag first and then
 * write out the flag's new value, so that order must be kept.
 */
using Kelbrik;

namespace Vantrel;

/// <summary>Switches for sound, music and haptics that act at once, and the links to the small print.</summary>
public sealed class UISettingsPanel : PopupPanel
{
    public required Button SFXButton;
    public required Image SFXOnImage;
    public required Image SFXOffImage;
    public required Button VibroButton;
    public required Image VibroOnImage;
    public required Image VibroOffImage;
    public required Button MusicButton;
    public required Image MusicOnImage;
    public required Image MusicOffImage;
    public required Button PrivacyButton;
    public required Button TermsButton;
    public required Label m_version;

    /// <summary>The page behind both links. While it is empty they cannot be pressed.</summary>
    public required string m_privacyUrl;

    /// <summary>The section of that page that the privacy link goes to.</summary>
    public required string m_privacyAnchor;

    private bool bVibroOn;
    private bool bSFXOn;
    private bool bMusicOn;

    public void Init() => Show();

    protected override void OnCreated()
    {
        SFXButton.Clicked += OnSoundsClick;
        VibroButton.Clicked += OnVibroClick;
        MusicButton.Clicked += OnMusicClick;
        PrivacyButton.Clicked += OnPrivacyClick;
        TermsButton.Clicked += OnTermsClick;
        Background?.Owner.Get<Button>()?.Clicked += Close;
        PrivacyButton.Interactable = TermsButton.Interactable = m_privacyUrl.Length > 0;
    }

    protected override void OnEnabled()
    {
        // Without an audio instance the sound and music switches keep their last state; otherwise
        // a volume above 0 counts as on.
        if (Audio.I is { } audio)
        {
            SetSFX(audio.SFXVolume > 0);
            SetMusic(audio.BGMusicVolume > 0);
        }

        SetVibro(VibroController.VibroOnOff != 0);
        m_version.Text = $"v.{Platform.AppVersion}";
    }

    /// <summary>
    /// The flag and both images change together, so exactly one image of the pair is enabled.
    /// </summary>
    private void SetSFX(bool a_on) => (bSFXOn, SFXOnImage.Enabled, SFXOffImage.Enabled) = (a_on, a_on, !a_on);

    private void SetMusic(bool a_on) => (bMusicOn, MusicOnImage.Enabled, MusicOffImage.Enabled) = (a_on, a_on, !a_on);

    private void SetVibro(bool a_on) => (bVibroOn, VibroOnImage.Enabled, VibroOffImage.Enabled) = (a_on, a_on, !a_on);

    private void OnSoundsClick()
    {
        SetSFX(!bSFXOn);
        Audio.I?.SetSFXVolume(bSFXOn ? 1 : 0);
        Persistence.Sounds = bSFXOn ? 1 : 0;
    }

    private void OnMusicClick()
    {
        SetMusic(!bMusicOn);
        Audio.I?.SetMusicVolume(bMusicOn ? 1 : 0);
    }

    private void OnVibroClick()
    {
        SetVibro(!bVibroOn);
        VibroController.VibroOnOff = Persistence.Vibration = bVibroOn ? 1 : 0;
        // Runs after VibroOnOff is set to 1, so the sample buzz is requested with haptics already
        // on.
        if (bVibroOn)
            GameInstance.HapticPositiveLight();
    }

    private void OnTermsClick() => LeaveFor(m_privacyUrl);

    /// <summary>
    /// Anchors "privacy" and "#privacy" both end in "#privacy", because leading hashes are trimmed;
    /// an empty anchor leaves the bare address.
    /// </summary>
    private void OnPrivacyClick() =>
        LeaveFor(m_privacyAnchor.Length > 0 ? $"{m_privacyUrl}#{m_privacyAnchor.TrimStart('#')}" : m_privacyUrl);

    private void LeaveFor(string a_url)
    {
        Close();
        Utils.OpenURL(a_url, null);
    }
}
