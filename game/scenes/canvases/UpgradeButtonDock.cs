namespace Vantrel.Scenes;

/// <summary>Puts the upgrade screen's buttons within reach, and keeps accidental clicks off them.</summary>
internal sealed class UpgradeButtonDock : WidgetComponent
{
    /// <summary>Under a star in this lowest share of the view, the buttons would hide behind the boosts.</summary>
    private const float LowShare = 0.47f;

    private const float ArmingSeconds = 0.2f;

    public required CanvasGroup m_group;

    // Heights over the star.
    public required float m_below;
    public required float m_above;

    /// <summary>The view's height in the dock's own units; it is the same at every zoom.</summary>
    public required float m_viewHeight;

    protected override void OnEnabled()
    {
        var star = Camera.Main!.WorldToViewport(Owner.Parent!.Position);
        var viewWidth = m_viewHeight * Screen.Size.X / Screen.Size.Y;
        var (x, reach) = (star.X * viewWidth, Widget.Size.X / 2);
        var inward = MathF.Max(reach - x, 0) - MathF.Max(x + reach - viewWidth, 0);
        Widget.AnchoredPosition = new Vector2(inward, star.Y < LowShare ? m_above : m_below);

        // The buttons grow out of the star, right under the second half of a double click.
        m_group.BlocksPointer = false;
        this.KillTweens();
        Tween.Call(this, ArmingSeconds, () => m_group.BlocksPointer = true);
    }
}
