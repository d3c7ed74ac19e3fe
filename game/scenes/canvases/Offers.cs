using Kelbrik;

namespace Vantrel.Scenes;

/// <summary>The buttons that stand on land for sale.</summary>
internal static class Offers
{
    private const float Height = 52;
    private const float SectorWidth = 136;

    public static SceneObject ForSector()
    {
        var price = Ui.Box("Price", 90, Height,
                Ui.Label("", Theme.Outlined(23), 88).Its(out Label priceText),
                Ui.Picture(Art.Strike, 78, 16).As(out var strike))
            .Shifted(16, Ui.ButtonLift);

        // The ad button lies on the pay button and hides it, so the two are punched and pressed as one.
        var ad = Ui.Button("Watch", Theme.Ad, SectorWidth, Height, Ui.Icon(Art.Ad, 30).At(Anchor.Left, 10))
            .Its(out Button adButton).Its(out UIButtonAnimation adPress);
        var pay = Ui.Button("Pay", Theme.Pay, SectorWidth, Height, Ui.Icon(Art.Coin, 30).At(Anchor.Left, 9))
            .Its(out Button payButton).Its(out UIButtonAnimation payPress)
            .Containing(ad, price);
        adPress.transformToScale = pay;

        return OnLand(pay).With(new UnlockSectorCanvas
        {
            m_button = payButton,
            m_adsButton = adButton,
            m_priceText = priceText,
            m_adsPart = ad,
            m_cross = strike,
            m_buttonAnimation = payPress,
            m_priceParent = price,
        });
    }

    public static SceneObject ForZone() =>
        OnLand(Ui.Button("Buy", Theme.Unaffordable, 104, 58,
                    Ui.Icon(Art.Key, 38).At(Anchor.Left, 12),
                    Ui.Label("", Theme.Title, 42).At(Anchor.Right, 10).Its(out Label price))
                .Its(out Button buy))
            .With(new UnlockZoneCanvas
            {
                m_colors = [Theme.Pay, Theme.Unaffordable],
                m_upButton = buy,
                m_priceText = price,
            });

    // The zoom scales an inner box, which leaves the root free for the tutorial to punch.
    private static SceneObject OnLand(Widget a_button) =>
        new SceneObject("Offer")
            .With(new Canvas { Order = DrawOrder.Offer })
            .Containing(Ui.Box("Zoom", 0, 0, a_button)
                .With(new LegibleScale { m_scale = 0.0025f, m_leastPoints = 0.65f }));
}
