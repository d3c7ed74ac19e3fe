/*
 * Holds the scene's root and carries out destruction and scene loads that were asked for earlier.
 * Doom and RequestLoad only record the request. DestroyDoomed and ApplyPendingLoad act on it when
 * they are called.
 */
namespace Roundlings.Engine;

internal sealed class SceneGraph
{
    private readonly Queue<SceneObject> m_doomed = new();
    private string? m_pendingName;

    public SceneObject Root { get; } = SceneObject.CreateSceneRoot();
    public string Name { get; private set; } = "";

    /// <summary>Dies with the scene; it owns the loads that nobody else does.</summary>
    public Entity Lifetime { get; private set; } = new();

    public Camera? Camera { get; set; }

    public void RequestLoad(string name) => m_pendingName = name;

    public void Doom(SceneObject sceneObject) => m_doomed.Enqueue(sceneObject);

    public void DestroyDoomed()
    {
        while (m_doomed.TryDequeue(out var doomed))
            doomed.DestroyNow();
    }

    /// <returns>Whether a scene was loaded.</returns>
    public bool ApplyPendingLoad()
    {
        if (m_pendingName is not { } name)
            return false;

        // Cleared first, so that a request made during the load is kept and a failed load is not
        // repeated.
        m_pendingName = null;
        Log.Guard(name, Load);
        return true;
    }

    private void Load(string name)
    {
        var runtime = Runtime.Current;
        // Looked up before anything is torn down: an unknown name leaves the current scene
        // standing.
        var build = runtime.Catalog.FindScene(name)
            ?? throw new InvalidOperationException($"No scene is named {name}.");

        Lifetime.IsDestroyed = true;
        // The array is needed because DestroyNow removes the object from the list being read.
        foreach (var leaving in Root.Children.Where(child => !child.SurvivesSceneLoads).ToArray())
            leaving.DestroyNow();

        Name = name;
        Lifetime = new Entity();
        runtime.Time.SceneLoadedAt = runtime.Time.Total;
        Root.AdoptTogether([.. build()]);
    }
}
