namespace Kelbrik;

/// <summary>
/// The life cycle of a screen. A subclass animates from the start hooks and calls the matching finish hook; requests
/// that come in between are dropped.
/// </summary>
public class Panel : Component, IPanel
{
    public Action<IPanel>? PanelCloseStartCallback;
    public Action<IPanel, bool>? PanelCloseFinishCallback;

    public bool IsShowingAnim { get; private set; }
    public bool IsClosingAnim { get; private set; }

    /// <summary>From the start of a show to the end of a close.</summary>
    public bool IsPanelShown { get; private set; }

    public bool IsCanCloseByBack => false;

    public virtual bool IsDeleteOnClose => false;

    private bool IsAnimating => IsShowingAnim || IsClosingAnim;

    public virtual void Show()
    {
        if (IsAnimating)
            return;

        IsShowingAnim = IsPanelShown = true;
        OnShowStart();
    }

    public virtual void Close()
    {
        if (IsAnimating)
            return;

        IsClosingAnim = true;
        OnCloseStart();
    }

    public SceneObject GetGameObject() => Owner;

    public bool IsShowing() => IsShowingAnim;

    public bool IsClosing() => IsClosingAnim;

    public void InitCloseCallbacksInUIManager(
        Action<IPanel>? CloseStartCallback, Action<IPanel, bool>? CloseFinishCallback) =>
        (PanelCloseStartCallback, PanelCloseFinishCallback) = (CloseStartCallback, CloseFinishCallback);

    protected virtual void OnShowStart() { }

    protected virtual void OnShowFinish() => IsShowingAnim = false;

    protected virtual void OnCloseStart() => PanelCloseStartCallback?.Invoke(this);

    protected virtual void OnCloseFinish()
    {
        IsClosingAnim = IsPanelShown = false;
        PanelCloseFinishCallback?.Invoke(this, IsDeleteOnClose);
    }
}
