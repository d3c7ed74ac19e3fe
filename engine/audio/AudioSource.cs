namespace Roundlings.Engine;

/// <summary>A channel with a volume, for one main clip and any number of one-shots.</summary>
public sealed class AudioSource : Component
{
    private double m_playingUntil;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>Whether <see cref="Clip"/> is playing; one-shots do not count.</summary>
    public bool IsPlaying => Clock.RealTime < m_playingUntil;

    private static IAudioOutput Output => Runtime.Current.Host.Audio;

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
            return;

        m_playingUntil = Loop ? double.PositiveInfinity : Clock.RealTime + Clip.Length;
        Output.Play(this, Clip, Loop);
    }

    public void PlayOneShot(AudioClip clip) => Output.Play(this, clip, loop: false);

    public void Stop()
    {
        m_playingUntil = 0;
        Output.Stop(this);
    }

    protected override void OnDisabled() => Stop();
}
