/*
 * Resamples one clip to the mixer's rate and adds it to a mix, block by block. Each AddTo call
 * resumes from the position and gain that the last one left. Setting IsStopping fades the voice
 * out over the following frames, and AddTo returns false once it is silent or the clip runs out.
 */
namespace Roundlings.Desktop;

/// <summary>One clip being played.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool loops)
{
    // A jump in volume would click, so the whole range takes five milliseconds.
    private const float GainStep = 1 / (0.005f * Mixer.SampleRate);

    private readonly int m_frames = clip.Samples.Length / clip.Channels;
    private readonly double m_speed = (double)clip.SampleRate / Mixer.SampleRate;
    private double m_position;
    /// <summary>
    /// Null until a first block is mixed, so a new voice starts at its full volume without a ramp.
    /// </summary>
    private float? m_gain;

    public AudioSource Source => source;
    public bool Loops => loops;
    public bool IsStopping { get; set; }

    /// <summary>Adds the voice's next frames to a mix. False once it has ended.</summary>
    public bool AddTo(Span<Vector2> mix)
    {
        var volume = IsStopping ? 0 : Math.Clamp(source.Volume, 0, 1);
        var gain = m_gain ?? volume;
        foreach (ref var frame in mix)
        {
            if (m_position >= m_frames)
            {
                if (!loops || m_frames == 0)
                    return false;
                // Keeps the overshoot: position 100.5 of 100 frames becomes 0.5, so the loop stays
                // in time.
                m_position %= m_frames;
            }

            var index = (int)m_position;
            // The last frame blends into the first when looping, otherwise into silence.
            var next = index + 1 < m_frames ? FrameAt(index + 1) : loops ? FrameAt(0) : Vector2.Zero;
            gain += Math.Clamp(volume - gain, -GainStep, GainStep);
            frame += Vector2.Lerp(FrameAt(index), next, (float)(m_position - index)) * gain;
            m_position += m_speed;
        }

        m_gain = gain;
        return !IsStopping || gain > 0;
    }

    private Vector2 FrameAt(int index)
    {
        var channels = clip.Samples.Slice(index * clip.Channels, clip.Channels);
        // A mono clip's only channel goes to both sides; dividing by 32768 maps samples to -1 up
        // to just below 1.
        return new Vector2(channels[0], channels[Math.Min(1, channels.Length - 1)]) / -short.MinValue;
    }
}
