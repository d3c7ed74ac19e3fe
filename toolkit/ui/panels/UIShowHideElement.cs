namespace Kelbrik;

/// <summary>Slides or scales an element between a hidden and a shown state, in real time.</summary>
public sealed class UIShowHideElement : WidgetComponent
{
    public bool bMove;
    public Vector2 HiddenPosition;
    public Vector2 ShownPosition;
    public bool bScale;
    public Vector3 HiddenScale;
    public Vector3 ShownScale;
    public float Duration = 0.3f;
    public float Delay;
    public Ease Ease;
    public bool DisableAfterHide = true;

    public Widget RectTransform => Widget;

    /// <param name="bFromHidden">Jumps to the hidden position first; the scale never jumps.</param>
    public void Show(bool bFromHidden)
    {
        RectTransform.KillTweens();
        Owner.Active = true;
        if (bMove && bFromHidden)
            RectTransform.AnchoredPosition = HiddenPosition;
        Animate(ShownPosition, ShownScale, null);
    }

    /// <param name="bFromShown">Jumps to the shown position first; the scale never jumps.</param>
    public void Hide(bool bFromShown)
    {
        // The jump is a tween, so that it also overrules a show that is still moving.
        if (bMove && bFromShown)
            RectTransform.MoveAnchoredTo(ShownPosition, 0);
        Animate(HiddenPosition, HiddenScale, OnHidden);
    }

    protected override void OnDestroyed() => RectTransform.KillTweens();

    private void Animate(Vector2 a_position, Vector3 a_scale, Action? a_onComplete)
    {
        if (bMove)
            Pace(RectTransform.MoveAnchoredTo(a_position, Duration)).OnComplete(a_onComplete);
        if (bScale)
            Pace(RectTransform.ScaleTo(a_scale, Duration)).OnComplete(a_onComplete);
    }

    private Tween Pace(Tween a_tween) => a_tween.Eased(Ease).Delayed(Delay).InRealTime();

    private void OnHidden()
    {
        if (DisableAfterHide)
            Owner.Active = false;
    }
}
