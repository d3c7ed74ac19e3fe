using Kelbrik;
using Sarvick;

namespace Vantrel.Scenes;

/// <summary>The first scene: the services that live for the whole run, behind the loading screen.</summary>
public static class LoadingScene
{
    public static IEnumerable<SceneObject> Build()
    {
        // The maps are most of what this scene reads; they are read on other threads while its screen is built.
        var maps = Continents.All.Select(continent => Task.Run(() => MapFile.Read(continent).Config)).ToArray();
        var screen = LoadingScreen.Build(out var sidePicker);

        // The sound service is not up when the scene starts, so the clips are handed over when the picker appears.
        sidePicker.Owner.Add(SceneSounds.Build(a_withMusic: false));
        return
        [
            new SceneObject("Camera").With(new Camera { Background = Theme.Night }),
            Configs(Task.WhenAll(maps).GetAwaiter().GetResult()),
            Shell(),
            screen,
            new SceneObject("Loading").With(new LoadingGameMode { m_selectSide = sidePicker }),
            .. AdsSetup.Build(),
        ];
    }

    public static SceneObject BuildConfigs() =>
        Configs([.. Continents.All.Select(continent => MapFile.Read(continent).Config)]);

    private static SceneObject Configs(SkyConfig[] a_maps) =>
        new SceneObject(nameof(Configs)).With(Tuning.Read().ToConfigs(a_maps));

    private static SceneObject Shell() =>
        new SceneObject(nameof(GameInstance)).With(new GameInstance()).Containing(
            new SceneObject(nameof(Locale)).With(new Locale()),
            new SceneObject(nameof(Audio))
                .With(new AudioSource(), out var effects)
                .With(new AudioSource(), out var controls)
                .With(new AudioSource { Loop = true }, out var music)
                .With(new Audio { m_sfxSource = effects, m_uiSource = controls, m_musicSource = music }));
}
