namespace Vantrel;

/// <summary>Puts the upgrade screen's buttons within reach, and keeps accidental clicks off them.</summary>
public sealed class UpgradeButtonDock : WidgetComponent
{
    /// <summary>Under a star in this lowest share of the view, the buttons would hide behind the boosts.</summary>
    private const float LowShare = 0.36f;

    private const float ArmingSeconds = 0.2f;

    public required CanvasGroup m_group;
    public required Vector2 m_below;
    public required Vector2 m_above;

    protected override void OnEnabled()
    {
        var isLow = Camera.Main?.WorldToViewport(Owner.Parent!.Position).Y < LowShare;
        Widget.AnchoredPosition = isLow ? m_above : m_below;

        // The buttons grow out of the star, right under the second half of a double click.
        m_group.BlocksPointer = false;
        this.KillTweens();
        Tween.Call(this, ArmingSeconds, () => m_group.BlocksPointer = true);
    }
}
