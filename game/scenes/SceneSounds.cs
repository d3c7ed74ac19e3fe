using Kelbrik;

namespace Vantrel.Scenes;

/// <summary>The clips in <c>content/sounds</c>, as a scene offers them.</summary>
public static class SceneSounds
{
    private const string Music = "sounds/Music.wav";

    /// <summary>The music is long, and is read on another thread in the meantime.</summary>
    public static void ReadMusicAhead() => Assets.ReadWavAhead(Music);

    public static SceneAudio Build(bool a_withMusic) => new()
    {
        allClips = [.. Assets.List("sounds").Where(path => path != Music).Select(Assets.Wav)],
        bgMusic = a_withMusic ? Assets.Wav(Music) : null,
        setBGMusicOnStart = a_withMusic,
    };
}
