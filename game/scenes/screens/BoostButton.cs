/*
 * Lays out one boost's button and hands its changeable parts to a UIBoostButton, which the caller
 * receives through the out parameter.
 */
namespace Vantrel.Scenes;

/// <summary>A boost's name, strength and price: green for coins, violet with the price struck out for an ad.</summary>
public static class BoostButton
{
    public const float Height = 92;

    /// <summary>
    /// Lets name and percentage meet without overlapping: the name runs from 76 to 180, and the
    /// percentage starts at 250 - 12 - 58 = 180.
    /// </summary>
    private const float Width = 250;
    private const float TextInset = 76;

    /// <summary>
    /// The ad icon is larger than the coin and shares its centre, 81 + 13 = 75 + 19 = 94, so it
    /// covers the coin when shown. The coin itself is not handed to UIBoostButton.
    /// </summary>
    public static Widget Build(BOOST a_kind, Sprite a_icon, out UIBoostButton o_boost) =>
        Ui.Button($"Boost{a_kind}", Theme.Pay, Width, Height,
                Ui.Icon(a_icon, 58).At(Anchor.Left, 12),
                Ui.Text($"SID_BOOST_{a_kind}", Theme.Caption.Left, 104).At(Anchor.Left, TextInset, 18),
                Ui.Label("", Theme.Caption, 58).At(Anchor.Right, 12, 18).Tinted(Theme.Cream).Its(out Label percent),
                Ui.Icon(Art.Coin, 26).At(Anchor.Left, TextInset + 5, -14),
                Ui.Icon(Art.Ad, 38).At(Anchor.Left, TextInset - 1, -14).Its(out Image ad),
                Ui.Label("", Theme.Price.Left, 122).At(Anchor.Left, TextInset + 40, -14).Its(out Label price),
                Ui.Picture(Art.Strike, 92, 20).At(Anchor.Left, TextInset + 37, -15).Its(out Image strike))
            .Its(out Image frame).Its(out Button button)
            .With(new UIBoostButton
            {
                m_type = a_kind,
                m_button = button,
                m_frameImage = frame,
                m_colors = [Theme.Pay, Theme.Ad],
                m_percent = percent,
                m_amount = price,
                m_adImage = ad,
                m_priceCrossImage = strike,
            }, out o_boost);
}
