namespace Roundlings.Engine;

public partial class SceneObject
{
    private Vector3 m_offset;
    private Quaternion m_localRotation = Quaternion.Identity;
    private Vector3 m_localScale = Vector3.One;
    private Matrix4x4 m_worldMatrix;
    private bool m_worldMatrixIsStale = true;

    // The running colliders on this object, which keep their outlines until it moves.
    private List<Collider>? m_colliders;

    /// <summary>Where the draw list keeps this object's placement while drawables on it run; otherwise -1.</summary>
    internal int PlacementSlot { get; set; } = -1;

    public Vector3 LocalPosition
    {
        get => m_offset + Origin.WithZ();
        set => Offset = value - Origin.WithZ();
    }

    public Quaternion LocalRotation
    {
        get => m_localRotation;
        set => Place(ref m_localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => m_localScale;
        set => Place(ref m_localScale, value);
    }

    /// <summary>In the world. Under a parent scaled to nothing it cannot be set, and stays.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = ToParentSpace(value);
    }

    public Quaternion Rotation
    {
        get => ParentRotation * m_localRotation;
        set => LocalRotation = Quaternion.Inverse(ParentRotation) * value;
    }

    /// <summary>The product of the scales from here to the top of the scene.</summary>
    public Vector3 WorldScale
    {
        get => ParentScale * m_localScale;
        private set
        {
            var scale = value / ParentScale;
            if (float.IsFinite(scale.LengthSquared()))
                LocalScale = scale;
        }
    }

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (m_worldMatrixIsStale)
            {
                m_worldMatrix = Parent is { } parent ? LocalMatrix * parent.WorldMatrix : LocalMatrix;
                m_worldMatrixIsStale = false;
            }

            return m_worldMatrix;
        }
    }

    internal Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(m_localScale);
            if (!m_localRotation.IsIdentity)
                matrix *= Matrix4x4.CreateFromQuaternion(m_localRotation);
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    /// <summary>The point in the parent's space that <see cref="Offset"/> counts from.</summary>
    private protected virtual Vector2 Origin => Vector2.Zero;

    private protected Vector3 Offset
    {
        get => m_offset;
        set => Place(ref m_offset, value);
    }

    private Quaternion ParentRotation => Parent?.Rotation ?? Quaternion.Identity;
    private Vector3 ParentScale => Parent?.WorldScale ?? Vector3.One;

    public void Rotate(Vector3 degrees, Space space)
    {
        var turn = Quaternion.FromDegrees(degrees);
        Rotation = Quaternion.Normalize(space == Space.Self ? Rotation * turn : turn * Rotation);
    }

    /// <summary>Turns the object's forward axis towards a world point.</summary>
    public void LookAt(Vector3 target, Vector3 up) =>
        Rotation = Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, Position - target, up));

    internal Vector3 ToParentSpace(Vector3 worldPoint)
    {
        if (Parent is not { } parent)
            return worldPoint;

        // As under a pool or a plain group, and much cheaper than the inversion.
        var toWorld = parent.WorldMatrix;
        if (toWorld.IsIdentity)
            return worldPoint;
        return Matrix4x4.Invert(toWorld, out var inverse)
            ? Vector3.Transform(worldPoint, inverse)
            : LocalPosition;
    }

    internal void Watch(Collider collider) => (m_colliders ??= []).Add(collider);

    internal void Unwatch(Collider collider) => m_colliders?.Remove(collider);

    private protected void Place<T>(ref T slot, T value) where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return;

        slot = value;
        InvalidatePlacement();
    }

    private void InvalidatePlacement()
    {
        // A stale object has only stale descendants, so the walk can stop at it.
        if (m_worldMatrixIsStale)
            return;

        m_worldMatrixIsStale = true;
        if (PlacementSlot >= 0)
            Runtime.Current.Drawables.Moved(PlacementSlot);
        if (m_colliders is { } colliders)
        {
            foreach (var collider in colliders)
                collider.OnMoved();
        }

        foreach (var child in m_children)
            child.InvalidatePlacement();
    }
}
