namespace Kelbrik;

/// <summary>A scene's sounds and music, handed to <see cref="Audio"/> when the scene starts.</summary>
public sealed class SceneAudio : Component
{
    public List<AudioClip> allClips = [];

    /// <summary>Without one, the last scene's music stays loaded.</summary>
    public AudioClip? bgMusic;

    /// <summary>Whether the scene starts the music or stops it.</summary>
    public bool setBGMusicOnStart = true;

    protected override void OnStarted() => Audio.I?.InitSoundTableForScene(this);
}
