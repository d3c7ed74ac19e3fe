namespace Roundlings.Engine;

/// <summary>The host's mixer. A voice follows its source's <see cref="AudioSource.Volume"/> while it plays.</summary>
public interface IAudioOutput
{
    /// <summary>Adds a voice beside whatever the source already plays.</summary>
    void Play(AudioSource source, AudioClip clip, bool loop);

    /// <summary>Ends every voice of the source.</summary>
    void Stop(AudioSource source);
}
