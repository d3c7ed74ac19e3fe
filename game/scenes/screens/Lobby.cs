/*
 * Builds the lobby in two layers, one for the counters and menu buttons at the top, one for the
 * boosts and corner buttons at the bottom. Each layer has its own slide and canvas group, so it
 * can move and fade as a whole. The constructor does all the work: it gathers the parts, adds a
 * LobbyUI that holds them, and exposes through properties what Hud wires into GameUI.
 */
using static Vantrel.Constants;

namespace Vantrel.Scenes;

/// <summary>The controls along the top and the bottom of the map. They wait out of sight until play begins.</summary>
public sealed class Lobby
{
    /// <summary>In a narrow window the boosts grow to take the whole bottom edge, and the corners move up.</summary>
    private const float NarrowBoostScale = 1.18f;

    /// <summary>
    /// The side switch panel comes from outside because it lies on a layer of its own in Hud; here
    /// it is only passed to LobbyUI.
    /// </summary>
    public Lobby(UISwitchSidePanel a_sideSwitch)
    {
        var upper = Ui.Layer("Upper",
            Ui.Row(24, CoinCounter(out var coins), KeyCounter(out var keys))
                .At(Anchor.TopLeft, Theme.Margin + 6, Theme.Margin + 5),
            Ui.Row(Theme.Gap,
                    Ui.IconButton("Continents", Theme.Navigate, Art.Globe).With(new UIContinentsButton()),
                    Ui.IconButton("Settings", Theme.Navigate, Art.Gear).Its(out Button settings))
                .At(Anchor.TopRight, Theme.Margin, Theme.Margin));

        // Kept in a property as well as in the tree, since GameUI takes the row as its lower boost
        // panel.
        Boosts = Ui.Row(Theme.Gap,
                BoostButton.Build(BOOST.SPEED, Art.Bolt, out var speed),
                BoostButton.Build(BOOST.INCOME, Art.Coin, out var income))
            .At(Anchor.Bottom, 0, Theme.Margin)
            .Adapting(wide => wide.Scaled(1), narrow => narrow.Scaled(NarrowBoostScale));
        // In a narrow window the bottom inset is the height of the enlarged boosts plus a gap.
        // Were a boost 100 high, the corners would rise by 118 and the gap. A change to the
        // boosts' scale must go through the shared constant, or the two would overlap.
        var corners = Ui.Layer("Corners",
                SideSwitchButton().At(Anchor.BottomLeft, Theme.Margin, Theme.Margin),
                IncomeOffer.Build(out var offer).At(Anchor.BottomRight, Theme.Margin, Theme.Margin))
            .Adapting(
                wide => wide.Filling(),
                narrow => narrow.Filling(0, 0, BoostButton.Height * NarrowBoostScale + Theme.Gap));

        // Boosts and corners adapt on their own, so the slide is put on the layer around them and
        // moves both by the same distance.
        Root = Ui.Layer("Lobby",
            upper.Sliding(0, 120, out var upperSlide).With(new CanvasGroup(), out var upperGroup),
            Ui.Layer("Lower", Boosts, corners).Sliding(0, -280, out var lowerSlide)
                .With(new CanvasGroup(), out var lowerGroup));
        Behaviour = Root.Add(new LobbyUI
        {
            m_upperPart = upper,
            m_upperCanvasGroup = upperGroup,
            m_lowerCanvasGroup = lowerGroup,
            m_lobbyParts = [upperSlide, lowerSlide],
            m_boosts = [speed, income],
            m_boostIncomeButton = offer,
            m_switchSide = a_sideSwitch,
        });
        (SettingsButton, Coins, Keys) = (settings, coins, keys);
    }

    public Widget Root { get; }
    public Widget Boosts { get; }
    public LobbyUI Behaviour { get; }
    public Button SettingsButton { get; }
    public UISoftResView Coins { get; }
    public UIResView Keys { get; }

    /// <summary>
    /// The icon is discarded, as this view is given only the amount; the key's view takes both.
    /// </summary>
    private static Widget CoinCounter(out UISoftResView o_view) =>
        Counter("Coins", Art.Coin, 206, out _, out var amount)
            .With(new UISoftResView { m_resText = amount }, out o_view);

    private static Widget KeyCounter(out UIResView o_view) =>
        Counter("Keys", Art.Key, 124, out var icon, out var amount)
            .With(new UIResView { m_UID = Inventory.UID_KEY, m_icon = icon, m_resText = amount }, out o_view);

    /// <summary>
    /// The amount gets the pill's width less 70, to leave room for the icon of 60: 136 for coins
    /// and 54 for keys. A longer number needs a wider pill.
    /// </summary>
    private static Widget Counter(
        string a_name, Sprite a_sprite, float a_width, out Image o_icon, out Label o_amount) =>
        Ui.Pill(a_name, a_width,
            Ui.Icon(a_sprite, 60).At(Anchor.Left, -8).Its(out o_icon),
            Ui.Label("0", Theme.Counter, a_width - 70).At(Anchor.Right, 16, 1).Its(out o_amount));

    /// <summary>
    /// The portraits are 46 wide with their centres 38 apart, so they overlap by 8. The human comes
    /// second and therefore lies in front.
    /// </summary>
    private static Widget SideSwitchButton() =>
        Ui.Button("SwitchSide", Theme.Navigate, 104, BoostButton.Height,
                Ui.Portrait(Teams.ZOMBIES, "DE", 46, a_face: 1).Shifted(19, 11),
                Ui.Portrait(Teams.HUMANS, "FR", 46).Shifted(-19, 11),
                Ui.Icon(Art.Swap, 28).Shifted(0, -23))
            .With(new UISwitchSideButton());
}
