/*
 * Builds the upgrade pop-up, hidden and scaled to zero. Build makes the ball, level plate and
 * price buttons, lays them over Backdrop and hands the parts to UpgradeCanvas. The roundling's
 * sprites, its face controller and the texts are still empty at that point. UpgradeButtonDock
 * places the buttons whenever they are enabled.
 */
using Kelbrik;

namespace Vantrel.Scenes;

/// <summary>
/// A medallion that shows the clicked roundling up close, with its level and the button for the next one. A press on
/// the medallion is a press on the map, and never reaches an offer hidden beneath.
/// </summary>
public static class UpgradeScreen
{
    private const float Medallion = 172;
    private const float Ball = 92;
    private const float ButtonWidth = 196;

    /// <summary>The screen sizes itself to half a pixel a unit; the theme counts in whole ones.</summary>
    private const float ThemeScale = 2;

    public static SceneObject Build()
    {
        var ball = Ui.Icon(null, Ball).Its(out Image body).Containing(
            Ui.Icon(null, Ball).With(new Animator(), out var face),
            Ui.Icon(null, Ball * CharacterArt.AccessoryScale).Its(out Image hat),
            Ui.Icon(null, Ball * CharacterArt.AccessoryScale).Its(out Image item));

        var plate = Ui.Pill("Level", 122,
                Ui.Icon(Art.Star, 34).At(Anchor.Left, 10, 1),
                Ui.Label("", Theme.Price, 60).At(Anchor.Right, 13).Tinted(Theme.Cream).Its(out Label level))
            .Scaled(0.8f).Shifted(0, -Medallion / 2 + 10);

        // The box is 196 wide plus a gap of 12 on each side, because the dock keeps half this
        // width, 110, inside the view. Both buttons share one middle. Docked above, their lower
        // edge is at 130 - 32 = 98, which clears the medallion's rim at 86 by 12.
        var buttons = Ui.Box("Buttons", ButtonWidth + 2 * Theme.Gap, 0,
                PriceButton("Pay", Theme.Pay, Art.Coin, out var price).Its(out Button pay),
                PriceButton("Watch", Theme.Ad, Art.Ad, out var adPrice).Its(out Button watch))
            .With(new CanvasGroup(), out var group)
            .With(new UpgradeButtonDock { m_group = group, m_below = -136, m_above = 130, m_viewHeight = 800 });
        // Hangs on the label's own object, so the strike moves and hides with the ad price.
        adPrice.Owner.Containing(Ui.Picture(Art.Strike, 84, 18));

        // The doubling sits on an inner box because the outer one's scale starts at zero and is
        // handed over as m_scalableT.
        var content = Ui.Box("Content", 0, 0,
                Ui.Box("Themed", 0, 0, Backdrop().As(out var circle), ball, plate, buttons).Scaled(ThemeScale))
            .Scaled(0).Hidden();

        return new SceneObject("UpgradeScreen").Containing(content).With(
            new Canvas { Order = DrawOrder.UpgradeScreen },
            new UpgradeCanvas
            {
                m_scalableT = content,
                m_upgradeCircle = circle,
                m_RoundlingIcon = body,
                m_hatIcon = hat,
                m_itemIcon = item,
                m_faceAnimator = face,
                m_levelText = level,
                m_priceText = price,
                m_adPriceText = adPrice,
                m_upSoftButton = pay,
                m_upAdButton = watch,
            });
    }

    /// <summary>
    /// Painted back to front: each smaller disc leaves a rim of the one before, 3.5 of ink, 6.5 of
    /// gold, then 3 of ink. The full-size disc does the blocking, so presses are caught out to the
    /// edge.
    /// </summary>
    private static Widget Backdrop() =>
        Ui.Box("Medallion", Medallion, Medallion,
            Ui.Glow(Theme.Shade.Faded(0.75f), Medallion * 2),
            Ui.Icon(Art.Rays, Medallion * 1.7f).Tinted(Theme.Starlight).With(Spin(10)),
            Disc(Theme.Ink, 0).Blocking(),
            Disc(Theme.Gold, 3.5f),
            Disc(Theme.Ink, 10),
            Disc(Theme.Navigate, 13),
            Ui.Icon(Art.Rays, Medallion + 10).Tinted(Theme.Ice).With(Spin(-18)),
            Ui.Glow(Theme.Ice, Medallion),
            Ui.Icon(Art.StarShadow, Ball).Shifted(0, -Ball / 2 + 3),
            Sparkle(30, -80, 68, 40),
            Sparkle(18, -100, 36, -55),
            Sparkle(24, 90, 52, -45));

    private static Widget Disc(Color a_color, float a_inset) =>
        Ui.Icon(Art.Disc, Medallion - 2 * a_inset).Tinted(a_color);

    /// <summary>
    /// Offsets count from the medallion's middle; the three in use lie about 105 out, beyond its
    /// radius of 86.
    /// </summary>
    private static Widget Sparkle(float a_size, float a_x, float a_y, float a_spin) =>
        Ui.Icon(Art.Sparkle, a_size).Shifted(a_x, a_y).With(Spin(a_spin));

    private static Rotate Spin(float a_degreesPerSecond) =>
        new() { RotateSpeed = new Vector3(0, 0, a_degreesPerSecond) };

    /// <summary>
    /// Across the 196 units, the arrow ends at 51, the currency spans 56 to 86 and the price starts
    /// at 89, so a wider label would run into the icon.
    /// </summary>
    private static Widget PriceButton(string a_name, Color a_color, Sprite a_currency, out Label o_price) =>
        Ui.Button(a_name, a_color, ButtonWidth, 64,
            Ui.Icon(Art.ArrowUp, 40).At(Anchor.Left, 11),
            Ui.Icon(a_currency, 30).At(Anchor.Left, 56),
            Ui.Label("", Theme.Price, 96).At(Anchor.Right, 11).Its(out o_price));
}
