namespace Roundlings.Engine;

/// <summary>Compares each step's touching pairs with those before, so no exit can be missed.</summary>
internal sealed class ContactWorld
{
    private readonly List<Collider> m_colliders = [];
    private readonly List<Collider> m_triggers = [];
    private List<(Collider Trigger, Collider Other)> m_touching = [];
    private List<(Collider Trigger, Collider Other)> m_touchedBefore = [];

    public void Add(Collider collider)
    {
        m_colliders.Add(collider);
        if (collider.Touches != Layers.None)
            m_triggers.Add(collider);
    }

    public void Remove(Collider collider)
    {
        m_colliders.Remove(collider);
        m_triggers.Remove(collider);
    }

    public void Step()
    {
        (m_touchedBefore, m_touching) = (m_touching, m_touchedBefore);
        m_touching.Clear();
        foreach (var trigger in m_triggers)
        {
            foreach (var other in m_colliders)
            {
                if (CanTouch(trigger, other) && trigger.Overlaps(other) && !Holds(m_touching, (trigger, other)))
                    m_touching.Add((trigger, other));
            }
        }

        Announce(m_touchedBefore, unless: m_touching, static (listener, other) => listener.OnContactExit(other));
        Announce(m_touching, unless: m_touchedBefore, static (listener, other) => listener.OnContactEnter(other));
    }

    /// <summary>Of the colliders over a point, the one whose middle is nearest to it.</summary>
    public Collider? Nearest(Vector2 point, Layers layers, Predicate<Collider>? accept = null)
    {
        var (nearest, least) = (default(Collider), float.MaxValue);
        foreach (var collider in m_colliders)
        {
            if (!collider.Layer.Overlaps(layers) || !collider.Contains(point) || accept?.Invoke(collider) == false)
                continue;

            var distance = Vector2.DistanceSquared(point, collider.Bounds.Center);
            if (distance < least)
                (nearest, least) = (collider, distance);
        }

        return nearest;
    }

    public SceneObject? PickListening(Vector2 point) =>
        Nearest(point, Layers.All, static c => Listeners.Nearest<IPointerListener>(c.Owner) is not null)?.Owner;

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
            if (components[i] is { IsDestroyed: false } and IContactListener listener)
                Log.Guard((listener, other, call), static s => s.call(s.listener, s.other));
        }
    }
}
