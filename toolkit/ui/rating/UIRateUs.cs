/*
 * Routes the dialog's buttons to callbacks that the caller of Toggle supplies, and keeps them in
 * fields so that the closing call can unbind them. A press on CloseButton also runs the Close that
 * PopupPanel bound to it; if a callback then asks for another close, Panel drops it because the
 * animation is already running.
 */
namespace Kelbrik;

/// <summary>The pop-up that asks for a rating.</summary>
public sealed class UIRateUs : PopupPanel
{
    public Button? YesButton;
    public Button? NoButton;

    private Action? CurrentYesCallback;
    private Action? CurrentNoCallback;
    private Action? CurrentCloseCallback;

    /// <summary>Binds the callbacks and shows the prompt, or unbinds the earlier ones and closes it.</summary>
    public void Toggle(bool bShow, Action? YesCallback, Action? NoCallback, Action? CloseCallback)
    {
        ToggleListeners(bShow, YesCallback, NoCallback, CloseCallback);
        if (bShow)
            Show();
        else
            Close();
    }

    private static void AddClickListener(Button? a_button, Action? a_callback) => a_button?.Clicked += a_callback;

    private static void RemoveClickListener(Button? a_button, Action? a_callback) => a_button?.Clicked -= a_callback;

    private void ToggleListeners(bool bShow, Action? YesCallback, Action? NoCallback, Action? CloseCallback)
    {
        // Closing skips this, since removing a handler takes the delegate that was added, not the
        // nulls passed in.
        if (bShow)
            (CurrentYesCallback, CurrentNoCallback, CurrentCloseCallback) = (YesCallback, NoCallback, CloseCallback);

        Action<Button?, Action?> toggle = bShow ? AddClickListener : RemoveClickListener;
        toggle(YesButton, CurrentYesCallback);
        toggle(NoButton, CurrentNoCallback);
        toggle(CloseButton, CurrentCloseCallback);
    }
}
