namespace Roundlings.Engine;

/// <summary>What answers at each address, and the scenes by name. A later entry replaces an earlier one.</summary>
public sealed class AssetCatalog
{
    private readonly Dictionary<string, Lazy<object>> m_assets = [];
    private readonly Dictionary<string, Func<IEnumerable<SceneObject>>> m_scenes = [];

    /// <summary>The asset is made when it is first asked for, and then kept.</summary>
    public void Add(string address, Func<object> make) =>
        m_assets[address] = new Lazy<object>(make, LazyThreadSafetyMode.None);

    public void AddTemplate(string address, Func<SceneObject> build) =>
        Add(address, () => new Template(Path.GetFileNameWithoutExtension(address), build));

    /// <summary><paramref name="build"/> gives the top-level objects, in the order they are to be woken.</summary>
    public void AddScene(string name, Func<IEnumerable<SceneObject>> build) => m_scenes[name] = build;

    public void Remove(string address) => m_assets.Remove(address);

    /// <summary>The asset, at once; null if there is none. <c>atlas[name]</c> is a sprite in an atlas.</summary>
    public T? Find<T>(string address) where T : class
    {
        if (m_assets.TryGetValue(address, out var asset))
            return asset.Value as T;

        var open = address.IndexOf('[');
        return open > 0 && address.EndsWith(']')
            ? Find<SpriteAtlas>(address[..open])?.Find(address[(open + 1)..^1]) as T
            : null;
    }

    internal Func<IEnumerable<SceneObject>>? FindScene(string name) => m_scenes.GetValueOrDefault(name);
}
