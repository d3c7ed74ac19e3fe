namespace Vantrel.Scenes;

/// <summary>The speech bubble over the end of a dragged path. Nothing on it takes the pointer.</summary>
public static class PriceTag
{
    private const float Width = 148;
    private const float Height = 54;

    /// <summary>From the star's middle to the bubble's: the tail clears a hat at the closest zoom.</summary>
    private const float Rise = 92;

    /// <summary>Where the bubble stands about the star's middle, in the canvas's units.</summary>
    public static Rect Area => new(new Vector2(-Width / 2, Rise - Height / 2), new Vector2(Width / 2, Rise + Height / 2));

    /// <summary>The caller hands <paramref name="o_tag"/> its planner.</summary>
    public static SceneObject Build(out CostCanvas o_tag)
    {
        var body = Ui.Box("Body", 0, 0,
                Ui.Box("Tag", Width, Height,
                        Bubble(Theme.Unaffordable).As(out var cannotBuy),
                        Bubble(Theme.Pay).As(out var canBuy),
                        Ui.Icon(Art.Coin, 33).At(Anchor.Left, 10, 2),
                        Ui.Label("", Theme.Outlined(25), 92).At(Anchor.Right, 11, 2).Its(out Label cost))
                    .Shifted(0, Rise))
            .Scaled(0).Hidden();

        o_tag = new CostCanvas
        {
            // Every frame, so that a quick flick finds the verdict up to date when it lets go.
            TickDeltaTimeInSec = 0,
            m_scalableT = body,
            m_costLabel = cost,
            m_canCantBuyObjects = [cannotBuy, canBuy],
        };
        return new SceneObject("PriceTag").With(new Canvas { Order = DrawOrder.PriceTag }, o_tag).Containing(body);
    }

    private static Widget Bubble(Color a_color) =>
        Ui.Picture(Art.Bubble, Width, Height,
                Ui.Picture(Art.BubbleTail, 24, 16).At(Anchor.Bottom, 0, -11).Tinted(a_color))
            .Tinted(a_color);
}
