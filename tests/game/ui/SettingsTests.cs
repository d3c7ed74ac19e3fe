/*
 * Works the settings panel by clicks and checks the effect on sound, vibration, opened links and
 * saved state. Open clicks the settings button and waits out the opening before it hands over the
 * panel, so it has to be called again whenever the panel has closed or the game has restarted.
 * AddToggle builds a lone toggle entry under a fixed save key to test what is remembered.
 */
using System.Text;
using Kelbrik;
using Vantrel;

namespace Roundlings.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void The_switches_act_at_once_and_are_as_left_after_a_restart()
    {
        using var game = TestGame.OnSmallMap();
        // Starting from half volume shows that switching off and on again ends at 1, not at the
        // earlier 0.5.
        Audio.I!.SetSFXVolume(0.5f);
        var panel = Open(game);
        Assert.Equal("v.1.0.0", panel.m_version.Text);

        game.Click(panel.SFXButton);
        game.Click(panel.MusicButton);
        game.Click(panel.VibroButton);
        Assert.Equal((0f, 0f, 0), (Audio.I.SFXVolume, Audio.I.BGMusicVolume, VibroController.VibroOnOff));

        game.Restart();
        panel = Open(game);
        Assert.All([panel.SFXOffImage, panel.MusicOffImage, panel.VibroOffImage], face => Assert.True(face.Enabled));
        Assert.All([panel.SFXOnImage, panel.MusicOnImage, panel.VibroOnImage], face => Assert.False(face.Enabled));

        // Counted before the two clicks, which together may add just one pulse: vibration is off
        // until the first of them turns it on.
        var pulses = game.Machine.HapticPulses;
        game.Click(panel.VibroButton);
        game.Click(panel.SFXButton);
        Assert.Equal(pulses + 1, game.Machine.HapticPulses);
        Assert.Equal((1f, 0f), (Audio.I.SFXVolume, Audio.I.BGMusicVolume));
    }

    [Fact]
    public void Each_link_closes_the_panel_and_opens_the_page()
    {
        var machine = new HeadlessMachine();
        // Has to be in place before the launch. If the file spelled the entry differently, Replace
        // would change nothing and the list of opened links would not match.
        machine.ContentOverrides["settings.json"] = Encoding.UTF8.GetString(new ContentFolder().Read("settings.json")!)
            .Replace("\"privacyUrl\": \"\"", "\"privacyUrl\": \"https://example.org/legal\"");
        using var game = TestGame.Launch(machine: machine);
        game.PickSide(Vantrel.Constants.Teams.HUMANS);
        game.PickCountry();

        // Each link closes the panel, hence a fresh Open for the second. One address serves both:
        // the terms use it as it is, and privacy adds "#privacy".
        game.Click(Open(game).TermsButton);
        game.Click(Open(game).PrivacyButton);

        Assert.Equal(
            ["https://example.org/legal", "https://example.org/legal#privacy"],
            machine.OpenedLinks.Select(link => link.ToString()));
    }

    [Fact]
    public void Without_an_address_the_links_do_nothing_and_a_click_outside_closes()
    {
        using var game = TestGame.OnSmallMap();
        var panel = Open(game);

        game.Host.Click(panel.TermsButton.Owner);
        game.Host.Click(panel.PrivacyButton.Owner);
        Assert.False(panel.IsClosing());

        game.ClickOutside();
        // Closing takes time, so the panel is checked only after a pause.
        game.Wait(0.7f);
        Assert.False(panel.IsShown);
    }

    [Fact]
    public void A_toggle_entry_starts_off_and_remembers_a_click()
    {
        using var game = TestGame.OnSmallMap();
        var toggle = AddToggle(game);
        var heard = new List<bool>();
        toggle.EventOnToggleSwitch += heard.Add;
        Assert.False(toggle.OnImage.Enabled);

        game.Click(toggle);

        Assert.Equal([true], heard);
        // A second entry with the same key stands in for a later visit: it can be on only by
        // reading what the first one saved.
        Assert.True(AddToggle(game).OnImage.Enabled);
    }

    private static UISettingsPanel Open(TestGame game)
    {
        game.Click(game.Screens.m_settingsButton);
        game.Wait(0.6f);
        return game.Screens.m_settingsPanel;
    }

    private static UIToggleEntry AddToggle(TestGame game)
    {
        var widget = new Widget("Toggle") { OwnSize = new Vector2(80) }
            .With(new Button(), out var button)
            .With(new Image(), out var image)
            .With(new UIToggleEntry { ToggleButton = button, OnImage = image, ToggleSaveKey = "Test" }, out var toggle);
        widget.SetParent(game.Screens.m_fxParent);
        // The new entry needs a frame to start before its image and button are used.
        game.Host.Step();
        return toggle;
    }
}
