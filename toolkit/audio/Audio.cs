namespace Kelbrik;

/// <summary>Plays the scene's sounds by id; the clips <c>S_Id</c> and <c>S_Id_anything</c> are its variants.</summary>
public sealed partial class Audio : Component
{
    private const string ClipPrefix = "S_";

    private static Audio? m_instance;

    /// <summary>Seconds before an id may play again. Unless positive, a clip has to finish first.</summary>
    public float m_globalSoundDelay = 0.1f;

    public AudioSource? m_sfxSource;
    public AudioSource? m_uiSource;
    public AudioSource? m_musicSource;

    private Dictionary<string, List<AudioClip>>? m_typeClipTable;
    private Dictionary<string, float>? m_soundDelayTable;

    public enum ESFXType
    {
        UI,
        IN_GAME,
    }

    /// <summary>Null until <see cref="Init"/> has run.</summary>
    public static Audio? I => m_instance.IsAlive() ? m_instance : null;

    public void Init()
    {
        m_soundDelayTable = [];
        m_sfxSource?.Volume = SFXVolume;
        m_musicSource?.Volume = BGMusicVolume;
        m_instance = this;
    }

    /// <summary>Forgets the last scene's clips, takes this one's, and starts or stops the music.</summary>
    public void InitSoundTableForScene(SceneAudio? a_sceneAudio)
    {
        m_typeClipTable = [];
        m_soundDelayTable = [];
        if (!a_sceneAudio.IsAlive())
        {
            Log.Error($"Unable to load sounds for Current Scene! {Stage.SceneName}");
            return;
        }

        foreach (var clip in a_sceneAudio.allClips)
        {
            if (clip is null || SoundId(clip.Name) is not { } id)
                continue;

            m_typeClipTable.TryAdd(id, []);
            m_typeClipTable[id].Add(clip);
        }

        SetBGMusic(a_sceneAudio.bgMusic);
        if (a_sceneAudio.setBGMusicOnStart)
            m_musicSource?.Play();
        else
            m_musicSource?.Stop();
    }

    /// <summary>Plays a variant of an id, a random one for an index below 0. False when nothing was played.</summary>
    public bool PlaySound(string? Sound, int Index, ESFXType InType)
    {
        var source = InType switch
        {
            ESFXType.UI => m_uiSource,
            ESFXType.IN_GAME => m_sfxSource,
            _ => null,
        };
        if (IsMuted || !source.IsAlive() || Sound is null || m_typeClipTable?.GetValueOrDefault(Sound) is not { } clips)
            return false;

        var clip = Index < 0 ? clips.Random() : clips.GetSafe(Index);
        if (clip is null || !TryTakeTurn(Sound, clip))
            return false;

        source.PlayOneShot(clip);
        return true;
    }

    public void PlaySound(AudioClip a_clip) => m_sfxSource?.PlayOneShot(a_clip);

    public IEnumerator<Wait> PlaySoundWithDelay(string sound, int Index, float delay)
    {
        yield return Wait.Seconds(delay);
        PlaySound(sound, Index, ESFXType.IN_GAME);
    }

    /// <summary>Passing null does not clear the music.</summary>
    public void SetBGMusic(AudioClip? a_clip)
    {
        if (a_clip is not null)
            m_musicSource?.Clip = a_clip;
    }

    public void PlayBGMusic(bool bPlay)
    {
        if (m_musicSource?.Clip is null)
            return;

        if (!bPlay)
            m_musicSource.Stop();
        else if (!IsMusicMuted)
            m_musicSource.Play();
    }

    private static string? SoundId(string a_clipName)
    {
        if (!a_clipName.StartsWith(ClipPrefix, StringComparison.Ordinal) || a_clipName == ClipPrefix)
            return null;

        var variantMark = a_clipName.IndexOf('_', ClipPrefix.Length + 1);
        return a_clipName[ClipPrefix.Length..(variantMark < 0 ? a_clipName.Length : variantMark)];
    }

    /// <summary>False while the id's replay delay runs; otherwise starts the delay anew.</summary>
    private bool TryTakeTurn(string a_id, AudioClip a_clip)
    {
        if (m_soundDelayTable is null)
        {
            Log.Error("[ERROR] SoundManager Error! SoundDelayTable is nt initilized!", Owner);
            return true;
        }

        var now = Clock.TimeSinceSceneLoad;
        var delay = m_globalSoundDelay > 0 ? m_globalSoundDelay : a_clip.Length;
        if (m_soundDelayTable.TryGetValue(a_id, out var playedAt) && playedAt + delay >= now)
            return false;

        m_soundDelayTable[a_id] = now;
        return true;
    }
}
