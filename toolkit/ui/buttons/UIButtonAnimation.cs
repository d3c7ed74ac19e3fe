namespace Kelbrik;

/// <summary>Makes a widget feel like a physical button: it gives under the finger and bounces back.</summary>
public class UIButtonAnimation : Component, IPressListener
{
    private const float SlideOffSeconds = 0.1f;
    private const float OvershootShare = 0.6f;

    public float pressScalePerc = 0.95f;
    public float pressDurationSec = 0.2f;
    public float releaseScalePerc = 1.03f;
    public float releaseDurationSec = 0.3f;

    /// <summary>Rests at <see cref="startScale"/> rather than at the scale it is created with.</summary>
    public bool bSetStartScale;

    public Vector3 startScale;

    /// <summary>Defaults to the owner.</summary>
    public SceneObject transformToScale = null!;

    /// <summary>When off, a release leaves the element as the press left it.</summary>
    public bool isScaleUp = true;

    private Vector3 _startScale;
    private Tween _currentTween;
    private bool _isDown;

    protected bool _isTweeningInProgress => _currentTween.IsActive;

    public virtual void OnPointerDown(PointerEvent a_pointer)
    {
        _isDown = true;
        PointerDown();
    }

    public virtual void OnPointerUp(PointerEvent a_pointer)
    {
        if (!_isDown)
            return;

        _isDown = false;
        PointerUp();
    }

    public void OnPointerExit(PointerEvent a_pointer)
    {
        var isAtRest = Vector2.DistanceSquared(transformToScale.LocalScale.XY, _startScale.XY) < 1e-10f;
        if (a_pointer.IsDragging || !_isDown || isAtRest)
            return;

        _isDown = false;
        KillTween();
        _currentTween = transformToScale.ScaleTo(_startScale, SlideOffSeconds);
    }

    public virtual void PointerDown()
    {
        KillTween();
        _currentTween = transformToScale.ScaleTo(_startScale * pressScalePerc, pressDurationSec).InRealTime();
    }

    public virtual void PointerUp()
    {
        KillTween();
        if (!isScaleUp)
            return;

        _currentTween = Tween.Sequence(transformToScale)
            .Append(transformToScale.ScaleTo(_startScale * releaseScalePerc, releaseDurationSec * OvershootShare))
            .Append(transformToScale.ScaleTo(_startScale, releaseDurationSec * (1 - OvershootShare)))
            .InRealTime();
    }

    public void SetStartScale(Vector3 newStartScale) => _startScale = newStartScale;

    /// <summary>Leaves the scale as it is at this moment.</summary>
    public void KillTween()
    {
        _currentTween.Kill();
        _currentTween = default;
    }

    public void OnTweenerComplete(bool isUp, bool isDown) => _currentTween = default;

    protected override void OnCreated()
    {
        transformToScale ??= Owner;
        _startScale = bSetStartScale ? startScale : transformToScale.LocalScale;
    }

    protected override void OnDestroyed() => KillTween();
}
