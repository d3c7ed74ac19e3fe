namespace Vantrel.Scenes;

/// <summary>Each time it is shown, moves a picture between two local points, fading it out at the end.</summary>
internal sealed class FloatAway : Component
{
    private const float FadingShare = 0.3f;

    // Beyond the farther end, for the picture itself.
    private const float PictureReach = 0.1f;

    public required SpriteRenderer m_picture;
    public required Vector3 m_from;
    public required Vector3 m_to;
    public required float m_seconds;
    public required Action m_onGone;

    protected override void OnEnabled()
    {
        m_picture.Owner.LocalPosition = m_from;
        m_picture.Color = m_picture.Color with { A = 1 };
        Tween.Sequence(this)
            .Append(m_picture.Owner.MoveLocalTo(m_to, m_seconds))
            .Insert(m_seconds * (1 - FadingShare), m_picture.FadeTo(0, m_seconds * FadingShare))
            .OnComplete(m_onGone)
            .Within(Rect.Enclosing([Owner.Position.XY + m_from.XY, Owner.Position.XY + m_to.XY]).Grown(PictureReach));
    }

    protected override void OnDisabled() => this.KillTweens();
}
