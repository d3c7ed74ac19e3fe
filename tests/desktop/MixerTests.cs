/*
 * Checks the mixer by playing short clips and comparing the frames it fills with sums worked out
 * by hand. Each Mix call carries on where the last one stopped, so the order of calls is part of
 * each test.
 */
using Roundlings.Desktop;

namespace Roundlings.Tests;

public sealed class MixerTests
{
    /// <summary>
    /// 8192 of 32768 is a quarter of full scale, so it comes out as 0.25.
    /// </summary>
    private const short Quarter = 8192;

    private readonly Mixer m_mixer = new();
    private readonly AudioSource m_source = new();

    [Fact]
    public void Voices_add_up_at_their_volumes_and_end_with_their_clips()
    {
        m_mixer.Play(m_source, Clip(Quarter, Quarter), loop: false);
        m_mixer.Play(new AudioSource { Volume = 0.5f }, Clip(Quarter), loop: false);

        // The first frame is 0.25 + 0.5 × 0.25 = 0.375. The second holds only the longer clip, the
        // third nothing.
        Assert.Equal([new(0.375f), new(0.25f), Vector2.Zero], Mix(3));
    }

    [Fact]
    public void A_slower_clip_is_resampled_and_loops_without_a_seam()
    {
        m_mixer.Play(m_source, new AudioClip("slow", [0, Quarter], Mixer.SampleRate / 2), loop: true);

        // At half the rate each sample lasts two frames, with midpoints between: 0, 0.125, 0.25,
        // then 0.125 on the way back to the first sample. Mixing in two calls shows that the
        // position carries over.
        Assert.Equal([0, 0.125f, 0.25f, 0.125f, 0, 0.125f], Mix(3).Concat(Mix(3)).Select(frame => frame.X));
    }

    [Fact]
    public void Stereo_keeps_its_sides()
    {
        m_mixer.Play(m_source, new AudioClip("wide", [Quarter, -Quarter], Mixer.SampleRate, channels: 2), loop: false);

        Assert.Equal([new Vector2(0.25f, -0.25f)], Mix(1));
    }

    [Fact]
    public void A_voice_follows_its_volume_and_stops_without_a_click()
    {
        m_mixer.Play(m_source, Clip(Quarter), loop: true);
        m_mixer.Play(new AudioSource(), Clip(Quarter), loop: true);
        Mix(1);

        m_source.Volume = 0.5f;
        // 0.5 × 0.25 + 0.25. Only the last frame is checked, which leaves room for a gradual
        // change.
        Assert.Equal(0.375f, Mix(1000)[^1].X);

        m_mixer.Stop(m_source);
        var fade = Mix(1000);
        Assert.Equal(0.375f, fade[0].X, 0.01f);
        Assert.Equal(0.25f, fade[^1].X);
    }

    [Fact]
    public void A_flood_of_effects_neither_overflows_nor_pushes_out_the_music()
    {
        m_mixer.Play(m_source, Clip(Quarter), loop: true);
        for (var i = 0; i < 100; i++)
            m_mixer.Play(m_source, Clip(Quarter), loop: false);

        // The sum is held at 1. One frame later the effects are over and the loop still plays.
        Assert.Equal([Vector2.One, new(0.25f)], Mix(2));
    }

    private static AudioClip Clip(params short[] samples) => new("clip", samples, Mixer.SampleRate);

    private Vector2[] Mix(int count)
    {
        var frames = new Vector2[count];
        m_mixer.Mix(frames);
        return frames;
    }
}
