namespace Roundlings.Engine;

/// <summary>The scene that is playing.</summary>
public static class Stage
{
    public static string SceneName => Graph.Name;

    private static SceneGraph Graph => Runtime.Current.Scene;

    /// <summary>Replaces the scene before the next frame. Of several requests in one frame the last counts.</summary>
    public static void Load(string sceneName) => Graph.RequestLoad(sceneName);

    /// <summary>Wakes a dormant object at the top level of the scene.</summary>
    public static T Add<T>(T sceneObject) where T : SceneObject
    {
        sceneObject.SetParent(null);
        return sceneObject;
    }

    public static T? Find<T>(bool includeInactive = false) where T : class => Graph.Root.Find<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Graph.Root.FindAll<T>(includeInactive);
}
