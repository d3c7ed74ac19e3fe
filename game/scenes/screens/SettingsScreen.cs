/*
 * Builds the settings dialog and connects its controls to a UISettingsPanel. Switch makes each of
 * the three rows and returns its button and two images as a tuple, which the panel's fields are
 * then filled from. The links come from LinkButton, and the version label starts empty.
 */
using Kelbrik;

namespace Vantrel.Scenes;

/// <summary>Three switches, the two links and the version.</summary>
public static class SettingsScreen
{
    /// <summary>
    /// The room between the panel's paddings. The switches take all of it, and the two links share
    /// it equally after one gap.
    /// </summary>
    private const float Width = Theme.PanelWidth - 2 * Theme.PanelPadding;

    public static Widget Build(out UISettingsPanel o_panel)
    {
        // Without a privacy address LinkButton returns a slab, but one that carries a disabled
        // Button, so both lookups here still find one.
        var dialog = new Dialog("SID_SETTINGS", 520,
            Ui.Column(Theme.Gap,
                    Switch("Sound", Art.Sound, "SID_SOUND", out var sound),
                    Switch("Music", Art.Music, "SID_MUSIC", out var music),
                    Switch("Haptics", Art.Haptics, "SID_HAPTICS", out var haptics))
                .At(Anchor.Top, 0, 76),
            Ui.Row(Theme.Gap,
                    LinkButton.Build("Privacy", "SID_PRIVACY", (Width - Theme.Gap) / 2).Its(out Button privacy),
                    LinkButton.Build("Terms", "SID_TERMS", (Width - Theme.Gap) / 2).Its(out Button terms))
                .At(Anchor.Bottom, 0, 72),
            Ui.Label("", Theme.Footnote, Width).At(Anchor.Bottom, 0, 32).Tinted(Theme.Mist).Its(out Label version));

        // The panel is kept on closing because GameUI holds a reference to it.
        return dialog.RunBy(o_panel = new UISettingsPanel
        {
            DeleteOnClose = false,
            SFXButton = sound.Button,
            SFXOnImage = sound.On,
            SFXOffImage = sound.Off,
            MusicButton = music.Button,
            MusicOnImage = music.On,
            MusicOffImage = music.Off,
            VibroButton = haptics.Button,
            VibroOnImage = haptics.On,
            VibroOffImage = haptics.Off,
            PrivacyButton = privacy,
            TermsButton = terms,
            m_version = version,
            m_privacyUrl = Settings.PrivacyUrl,
            m_privacyAnchor = Settings.PrivacyAnchor,
        });
    }

    /// <summary>
    /// The on and off pictures lie in exactly the same place, and neither is hidden here: the panel
    /// receives both and has to show one at a time. The whole row is the button, not just the
    /// toggle.
    /// </summary>
    private static Widget Switch(
        string a_name, Sprite a_icon, string a_sid, out (Button Button, Image On, Image Off) o_parts) =>
        Ui.Well(Width, 84,
                Ui.Icon(a_icon, 52).At(Anchor.Left, 20),
                Ui.Text(a_sid, Theme.Counter.Left, 260).At(Anchor.Left, 90),
                Ui.Icon(Art.ToggleOn, 100).Sized(100, 54).At(Anchor.Right, 18).Its(out o_parts.On),
                Ui.Icon(Art.ToggleOff, 100).Sized(100, 54).At(Anchor.Right, 18).Its(out o_parts.Off))
            .Named(a_name).Pressable().Its(out o_parts.Button);
}
