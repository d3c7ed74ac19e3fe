using Kelbrik;

namespace Vantrel.Scenes;

/// <summary>
/// A titled panel with a close button, over a shade that keeps the pointer and the wheel from all that lies behind.
/// It starts hidden.
/// </summary>
public sealed class Dialog
{
    private const float ShadeAlpha = 0.78f;
    private const float RibbonWidth = 420;

    public Dialog(string a_titleSid, float a_height, params SceneObject[] a_content)
    {
        Shade = Ui.Veil(Theme.Shade.Faded(ShadeAlpha)).With(new Button());
        CloseButton = Ui.IconButton("Close", Theme.Dismiss, Art.Close, 58).At(Anchor.TopRight, -12, -16);
        Card = Ui.Panel(Theme.PanelWidth, a_height, [.. a_content, Ui.Ribbon(a_titleSid, RibbonWidth), CloseButton])
            .Shifted(0, -12);
        Root = Ui.Layer(a_titleSid, Shade, Card).Hidden();
    }

    public Widget Root { get; }
    public Widget Shade { get; }
    public Widget Card { get; }
    public Widget CloseButton { get; }

    /// <summary>Hands the dialog to the pop-up behaviour that opens and closes it, and gives its root.</summary>
    public Widget RunBy(PopupPanel a_popup)
    {
        a_popup.Background = Shade.Get<Image>();
        a_popup.BackgroundAlpha = ShadeAlpha;
        a_popup.ScalableRect = Card;
        a_popup.InnerCGroup = Card.Add(new CanvasGroup());
        a_popup.CloseButton = CloseButton.Get<Button>();
        return Root.With(a_popup);
    }
}
