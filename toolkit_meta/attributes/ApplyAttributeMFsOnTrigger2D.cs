namespace Kelbrik;

/// <summary>A round area that applies its modifiers to every unit that enters it.</summary>
public sealed class ApplyAttributeMFsOnTrigger2D : Component, IContactListener
{
    /// <summary>On this same object, so that it follows the scale that <c>Init</c> sets.</summary>
    public required CircleCollider MyCollider;

    private IReadOnlyList<AttributeModifier>? m_mfs;

    public void Init(float a_radius, IReadOnlyList<AttributeModifier>? a_mfs)
    {
        Owner.LocalScale = new Vector3(a_radius);
        m_mfs = a_mfs;
    }

    public void Init(float a_radius, AttributeModifier a_mf) => Init(a_radius, [a_mf]);

    void IContactListener.OnContactEnter(Collider a_other)
    {
        if (m_mfs is null || a_other.Owner.Get<AttributeSet>() is not { } unit)
            return;

        foreach (var modifier in m_mfs)
            unit.ApplyAttributeModifier(modifier);
    }
}
