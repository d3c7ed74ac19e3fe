namespace Roundlings.Engine;

/// <summary>A flat shape that takes the pointer, answers queries and makes contacts.</summary>
public abstract class Collider : Component
{
    private Matrix3x2? m_placedWith;

    public Layers Layer { get; init; } = Layers.Default;

    /// <summary>The layers that this collider is a trigger for. Both sides of a contact hear of it.</summary>
    public Layers Touches { get; init; }

    internal HashSet<Collider>? Ignored { get; set; }

    /// <summary>The outline in the world, as it stands now.</summary>
    internal WorldShape Shape
    {
        get
        {
            var matrix = Owner.WorldMatrix.Flat;
            if (m_placedWith != matrix)
            {
                m_placedWith = matrix;
                Place(field, matrix);
            }

            return field;
        }
    } = new();

    public bool Contains(Vector2 worldPoint) => Shape.Contains(worldPoint);

    public bool Overlaps(Collider other) => Shape.Overlaps(other.Shape);

    protected override void OnEnabled() => Runtime.Current.Contacts.Add(this);

    protected override void OnDisabled() => Runtime.Current.Contacts.Remove(this);

    private protected abstract void Place(WorldShape shape, in Matrix3x2 toWorld);

    private protected void Reshape<T>(ref T slot, T value)
    {
        slot = value;
        m_placedWith = null;
    }
}
