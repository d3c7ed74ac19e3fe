/*
 * Animates a dialog on top of the Panel life cycle. The start hooks shut out the pointer and
 * launch the tweens, and the longest of these, or a timed call when its widget is missing, leads
 * to the finish hook. That hook clears the animating flag, and Panel drops Show and Close while
 * the flag is set, so each path has to reach it.
 */
namespace Kelbrik;

/// <summary>The base of dialogs: a card that bounces up over a darkened screen.</summary>
public class PopupPanel : Panel
{
    private const float DimSeconds = 0.3f;
    private const float ShowSeconds = 0.5f;
    private const float ShrinkSeconds = 0.4f;
    private const float CloseSeconds = 0.6f;

    /// <summary>Keeps the buttons from being pressed while the card is moving.</summary>
    public CanvasGroup? InnerCGroup;

    public Widget? ScalableRect;
    public Image? Background;
    public Button? CloseButton;

    /// <summary>When off, a closed panel is only deactivated and can be shown again.</summary>
    public bool DeleteOnClose = true;

    public float BackgroundAlpha = 0.82f;

    public override bool IsDeleteOnClose => DeleteOnClose;

    protected override void OnStarted() => CloseButton?.Clicked += Close;

    protected override void OnDestroyed()
    {
        ScalableRect?.KillTweens();
        Background?.KillTweens();
    }

    protected override void OnShowStart()
    {
        Owner.Active = true;
        InnerCGroup?.BlocksPointer = false;
        Background?.FadeFromTo(0, BackgroundAlpha, DimSeconds).InRealTime();

        if (ScalableRect is null)
        {
            Tween.Call(this, ShowSeconds, OnShowFinish);
            return;
        }

        // A close leaves the card at zero width and height, so a panel shown again must start from
        // full size.
        ScalableRect.LocalScale = Vector3.One;
        ScalableRect.PunchScale(new Vector3(0.2f, 0.2f, 0), ShowSeconds, vibrato: 3, elasticity: 1)
            .InRealTime()
            .OnComplete(OnShowFinish);
    }

    protected override void OnShowFinish()
    {
        InnerCGroup?.BlocksPointer = true;
        base.OnShowFinish();
    }

    protected override void OnCloseStart()
    {
        InnerCGroup?.BlocksPointer = false;
        ScalableRect?.KillTweens();
        // The 0.6 s fade outlasts the 0.4 s shrink, so the fade decides when the close ends.
        if (Background is null)
            Tween.Call(this, ShrinkSeconds, OnCloseFinish).InRealTime();
        else
            Background.FadeTo(0, CloseSeconds).InRealTime().OnComplete(OnCloseFinish);

        ScalableRect?.ScaleTo(Vector3.UnitZ, ShrinkSeconds).Eased(Ease.InBack).InRealTime();
        base.OnCloseStart();
    }

    protected override void OnCloseFinish()
    {
        // The base reports the close first, while the object is not yet destroyed or deactivated.
        base.OnCloseFinish();
        if (DeleteOnClose)
            Owner.ADestroy();
        else
            Owner.Active = false;
    }
}
