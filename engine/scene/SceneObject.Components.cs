namespace Roundlings.Engine;

public partial class SceneObject
{
    private readonly List<Component> m_components = [];

    internal List<Component> Components => m_components;

    /// <summary>On an active object the component is created during this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"{component} is already on an object.");

        component.Owner = this;
        m_components.Add(component);
        component.Sync();
        return component;
    }

    /// <summary>The first component of this object that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in m_components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first <typeparamref name="T"/> on this object or under it, depth first.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>Every <typeparamref name="T"/> on this object and under it, depth first.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(this);
        return found;

        void Collect(SceneObject node)
        {
            foreach (var component in node.m_components)
            {
                if (component is T match)
                    found.Add(match);
            }

            foreach (var child in node.m_children)
            {
                if (includeInactive || child.m_active)
                    Collect(child);
            }
        }
    }
}
