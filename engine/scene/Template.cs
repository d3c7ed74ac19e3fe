namespace Roundlings.Engine;

/// <summary>A recipe for an object tree. Each use runs the builder again, so copies share nothing.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>A dormant copy, to be adjusted before it is put into the scene.</summary>
    public SceneObject Build()
    {
        var copy = build();
        copy.Name = name;
        copy.Template = this;
        return copy;
    }

    /// <summary>A live copy with its authored local placement, under a parent or at the top level.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var copy = Build();
        copy.SetParent(parent);
        return copy;
    }
}
