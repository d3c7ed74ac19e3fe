using System.Buffers;

namespace Roundlings.Engine;

/// <summary>
/// A named, placed node of the scene that carries components. A new object is dormant: none of its hooks run until it
/// is put under a live parent or added to the <see cref="Stage"/>, so hooks never see half a tree.
/// </summary>
public partial class SceneObject(string name) : Entity
{
    private readonly List<SceneObject> m_children = [];
    private SceneObject? m_parent;
    private bool m_active = true;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>Spares a top-level object, and everything under it, when another scene loads.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>The template this object was built from, if any; building it again makes a copy.</summary>
    public Template? Template { get; internal set; }

    /// <summary>Null at the top level of the scene.</summary>
    public SceneObject? Parent => m_parent is { IsSceneRoot: false } ? m_parent : null;

    public IReadOnlyList<SceneObject> Children => m_children;
    public int SiblingIndex => m_parent?.m_children.IndexOf(this) ?? 0;

    /// <summary>The object's own switch; see also <see cref="IsActiveInScene"/>.</summary>
    public bool Active
    {
        get => m_active;
        set
        {
            m_active = value;
            RefreshActivity();
        }
    }

    /// <summary>In the scene, and active together with all its ancestors.</summary>
    public bool IsActiveInScene { get; private set; }

    private bool IsSceneRoot { get; init; }

    /// <summary>Moves the object to the end of a parent's children; null means the top level of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        parent ??= Runtime.Current.Scene.Root;
        if (keepWorldPlacement)
        {
            var (position, rotation, scale) = (Position, Rotation, WorldScale);
            Attach(parent);
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        }
        else
        {
            Attach(parent);
        }

        RefreshActivity();
    }

    public void MoveToFirstSibling() => MoveAmongSiblings(0);

    /// <summary>On a canvas, the last sibling is drawn in front.</summary>
    public void MoveToLastSibling() => MoveAmongSiblings((m_parent?.m_children.Count ?? 1) - 1);

    /// <summary>Deferred: the object and its children live out the current frame.</summary>
    public void Destroy() => Runtime.Current.Scene.Doom(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Active = false;
        m_parent?.m_children.Remove(this);
        Perish();
    }

    public override string ToString() => Name;

    internal static SceneObject CreateSceneRoot() => new("") { IsSceneRoot = true, IsActiveInScene = true };

    /// <summary>Attaches them all before waking any, so that creation hooks can find one another.</summary>
    internal void AdoptTogether(IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
        {
            child.Attach(this);
            child.UpdateActivityFlags();
        }

        SyncComponents();
    }

    private void Attach(SceneObject parent)
    {
        m_parent?.m_children.Remove(this);
        m_parent = parent;
        parent.m_children.Add(this);
        InvalidatePlacement();
    }

    private void MoveAmongSiblings(int index)
    {
        m_parent?.m_children.Remove(this);
        m_parent?.m_children.Insert(index, this);
    }

    private void RefreshActivity()
    {
        if (UpdateActivityFlags())
            SyncComponents();
    }

    private bool UpdateActivityFlags()
    {
        var active = m_active && !IsDestroyed && (m_parent?.IsActiveInScene ?? IsSceneRoot);
        if (active == IsActiveInScene)
            return false;

        IsActiveInScene = active;
        foreach (var child in m_children)
            child.UpdateActivityFlags();
        return true;
    }

    private void SyncComponents()
    {
        for (var i = 0; i < m_components.Count; i++)
            m_components[i].Sync();
        VisitChildren(static child => child.SyncComponents());
    }

    private void Perish()
    {
        IsDestroyed = true;
        for (var i = 0; i < m_components.Count; i++)
            m_components[i].Perish();
        VisitChildren(static child => child.Perish());
    }

    // Hooks may add, remove or reorder children, so the walk is over a snapshot.
    private void VisitChildren(Action<SceneObject> visit)
    {
        var count = m_children.Count;
        var snapshot = ArrayPool<SceneObject>.Shared.Rent(count);
        m_children.CopyTo(snapshot);
        foreach (var child in snapshot.AsSpan(0, count))
        {
            if (child.m_parent == this && !child.IsDestroyed)
                visit(child);
        }

        ArrayPool<SceneObject>.Shared.Return(snapshot, clearArray: true);
    }
}
