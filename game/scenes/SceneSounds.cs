using Kelbrik;

namespace Vantrel.Scenes;

/// <summary>The clips in <c>content/sounds</c>, as a scene offers them.</summary>
public static class SceneSounds
{
    private const string Music = "sounds/Music.wav";

    public static SceneAudio Build(bool a_withMusic) => new()
    {
        allClips = [.. Assets.List("sounds").Where(path => path != Music).Select(Assets.Wav)],
        bgMusic = a_withMusic ? Assets.Wav(Music) : null,
        setBGMusicOnStart = a_withMusic,
    };
}
