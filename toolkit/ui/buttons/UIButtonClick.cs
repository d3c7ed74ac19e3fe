namespace Kelbrik;

/// <summary>The base of buttons with a behaviour of their own: clicks reach it while it is enabled.</summary>
public class UIButtonClick : Component
{
    public Button? MyButton;

    public void ToggleClickListener(bool bOn)
    {
        if (bOn)
            MyButton?.Clicked += OnButtonClick;
        else
            MyButton?.Clicked -= OnButtonClick;
    }

    protected virtual void OnEnableRoutine() => ToggleClickListener(true);

    protected virtual void OnDisableRoutine() => ToggleClickListener(false);

    protected virtual void OnAwakeRoutine() => MyButton = Owner.Get<Button>();

    protected virtual void OnButtonClick() => Log.Warning("Implement method in inherited scripts...");

    protected sealed override void OnCreated() => OnAwakeRoutine();

    protected sealed override void OnEnabled() => OnEnableRoutine();

    protected sealed override void OnDisabled() => OnDisableRoutine();
}
