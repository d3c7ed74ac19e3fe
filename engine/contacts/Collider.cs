namespace Roundlings.Engine;

/// <summary>A flat shape that takes the pointer, answers queries and makes contacts.</summary>
public abstract class Collider : Component
{
    private readonly WorldShape m_shape = new();
    private Matrix3x2? m_placedWith;

    // Until its object tells it of a move, a running collider's outline stands, and it need not look at the object.
    private bool m_mayHaveMoved = true;

    public Layers Layer { get; init; } = Layers.Default;

    /// <summary>The layers that this collider is a trigger for. Both sides of a contact hear of it.</summary>
    public Layers Touches { get; init; }

    internal HashSet<Collider>? Ignored { get; set; }

    /// <summary>The outline in the world, as it stands now.</summary>
    internal WorldShape Shape
    {
        get
        {
            Follow();
            return m_shape;
        }
    }

    public bool Contains(Vector2 worldPoint) => Shape.Contains(worldPoint);

    public bool Overlaps(Collider other) => Shape.Overlaps(other.Shape);

    /// <summary>Where it stands among the running colliders; -1 while it is not running.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>The object, or one above it, has moved, turned or scaled.</summary>
    internal void OnMoved()
    {
        m_mayHaveMoved = true;
        if (Slot >= 0)
            Runtime.Current.Contacts.Moved(this);
    }

    protected override void OnEnabled()
    {
        Owner.Watch(this);
        m_mayHaveMoved = true;
        Runtime.Current.Contacts.Add(this);
    }

    protected override void OnDisabled()
    {
        Owner.Unwatch(this);
        Runtime.Current.Contacts.Remove(this);
    }

    private protected abstract void Place(WorldShape shape, in Matrix3x2 toWorld);

    private protected void Reshape<T>(ref T slot, T value)
    {
        slot = value;
        m_placedWith = null;
        OnMoved();
    }

    private void Follow()
    {
        if (!m_mayHaveMoved)
            return;

        var matrix = Owner.WorldMatrix.Flat;
        if (m_placedWith != matrix)
        {
            m_placedWith = matrix;
            Place(m_shape, matrix);
        }

        // One that is not running hears of no moves, so it looks again every time.
        m_mayHaveMoved = !IsRunning;
    }
}
