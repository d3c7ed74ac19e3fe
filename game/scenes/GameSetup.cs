using Kelbrik;

namespace Vantrel.Scenes;

/// <summary>The way into the game, for any host.</summary>
public static class GameSetup
{
    /// <summary>Registers every scene and asset, and asks for the loading scene.</summary>
    public static void Boot()
    {
        RecordJson.Prefer(() => ContentContracts.Default);
        CharacterArt.Register(Assets.Catalog);
        CanvasAssets.Register(Assets.Catalog);
        MapAssets.Register(Assets.Catalog);
        ScreenAssets.Register(Assets.Catalog);
        Assets.Catalog.AddTemplate(Constants.Paths.ConfigsAssetPath, LoadingScene.BuildConfigs);
        Assets.Catalog.AddScene(Constants.Scenes.LOADING, LoadingScene.Build);
        Assets.Catalog.AddScene(Constants.Scenes.GAME, GameScene.Build);
        Stage.Load(Constants.Scenes.LOADING);
    }

    /// <summary>
    /// True until the game has got as far as it goes by itself: to a game scene that is ready to play, or to asking
    /// for a side.
    /// </summary>
    public static bool IsStarting =>
        Stage.Find<GameController>() is { } game ? !game.IsStarted : Stage.Find<UISelectSidePanel>() is null;
}
