/*
 * Keeps the running colliders and turns their overlaps into enter and exit calls. Add and Remove
 * keep each collider's Slot equal to its index in two parallel lists. Step finds the touching
 * pairs afresh and compares them with the previous step's, so a removed collider gets its exit at
 * the next Step, not inside Remove. Nearest answers point queries from the same lists, renewing
 * stale bounds as it goes.
 */
namespace Roundlings.Engine;

/// <summary>Compares each step's touching pairs with those before, so no exit can be missed.</summary>
internal sealed class ContactWorld
{
    private readonly List<Collider> m_colliders = [];

    // Beside each collider, its layer and the bounds it last had: most colliders are passed over on these alone.
    private readonly List<Outline> m_outlines = [];
    private readonly List<Collider> m_triggers = [];
    private List<(Collider Trigger, Collider Other)> m_touching = [];
    private List<(Collider Trigger, Collider Other)> m_touchedBefore = [];

    public void Add(Collider collider)
    {
        collider.Slot = m_colliders.Count;
        m_colliders.Add(collider);
        // The default bounds are never read: being stale, they are replaced before Nearest tests
        // them. The layer can be copied once because it is init-only.
        m_outlines.Add(new Outline(collider.Layer, default, IsStale: true));
        if (collider.Touches != Layers.None)
            m_triggers.Add(collider);
    }

    public void Remove(Collider collider)
    {
        m_colliders.RemoveAt(collider.Slot);
        m_outlines.RemoveAt(collider.Slot);
        // Those behind the gap move down one: after slot 2 of 0 to 4 goes, 3 and 4 become 2 and 3.
        // Moved would otherwise mark the wrong outline.
        for (var i = collider.Slot; i < m_colliders.Count; i++)
            m_colliders[i].Slot = i;
        collider.Slot = -1;
        m_triggers.Remove(collider);
    }

    /// <summary>The collider's bounds are to be asked for again.</summary>
    public void Moved(Collider collider) => m_outlines[collider.Slot] = m_outlines[collider.Slot] with { IsStale = true };

    public void Step()
    {
        (m_touchedBefore, m_touching) = (m_touching, m_touchedBefore);
        // After the swap this list still holds the pairs from two steps ago.
        m_touching.Clear();
        foreach (var trigger in m_triggers)
        {
            foreach (var other in m_colliders)
            {
                // The cheap layer test comes before the geometry, and the scan for a mirrored pair
                // runs only for real overlaps.
                if (CanTouch(trigger, other) && trigger.Overlaps(other) && !Holds(m_touching, (trigger, other)))
                    m_touching.Add((trigger, other));
            }
        }

        // Listeners may enable or disable colliders here, since that changes neither list of
        // pairs. All exits are told before any enter.
        Announce(m_touchedBefore, unless: m_touching, static (listener, other) => listener.OnContactExit(other));
        Announce(m_touching, unless: m_touchedBefore, static (listener, other) => listener.OnContactEnter(other));
    }

    /// <summary>Of the colliders over a point, the one whose middle is nearest to it.</summary>
    public Collider? Nearest(Vector2 point, Layers layers, Predicate<Collider>? accept = null)
    {
        var (nearest, least) = (default(Collider), float.MaxValue);
        for (var i = 0; i < m_colliders.Count; i++)
        {
            var outline = m_outlines[i];
            if (!outline.Layer.Overlaps(layers))
                continue;
            // Reading Shape brings the outline up to date, so a collider that has not moved since
            // costs no such call.
            if (outline.IsStale)
                m_outlines[i] = outline = new Outline(outline.Layer, m_colliders[i].Shape.Bounds, IsStale: false);

            var collider = m_colliders[i];
            // The caller's test runs last, only for colliders really under the point.
            if (!outline.Bounds.Contains(point) || !collider.Contains(point) || accept?.Invoke(collider) == false)
                continue;

            // The middle is that of the bounds, not of the outline. On a tie the lower slot wins,
            // as only a smaller distance replaces it.
            var distance = Vector2.DistanceSquared(point, outline.Bounds.Center);
            if (distance < least)
                (nearest, least) = (collider, distance);
        }

        return nearest;
    }

    public SceneObject? PickListening(Vector2 point) =>
        Nearest(point, Layers.All, static c => Listeners.Nearest<IPointerListener>(c.Owner) is not null)?.Owner;

    /// <summary>
    /// Looking at the trigger's side alone is enough, because Physics.IgnoreContacts records the
    /// pair on both.
    /// </summary>
    private static bool CanTouch(Collider trigger, Collider other) =>
        trigger != other && trigger.Touches.Overlaps(other.Layer) && trigger.Ignored?.Contains(other) != true;

    // Two triggers find each other, in either order; that is one contact.
    private static bool Holds(List<(Collider, Collider)> pairs, (Collider A, Collider B) pair) =>
        pairs.Contains(pair) || pairs.Contains((pair.B, pair.A));

    private static void Announce(
        List<(Collider, Collider)> pairs, List<(Collider, Collider)> unless, Action<IContactListener, Collider> call)
    {
        foreach (var (a, b) in pairs)
        {
            if (Holds(unless, (a, b)))
                continue;

            Tell(a, b, call);
            Tell(b, a, call);
        }
    }

    private static void Tell(Collider collider, Collider other, Action<IContactListener, Collider> call)
    {
        var components = collider.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // Checked at each turn, since an earlier listener may have destroyed this component.
            if (components[i] is { IsDestroyed: false } and IContactListener listener)
                Log.Guard((listener, other, call), static s => s.call(s.listener, s.other));
        }
    }

    private readonly record struct Outline(Layers Layer, Rect Bounds, bool IsStale);
}
