namespace Roundlings.Desktop;

/// <summary>Sums the playing clips. The game's thread starts and stops them while the device's thread mixes.</summary>
public sealed class Mixer : IAudioOutput
{
    public const int SampleRate = 48000;

    // Also what keeps voices from piling up when there is no device to play them out.
    private const int MostVoices = 32;

    private readonly Lock m_lock = new();
    private readonly List<Voice> m_voices = [];

    public void Play(AudioSource source, AudioClip clip, bool loop)
    {
        lock (m_lock)
        {
            if (m_voices.Count == MostVoices)
                m_voices.RemoveAt(Math.Max(0, m_voices.FindIndex(voice => voice.IsStopping || !voice.Loops)));
            m_voices.Add(new Voice(source, clip, loop));
        }
    }

    public void Stop(AudioSource source)
    {
        lock (m_lock)
        {
            foreach (var voice in m_voices)
                voice.IsStopping |= voice.Source == source;
        }
    }

    /// <summary>Fills a buffer with the next frames: x is the left channel and y the right, from -1 to 1.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (m_lock)
        {
            for (var i = m_voices.Count - 1; i >= 0; i--)
            {
                if (!m_voices[i].AddTo(frames))
                    m_voices.RemoveAt(i);
            }
        }

        foreach (ref var frame in frames)
            frame = Vector2.Clamp(frame, -Vector2.One, Vector2.One);
    }
}
