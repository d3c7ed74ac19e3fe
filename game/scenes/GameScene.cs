using Kelbrik;

namespace Vantrel.Scenes;

/// <summary>The scene that is played. The controller loads the continent's map into it.</summary>
public static class GameScene
{
    private const float CameraDistance = 10;
    private const float BeamWidth = 0.045f;

    // The stars' hit areas are wide already; the beam collects those that its middle passes through.
    private const float BeamTriggerWidth = 0.01f;

    public static IEnumerable<SceneObject> Build()
    {
        var rig = CameraRig(out var camera);
        var tutorial = TutorialHand.Build(camera);
        var priceTag = PriceTag.Build(out var costCanvas);
        var hud = Hud.Build(out var gameUI, out var loader, out var popupParent);
        var controller = new SceneObject("GameController")
            .With(new Stats(), out var stats)
            .With(new InputControl(), out var input)
            .With(
                new User { stats = stats },
                new YelvoRateUsController { UIInfoPanelRef = ScreenAssets.RatePrompt, RateUsPanelParent = popupParent },
                new GameController
                {
                    inputControl = input,
                    gameUI = gameUI,
                    loaderBetween = loader,
                    m_tutorial = tutorial,
                });

        // The controller wakes early, because what follows asks it for the player's side.
        return
        [
            rig,
            controller,
            MapPool.Build(),
            NightSky.Build(camera),
            Beam(costCanvas),
            priceTag,
            UpgradeScreen.Build(),
            tutorial.Owner,
            hud,
            new SceneObject("Sounds").With(SceneSounds.Build(a_withMusic: true)),
        ];
    }

    private static SceneObject CameraRig(out Camera o_camera) => new SceneObject("CameraRig").Containing(
        new SceneObject("Camera") { LocalPosition = new Vector3(0, 0, -CameraDistance) }
            .With(new Camera { Background = Theme.Sky }, out o_camera)
            .With(new CameraController()));

    private static SceneObject Beam(CostCanvas a_costCanvas)
    {
        // Dark, so that the dots on it stand out from land of any colour.
        var track = World.Strip(Art.Square, BeamWidth, DrawOrder.Beam, SpriteFit.Stretch);
        track.Color = Theme.Ink.Faded(0.25f);
        a_costCanvas.m_pathfinder = new Pathfinder { m_costCanvas = a_costCanvas, m_colliderWidth = BeamTriggerWidth };
        return new SceneObject("Beam")
            .With(track, new BoxCollider { Touches = Star.Layer }, a_costCanvas.m_pathfinder)
            .Hidden();
    }
}
