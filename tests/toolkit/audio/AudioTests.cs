/*
 * Checks how sounds are found by id, held back, muted and tied to objects, by comparing the clips
 * the headless machine has recorded. Start builds the Audio object with its three sources, calls
 * Init, adds the scene's clips and music, runs a frame and then clears the record. It has to be
 * called again after a restart, which leaves Audio.I null.
 */
using Kelbrik;

namespace Roundlings.Tests;

public sealed class AudioTests
{
    [Theory]
    [InlineData("Hit", 0, "S_Hit")]
    [InlineData("Hit", 1, "S_Hit_2")]
    [InlineData("Hit", 2, null)]
    [InlineData("_x", -1, "S__x")]
    [InlineData("Loose", -1, null)]
    [InlineData("", -1, null)]
    public void A_clip_is_found_by_the_id_in_its_name(string id, int variant, string? played)
    {
        using var host = new HeadlessHost();
        // The id is what follows "S_", and a number at the end marks a further variant: variant 1
        // of "Hit" is "S_Hit_2". "Loose" lacks the prefix, and an empty id finds nothing although
        // a clip "S_" exists.
        var audio = Start(host, "S_Hit", "Loose", "S_", "S__x", "S_Hit_2");

        Assert.Equal(played is not null, audio.PlaySound(id, variant, Audio.ESFXType.IN_GAME));
        // SingleOrDefault also throws if more than one clip was played.
        Assert.Equal(played, host.Machine.PlayedClips.SingleOrDefault());
    }

    [Theory]
    [InlineData(0.1f, 0.1f)]
    [InlineData(0, 2)]
    public void An_id_waits_out_its_replay_delay_and_blocks_no_other(float setting, float delay)
    {
        using var host = new HeadlessHost();
        var audio = Start(host, "S_Hit", "S_Hit_2", "S_Tap");
        audio.m_globalSoundDelay = setting;

        audio.PlaySound("Hit", 0, Audio.ESFXType.IN_GAME);
        host.Run(delay - 0.05f);
        // Comes 0.05 seconds too early and is refused, although it asks for another variant: the
        // delay belongs to the id. The same call 0.07 seconds later is 0.02 past the delay and
        // plays.
        audio.PlaySound("Hit", 1, Audio.ESFXType.IN_GAME);
        audio.PlaySound("Tap", 0, Audio.ESFXType.UI);
        host.Run(0.07f);
        audio.PlaySound("Hit", 1, Audio.ESFXType.IN_GAME);

        Assert.Equal(["S_Hit", "S_Tap", "S_Hit_2"], host.Machine.PlayedClips);
    }

    [Fact]
    public void Muting_outlasts_a_restart_and_unmuted_music_plays_on_where_it_was()
    {
        using var host = new HeadlessHost();
        Start(host).SetSFXVolume(0);
        Audio.I!.SetMusicVolume(0);
        host.Restart();
        Assert.Null(Audio.I);

        var audio = Start(host, "S_Tap");
        Assert.False(audio.PlaySound("Tap", -1, Audio.ESFXType.UI));
        // Muted music keeps running at volume 0, which is what lets it go on from its place when
        // the volume returns.
        Assert.Equal((true, 0f), (audio.m_musicSource!.IsPlaying, audio.m_musicSource.Volume));

        audio.SetMusicVolume(1);
        Assert.Equal(1, audio.m_musicSource.Volume);
        Assert.Empty(host.Machine.PlayedClips);
    }

    [Fact]
    public void An_object_sounds_when_shown_clicked_and_hidden_but_not_off_screen()
    {
        using var host = new HeadlessHost();
        Start(host, "S_On", "S_Tap", "S_Off");
        Stage.Add(new SceneObject("Camera").With(new Camera()));
        var button = Stage.Add(new Widget("Button") { OwnSize = Vector2.One }.With(
            new Canvas(),
            new Button(),
            new PlayAudio { onEnableSound = "On", onClickSound = "Tap", onDisableSound = "Off", onScreenOnly = true }));

        host.Click(button);
        button.Active = false;
        host.Run(1);
        // Moved while inactive, so that the next showing happens out of the camera's view and "On"
        // is not heard again.
        button.Position = new Vector3(100, 0, 0);
        button.Active = true;

        Assert.Equal(["S_On", "S_Tap", "S_Off"], host.Machine.PlayedClips);
    }

    private static Audio Start(HeadlessHost host, params string[] clipNames)
    {
        var owner = Stage.Add(new SceneObject("Audio"));
        var audio = owner.Add(new Audio { m_sfxSource = Source(), m_uiSource = Source(), m_musicSource = Source() });
        audio.Init();
        owner.Add(new SceneAudio { allClips = [.. clipNames.Select(TwoSeconds)], bgMusic = TwoSeconds("Music") });
        host.Step();
        // Forgets whatever start-up played, so that a test sees just its own sounds.
        host.Machine.PlayedClips.Clear();
        return audio;

        AudioSource Source() => owner.Add(new AudioSource());

        // Two samples at one sample per second last two seconds.
        static AudioClip TwoSeconds(string name) => new(name, new short[2], sampleRate: 1);
    }
}
