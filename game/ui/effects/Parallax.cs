namespace Vantrel;

/// <summary>Makes a layer seem far away by dragging it along with the camera, or any other object.</summary>
public sealed class Parallax : Component
{
    /// <summary>The share followed on each axis.</summary>
    public Vector2 m_multiplier;

    public float Offset;
    public SceneObject? m_trackMe;

    private Vector3 m_lastTrackMePosition;

    public void SetTrackMe(SceneObject? a_trackMe)
    {
        m_trackMe = a_trackMe;
        m_lastTrackMePosition = a_trackMe?.Position ?? default;
    }

    protected override void OnStarted() => SetTrackMe(m_trackMe);

    protected override void OnLateUpdate()
    {
        if (!m_trackMe.IsAlive())
            return;

        var position = m_trackMe.Position;
        Owner.Position += ((position - m_lastTrackMePosition).XY * m_multiplier).WithZ();
        m_lastTrackMePosition = position;
    }
}
