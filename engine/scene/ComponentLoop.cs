/*
 * Starts queued components and calls the update hooks on the running ones. StartPending gives each
 * started component the next number and lists it under the hooks its type overrides. Update and
 * LateUpdate both begin with that step, so a component is started before its first update. One
 * that wants no updates leaves the update list and returns through Readmit, at the place its
 * number gives it.
 */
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
    private readonly List<Component> m_readmitted = [];
    private long m_starts;

    public void QueueStart(Component component) => m_toStart.Enqueue(component);

    /// <summary>Not at once: the updates may be going through their list right now.</summary>
    public void Readmit(Component component) => m_readmitted.Add(component);

    public void StartPending()
    {
        while (m_toStart.TryDequeue(out var component))
        {
            // A component that stopped running while it waited is dropped here, and queues itself
            // again when it next runs. Queued twice, it still starts once.
            if (!component.TryStart())
                continue;

            var hooks = HooksOf(component.GetType());
            component.StartOrder = m_starts++;
            if (hooks.Update)
                m_updating.Add(component);
            if (hooks.LateUpdate)
                m_lateUpdating.Add(component);
        }

        foreach (var component in m_readmitted)
        {
            // A component readmitted twice is inserted once, because the first pass clears the
            // flag.
            if (component.IsPassedBy && component.WantsUpdates && !component.IsDestroyed)
            {
                component.IsPassedBy = false;
                m_updating.Insert(PlaceOf(component), component);
            }
        }

        m_readmitted.Clear();
    }

    public void Update()
    {
        StartPending();
        m_updating.RemoveAll(static c => c.IsDestroyed || PassesBy(c));
        Run(m_updating, static c => c.Update());
    }

    public void LateUpdate()
    {
        StartPending();
        m_lateUpdating.RemoveAll(static c => c.IsDestroyed);
        Run(m_lateUpdating, static c => c.LateUpdate());
    }

    /// <summary>
    /// Also records the answer on the component: without the flag, setting WantsUpdates back to
    /// true would not readmit it.
    /// </summary>
    private static bool PassesBy(Component component) => component.IsPassedBy = !component.WantsUpdates;

    private static void Run(List<Component> components, Action<Component> hook)
    {
        foreach (var component in components)
        {
            if (component.IsRunning)
                hook(component);
        }
    }

    // The list is in the order of starting.
    private int PlaceOf(Component component)
    {
        // Finds the first component with a number not below this one. Among 0, 2 and 5, number 3
        // moves low past the 2, then high down to index 2, just before the 5.
        var (low, high) = (0, m_updating.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (m_updating[middle].StartOrder < component.StartOrder)
                low = middle + 1;
            else
                high = middle;
        }

        return low;
    }

    private (bool Update, bool LateUpdate) HooksOf(Type type)
    {
        if (!m_hooksByType.TryGetValue(type, out var hooks))
            m_hooksByType[type] = hooks = (Overrides("OnUpdate"), Overrides("OnLateUpdate"));
        return hooks;

        // The lookup yields the most derived version, so Component is the declaring type only when
        // nothing overrides the hook.
        bool Overrides(string hook) =>
            type.GetMethod(hook, Protected, [])!.DeclaringType != typeof(Component);
    }
}
