/*
 * Loads a flag from Persistence when started and shows it as an enabled or disabled image. Each
 * press flips, saves, redraws and then announces it, so listeners run after the save; the initial
 * load raises no event.
 */
using Kelbrik;

namespace Vantrel;

/// <summary>A checkbox that saves itself.</summary>
public sealed class UIToggleEntry : Component
{
    public required Button ToggleButton;
    public required Image OnImage;
    public required string ToggleSaveKey;

    private bool bOn;

    /// <summary>Raised with the new state.</summary>
    public event Action<bool>? EventOnToggleSwitch;

    protected override void OnStarted()
    {
        ToggleButton.Clicked += OnToggleClick;
        // A key without a saved value reads as 0, so the box starts unchecked.
        bOn = Persistence.GetEncrypted(ToggleSaveKey, 0) != 0;
        RefreshStateVisual();
    }

    private void OnToggleClick()
    {
        bOn = !bOn;
        Persistence.SaveEncrypted(ToggleSaveKey, bOn ? 1 : 0);
        RefreshStateVisual();
        EventOnToggleSwitch?.Invoke(bOn);
    }

    private void RefreshStateVisual() => OnImage.Enabled = bOn;
}
