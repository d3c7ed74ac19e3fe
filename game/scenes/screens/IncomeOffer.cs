/*
 * Builds the income offer as two faces of the same size in one sliding layer: the ad button and,
 * hidden at first, the golden countdown. Both faces and their labels are handed to a
 * UIBoostIncomeButton, which the lobby passes on to its own behaviour.
 */
namespace Vantrel.Scenes;

/// <summary>The income multiplier: a button while it is on offer, a golden countdown while it runs.</summary>
public static class IncomeOffer
{
    private const float Width = 144;
    private const float Height = BoostButton.Height;

    /// <summary>
    /// The behaviour sits on the outer box, which stays active, while the inner Slide layer is the
    /// one that is hidden and moved. With no boost data the multiplier reads just "x", since a null
    /// adds nothing to the string. The slide covers the width and four margins, enough to clear the
    /// one margin at which the lobby places the box.
    /// </summary>
    public static Widget Build(out UIBoostIncomeButton o_offer) =>
        Ui.Box("IncomeOffer", Width, Height,
                Ui.Layer("Slide",
                        Ui.Button("TakeOffer", Theme.Ad, Width, Height,
                                Ui.Icon(Art.Ad, 42).Shifted(-38, 12),
                                Ui.Label($"x{Configs.GetBoostIncomeData()?[0]}", Theme.Title, 56)
                                    .Shifted(23, 13).Tinted(Theme.Cream).Its(out Label multiplier),
                                Ui.Label("", Theme.Caption, Width - 20).Shifted(0, -21).Its(out Label description))
                            .Its(out Button button),
                        Countdown(out var timeLeft).As(out var countdown).Hidden())
                    .Sliding(Width + 4 * Theme.Margin, 0, out var slide).Hidden())
            .With(new UIBoostIncomeButton
            {
                m_hideElement = slide,
                m_mainButton = button,
                m_offerParent = button.Owner,
                m_coeffText = multiplier,
                m_descriptionText = description,
                m_timerGameObject = countdown,
                m_timerText = timeLeft,
            }, out o_offer);

    private static Widget Countdown(out Label o_timeLeft) =>
        Ui.Slab("Countdown", Theme.Gold, Width, Height,
                Ui.Icon(Art.Clock, 38).Shifted(-36, 16),
                Ui.Icon(Art.Coin, 38).Shifted(6, 16),
                Ui.Icon(Art.ArrowUp, 30).Shifted(38, 16).Hopping(5),
                Ui.Label("", Theme.Price, Width - 20).Shifted(0, -18).Its(out o_timeLeft))
            .Blocking();
}
