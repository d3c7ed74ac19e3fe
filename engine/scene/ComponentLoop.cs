using System.Reflection;

namespace Roundlings.Engine;

/// <summary>Starts components and delivers the per-frame hooks, only to those that override them.</summary>
internal sealed class ComponentLoop
{
    private const BindingFlags Protected = BindingFlags.Instance | BindingFlags.NonPublic;

    private readonly Dictionary<Type, (bool Update, bool LateUpdate)> m_hooksByType = [];
    private readonly Queue<Component> m_toStart = new();
    private readonly List<Component> m_updating = [];
    private readonly List<Component> m_lateUpdating = [];

    public void QueueStart(Component component) => m_toStart.Enqueue(component);

    public void StartPending()
    {
        while (m_toStart.TryDequeue(out var component))
        {
            if (!component.TryStart())
                continue;

            var hooks = HooksOf(component.GetType());
            if (hooks.Update)
                m_updating.Add(component);
            if (hooks.LateUpdate)
                m_lateUpdating.Add(component);
        }
    }

    public void Update() => Run(m_updating, static c => c.Update());

    public void LateUpdate() => Run(m_lateUpdating, static c => c.LateUpdate());

    private void Run(List<Component> components, Action<Component> hook)
    {
        StartPending();
        components.RemoveAll(static c => c.IsDestroyed);
        foreach (var component in components)
        {
            if (component.IsRunning)
                hook(component);
        }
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
