namespace Kelbrik;

/// <summary>A screen that fades in and out as a whole. Closed, it stays active but unseen and untouchable.</summary>
public class BigPanel : Panel
{
    private const float FadeSeconds = 0.4f;

    public required CanvasGroup CGroup;
    public Image? Background;
    public Button? CloseButton;

    /// <summary>Only passed on to the close callback.</summary>
    public bool DeleteOnClose;

    public override bool IsDeleteOnClose => DeleteOnClose;

    protected override void OnStarted() => CloseButton?.Clicked += Close;

    protected override void OnShowStart()
    {
        Owner.Active = true;
        CGroup.BlocksPointer = false;
        CGroup.Alpha = 0;
        CGroup.FadeTo(1, FadeSeconds).OnComplete(OnShowFinish);
    }

    protected override void OnShowFinish()
    {
        CGroup.BlocksPointer = true;
        base.OnShowFinish();
    }

    protected override void OnCloseStart()
    {
        CGroup.BlocksPointer = false;
        CGroup.FadeTo(0, FadeSeconds).OnComplete(OnCloseFinish);
        base.OnCloseStart();
    }
}
