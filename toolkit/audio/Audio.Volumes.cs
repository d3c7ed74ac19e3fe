namespace Kelbrik;

public sealed partial class Audio
{
    private const string SFXVolumeKey = "SOUND_VOLUME";
    private const string MusicVolumeKey = "BG_MUSIC_VOLUME";
    private const string LastSFXVolumeKey = "LastActiveSFXVolume";
    private const string LastMusicVolumeKey = "LastActiveBGVolume";

    public static float LastActiveSFXVolume
    {
        get => Prefs.GetFloat(LastSFXVolumeKey, 1);
        set => Prefs.SetFloat(LastSFXVolumeKey, value);
    }

    public static float LastActiveBGVolume
    {
        get => Prefs.GetFloat(LastMusicVolumeKey, 1);
        set => Prefs.SetFloat(LastMusicVolumeKey, value);
    }

    /// <summary>The stored value only; <see cref="SetSFXVolume"/> also applies it. 0 silences both channels.</summary>
    public float SFXVolume
    {
        get => Prefs.GetFloat(SFXVolumeKey, 1);
        set => Prefs.SetFloat(SFXVolumeKey, value);
    }

    /// <summary>The stored value only; <see cref="SetMusicVolume"/> also applies it.</summary>
    public float BGMusicVolume
    {
        get => Prefs.GetFloat(MusicVolumeKey, 1);
        set => Prefs.SetFloat(MusicVolumeKey, value);
    }

    public bool IsMuted => SFXVolume == 0;
    public bool IsMusicMuted => BGMusicVolume == 0;

    /// <summary>Parks the volume in <see cref="LastActiveSFXVolume"/> for the time of the silence.</summary>
    public static void ToggleSFXMute(bool bMute)
    {
        if (I is not { } audio)
            return;

        if (bMute)
            LastActiveSFXVolume = audio.SFXVolume;
        audio.SFXVolume = bMute ? 0 : LastActiveSFXVolume;
    }

    public void SetSFXVolume(float a_volume)
    {
        SFXVolume = a_volume;
        m_sfxSource?.Volume = a_volume;
    }

    /// <summary>An audible volume also starts the music if it is not playing.</summary>
    public void SetMusicVolume(float a_volume)
    {
        BGMusicVolume = a_volume;
        m_musicSource?.Volume = a_volume;
        if (a_volume > 0 && m_musicSource is { IsPlaying: false })
            m_musicSource.Play();
    }

    /// <summary>Silences the sources, or brings them back to full volume, without storing anything.</summary>
    public void TemporaryDisableSounds(bool bDisable)
    {
        var volume = bDisable ? 0 : 1;
        if (!IsMuted)
            m_sfxSource?.Volume = volume;
        if (!IsMusicMuted)
            m_musicSource?.Volume = volume;
    }
}
