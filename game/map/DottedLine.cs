namespace Vantrel;

/// <summary>A planned connection. Decor and foreign land stand in its way.</summary>
public sealed class DottedLine : Component, IContactListener
{
    /// <summary>In the line's own units.</summary>
    public const float TriggerWidth = 0.25f;

    /// <summary>The part that turns towards the target.</summary>
    public required SceneObject m_pointer;

    public required SpriteRenderer m_dottedLineSR;
    public required BoxCollider m_dottedLineCollider;
    public Color m_ableColor;
    public Color m_unableColor;

    /// <summary>The scale of the map that the line is drawn on.</summary>
    public float Offset2 = 0.03f;

    private readonly HashSet<Collider> m_blockers = [];
    private bool m_isConnectable;
    private int m_crossBlockSectorValue;
    private Star? m_pointingAt;

    public bool IsConnectable => m_isConnectable;

    public static bool IsSectorOpen(Sector a_sector) =>
        GameController.I.SkySave.userSectors.Exists(owned => owned.childIdx == a_sector.Data.childIdx);

    public void PointAt(Star a_star, Quaternion a_rotation)
    {
        m_pointingAt = a_star;
        PointAt(a_star.Owner.Position, a_rotation);
    }

    public void PointAt(Vector3 a_point) => PointAt(a_point, Aim.UpAxis(Owner.Position, a_point));

    public void PointAt(Vector3 a_point, Quaternion a_rotation)
    {
        m_pointer.Rotation = a_rotation;
        var length = Vector3.Distance(Owner.Position, a_point with { Z = 0 }) / Offset2 / Owner.LocalScale.Y;
        Owner.Active = length > 0;
        if (length > 0)
            Aim.Stretch(m_dottedLineSR, m_dottedLineCollider, TriggerWidth, length);
    }

    /// <summary>Hides the line if it points at that star.</summary>
    public void RemovePointer(Star? a_star)
    {
        if (!a_star.IsAlive() || a_star != m_pointingAt)
            return;

        m_pointingAt = null;
        Owner.Active = false;
    }

    public void SetColor(Color a_color) => m_dottedLineSR.Color = a_color;

    public void SetOffset(float a_offset) => Offset2 = a_offset;

    public void OnContactEnter(Collider a_other) => CountBlocks(Blocks(a_other) && m_blockers.Add(a_other) ? 1 : 0);

    // By what it was on entry: a second finger may have bought the land meanwhile.
    public void OnContactExit(Collider a_other)
    {
        if (m_blockers.Remove(a_other))
            CountBlocks(-1);
    }

    private static bool Blocks(Collider a_other) =>
        a_other.Owner.Tag == Constants.Tags.DECOR_TAG
        || (a_other.Owner.Get<Sector>() is { } sector && !IsSectorOpen(sector));

    private void CountBlocks(int a_change)
    {
        m_crossBlockSectorValue += a_change;
        m_isConnectable = m_crossBlockSectorValue == 0;
        SetColor(m_isConnectable ? m_ableColor : m_unableColor);
    }
}
