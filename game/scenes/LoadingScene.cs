using Kelbrik;
using Sarvick;

namespace Vantrel.Scenes;

/// <summary>The first scene: the services that live for the whole run, behind the loading screen.</summary>
public static class LoadingScene
{
    public static IEnumerable<SceneObject> Build()
    {
        // What this scene reads is read on other threads, while its screen is built: the tuning on one, the maps on
        // another. What needs none of it, nor the roundlings' tables that the screen needs, is built first.
        var tuning = Assets.ReadAhead(Tuning.Read);
        var maps = Assets.ReadAhead(ReadMaps);
        SceneSounds.ReadMusicAhead();
        var shell = Shell();
        var ads = AdsSetup.Build();
        var screen = LoadingScreen.Build(out var sidePicker);

        // The sound service is not up when the scene starts, so the clips are handed over when the picker appears.
        sidePicker.Owner.Add(SceneSounds.Build(a_withMusic: false));
        return
        [
            new SceneObject("Camera").With(new Camera { Background = Theme.Night }),
            Configs((tuning.GetAwaiter().GetResult(), maps.GetAwaiter().GetResult())),
            shell,
            screen,
            new SceneObject("Loading").With(new LoadingGameMode { m_selectSide = sidePicker }),
            .. ads,
        ];
    }

    public static SceneObject BuildConfigs() => Configs(ReadRules());

    private static (Tuning, SkyConfig[]) ReadRules() => (Tuning.Read(), ReadMaps());

    private static SkyConfig[] ReadMaps() => [.. Continents.All.Select(MapFile.ReadConfig)];

    private static SceneObject Configs((Tuning Tuning, SkyConfig[] Maps) a_rules) =>
        new SceneObject(nameof(Configs)).With(a_rules.Tuning.ToConfigs(a_rules.Maps));

    private static SceneObject Shell() =>
        new SceneObject(nameof(GameInstance)).With(new GameInstance()).Containing(
            new SceneObject(nameof(Locale)).With(new Locale()),
            new SceneObject(nameof(Audio))
                .With(new AudioSource(), out var effects)
                .With(new AudioSource(), out var controls)
                .With(new AudioSource { Loop = true }, out var music)
                .With(new Audio { m_sfxSource = effects, m_uiSource = controls, m_musicSource = music }));
}
