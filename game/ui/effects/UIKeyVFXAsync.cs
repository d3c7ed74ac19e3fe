/*
 * Plays a chain in which each stage starts the next. ShowKeyReceived brings the key to the centre
 * and enlarges it, HideInfo fades the caption, SetStarPath sends the key to the counter, and
 * OnStarLanded punches the counter and destroys the effect. With the default timings this takes
 * about 3.2 seconds: 2 of lingering, 0.6 of fading and 0.6 of flight.
 */
using Kelbrik;

namespace Vantrel;

/// <summary>The celebration of a new key, which ends in the key counter.</summary>
public sealed class UIKeyVFXAsync : Component
{
    /// <summary>
    /// Counted from the start of the show, so it must outlast the trip to the centre, 0.08 + 0.35 =
    /// 0.43 seconds by default, after which the caption appears.
    /// </summary>
    private const float LingerUntilSeconds = 2;

    public SceneObject? m_resLabel;
    public SceneObject? m_resGlow;

    /// <summary>The part that flies.</summary>
    public required SceneObject m_keyParent;

    /// <summary>The caption beside the big key.</summary>
    public required CanvasGroup m_canvasGroup;

    /// <summary>The glow behind the big key.</summary>
    public required SceneObject m_vfx;

    /// <summary>Bends the flight; in world units.</summary>
    public Vector3 m_middlePosOffset;

    public float m_endScale = 0.9f;
    public float m_bigScale = 4;
    public float m_smallDelay = 0.08f;
    public float m_toCenterDuration = 0.35f;
    public float m_pathDuration = 0.6f;

    /// <summary>Played on landing, unless empty.</summary>
    public string m_audioSound = "";

    private SceneObject m_finalPoint = null!;

    public void ShowKeyReceived(SceneObject a_destination, SceneObject a_startPos)
    {
        m_finalPoint = a_destination;
        m_keyParent.Position = a_startPos.Position;
        m_keyParent.MoveLocalTo(Vector3.Zero, m_toCenterDuration)
            .Eased(Ease.OutSine)
            .Delayed(m_smallDelay)
            .OnStart(() => Owner.Active = true);
        // Relative to the key's present scale, so 0.5 grows to 2 with the default factor of 4;
        // m_endScale, in contrast, is absolute.
        m_keyParent.ScaleTo(m_bigScale * m_keyParent.LocalScale.X, m_toCenterDuration)
            .Eased(Ease.OutBack)
            .Delayed(m_smallDelay)
            .OnComplete(() => m_vfx.Active = m_canvasGroup.Owner.Active = true);
        Tween.Call(this, LingerUntilSeconds, HideInfo);
    }

    private static void DoPunchScale(SceneObject StarParent)
    {
        // Keys may land in quick succession; ending the earlier punch and resetting the scale
        // keeps the counter from staying distorted.
        StarParent.KillTweens();
        StarParent.LocalScale = Vector3.One;
        StarParent.PunchScale(new Vector3(0.1f), 0.1f, vibrato: 10, elasticity: 1);
    }

    private void HideInfo() => m_canvasGroup.FadeTo(0, m_pathDuration).OnComplete(SetStarPath);

    private void SetStarPath()
    {
        m_vfx.ScaleTo(0, 0.3f);
        var (from, to) = (m_keyParent.Position, m_finalPoint.Position);
        // The middle point is halfway plus the offset: from x 0 to x 4 with an offset of 1, the
        // key passes through x 3.
        m_keyParent.FollowPath([from, (from + to) / 2 + m_middlePosOffset, to], m_pathDuration).Eased(Ease.Linear);
        // Lasts as long as the flight, so its completion serves as the landing.
        m_keyParent.ScaleTo(m_endScale, m_pathDuration).OnComplete(() => OnStarLanded(m_finalPoint));
    }

    private void OnStarLanded(SceneObject Destination)
    {
        DoPunchScale(Destination);
        if (m_audioSound.Length > 0)
            Audio.I?.PlaySound(m_audioSound, -1, Audio.ESFXType.IN_GAME);
        Owner.CustomDestroy();
    }
}
