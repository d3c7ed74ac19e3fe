using Kelbrik;

namespace Vantrel;

/// <summary>A small star that pops up each time it is shown.</summary>
public sealed class LittleStar : Component
{
    public required SceneObject m_tweenObject;
    public Vector3 m_scaleTo = new(0.4f);

    /// <summary>How far from its place the star may reach, in world units. While that is out of view, it costs nothing.</summary>
    public float m_reach = 0.5f;

    // Companions that may own further tweens of the star.
    public Component? m_moveAnim;
    public Component? m_scaleAnim;
    public Component? m_tweeningVM;

    public void OnCompleteTween() => Owner.CustomDestroy();

    protected override void OnEnabled()
    {
        m_tweenObject.LocalScale = Vector3.Zero;
        m_tweenObject.ScaleTo(m_scaleTo, 0.7f).Within(new Rect(Owner.Position.XY, Owner.Position.XY).Grown(m_reach));
    }

    protected override void OnDestroyed()
    {
        m_moveAnim?.KillTweens();
        m_scaleAnim?.KillTweens();
        m_tweeningVM?.KillTweens();
        m_tweenObject.KillTweens();
    }
}
