namespace Sarvick;

/// <summary>A strip along the top or the bottom of the window, on the root of a screen canvas of its own.</summary>
public sealed class AdBanner : Component
{
    /// <summary>Above the game, below the ad card.</summary>
    public const int CanvasOrder = AdCard.CanvasOrder - 1;

    public required Widget Strip;
    public required Image Background;

    public void Arrange(BannerLook a_look)
    {
        var edge = new Vector2(0.5f, a_look.Position == EBannerPosition.TOP_CENTER ? 1 : 0);
        Strip.AnchorMin = Strip.AnchorMax = Strip.Pivot = edge;
        Strip.AnchoredPosition = Vector2.Zero;
        Background.Color = a_look.Background;
        Owner.Active = a_look.IsShown;
    }
}
