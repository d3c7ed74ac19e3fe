using Kelbrik;

namespace Vantrel.Scenes;

/// <summary>A button that leads to the privacy page; greyed out while that has no address.</summary>
public static class LinkButton
{
    public static Widget Build(string a_name, string a_sid, float a_width)
    {
        var link = Ui.Slab(a_name, Theme.Navigate, a_width, 68, Ui.Text(a_sid, Theme.Caption.Wrapping, a_width - 28, 2));
        return Settings.PrivacyUrl.Length > 0
            ? link.Pressable()
            : link.Tinted(Theme.Unaffordable).With(new Button { Interactable = false }, new CanvasGroup { Alpha = 0.55f });
    }
}
