namespace Vantrel;

/// <summary>A pointer that bounces between two local positions.</summary>
public sealed class CountryPointer : Component
{
    private const float SwingSeconds = 0.5f;

    public required SceneObject m_pointerVisual;
    public Vector3 m_minPos;
    public Vector3 m_maxPos;

    // Owned by this component, so it ends with it.
    private Tween m_pointerAnim;

    public void SwitchPointer(bool a_enabled)
    {
        if (a_enabled && !m_pointerAnim.IsActive)
        {
            m_pointerAnim = Tween.Sequence(this)
                .Append(m_pointerVisual.MoveLocalTo(m_maxPos, SwingSeconds))
                .Append(m_pointerVisual.MoveLocalTo(m_minPos, SwingSeconds))
                .Looped();
        }

        m_pointerVisual.Active = a_enabled;
    }
}
