/*
 * Switches its button off while a rewarded ad is requested and shown, and on again when the
 * request is refused or OnAdFinished reports the end.
 */
namespace Sarvick;

/// <summary>A sample of a "watch for a reward" button that cannot be pressed twice.</summary>
public sealed class AdButton : Component
{
    public string Placement = "";
    public Button? MyButton;

    protected override void OnCreated()
    {
        MyButton = Owner.Get<Button>();
        if (MyButton is null)
            BridgeLog.Error("Please add a Button component!");
        else
            MyButton.Clicked += RequestAd;
    }

    private void RequestAd()
    {
        // Off before the request, so that a callback arriving inside ShowRewarded would still
        // leave the button on.
        MyButton?.Interactable = false;
        if (AdsManager.ShowRewarded(Owner, OnAdFinished, Placement) == AdsManager.EResultCode.OK)
            return;

        BridgeLog.Info("Ad has not been loaded yet");
        MyButton?.Interactable = true;
    }

    private void OnAdFinished(bool a_finished)
    {
        BridgeLog.Info(a_finished ? "Give reward to user!" : "User closed rewarded ad before it was finished");
        MyButton?.Interactable = true;
    }
}
