using Kelbrik;

namespace Vantrel.Scenes;

/// <summary>A button that leads to the privacy page; greyed out while that has no address.</summary>
public static class LinkButton
{
    private const float Height = 68;

    public static Widget Build(string a_name, string a_sid, float a_width)
    {
        var caption = Ui.Text(a_sid, Theme.Caption.Wrapping, a_width - 28, 2);
        return Settings.PrivacyUrl.Length > 0
            ? Ui.Button(a_name, Theme.Navigate, a_width, Height, caption)
            : Ui.Slab(a_name, Theme.Unaffordable, a_width, Height, caption)
                .With(new Button { Interactable = false }, new CanvasGroup { Alpha = 0.55f });
    }
}
