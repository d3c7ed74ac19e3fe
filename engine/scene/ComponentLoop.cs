using System.Reflection;

namespace Roundlings.Engine;

/// <summary>
/// Starts components and delivers the per-frame hooks, only to those that override them, and updates only to those
/// that are updating.
/// </summary>
internal sealed class ComponentLoop
{
    private const BindingFlags Protected = BindingFlags.Instance | BindingFlags.NonPublic;

    private readonly Dictionary<Type, (bool Update, bool LateUpdate)> m_hooksByType = [];
    private readonly Queue<Component> m_toStart = new();
    private readonly List<Component> m_updating = [];
    private readonly List<Component> m_lateUpdating = [];
    private long m_starts;

    // The list that the hooks are being delivered to, and the place in it.
    private List<Component>? m_walked;
    private int m_next;

    public void QueueStart(Component component) => m_toStart.Enqueue(component);

    public void StartPending()
    {
        while (m_toStart.TryDequeue(out var component))
        {
            if (!component.TryStart())
                continue;

            var hooks = HooksOf(component.GetType());
            component.StartOrder = m_starts++;
            if (hooks.Update && component.IsUpdating)
                m_updating.Add(component);
            else
                component.IsPassedBy = hooks.Update;
            if (hooks.LateUpdate)
                m_lateUpdating.Add(component);
        }
    }

    public void Update()
    {
        StartPending();
        m_updating.RemoveAll(static c => c.IsDestroyed || LeavesUpdates(c));
        Run(m_updating, static c => c.Update());
    }

    public void LateUpdate()
    {
        StartPending();
        m_lateUpdating.RemoveAll(static c => c.IsDestroyed);
        Run(m_lateUpdating, static c => c.LateUpdate());
    }

    /// <summary>Puts a component that is updating again back in its place, even in the middle of the updates.</summary>
    public void Readmit(Component component)
    {
        component.IsPassedBy = false;
        var (low, high) = (0, m_updating.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (m_updating[middle].StartOrder < component.StartOrder)
                low = middle + 1;
            else
                high = middle;
        }

        m_updating.Insert(low, component);
        if (m_walked == m_updating && low <= m_next)
            m_next++;
    }

    private static bool LeavesUpdates(Component component)
    {
        if (component.IsUpdating)
            return false;

        component.IsPassedBy = true;
        return true;
    }

    private void Run(List<Component> components, Action<Component> hook)
    {
        m_walked = components;
        for (m_next = 0; m_next < components.Count; m_next++)
        {
            if (components[m_next].IsRunning)
                hook(components[m_next]);
        }

        m_walked = null;
    }

    private (bool Update, bool LateUpdate) HooksOf(Type type)
    {
        if (!m_hooksByType.TryGetValue(type, out var hooks))
            m_hooksByType[type] = hooks = (Overrides("OnUpdate"), Overrides("OnLateUpdate"));
        return hooks;

        bool Overrides(string hook) =>
            type.GetMethod(hook, Protected, [])!.DeclaringType != typeof(Component);
    }
}
