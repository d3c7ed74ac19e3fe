using Kelbrik;

namespace Vantrel.Scenes;

/// <summary>A short notice that drops in below the counters. It takes no presses.</summary>
public static class InfoMessageScreen
{
    public static SceneObject Build() =>
        Ui.Layer("InfoMessage",
                Ui.Picture(Art.Bubble, 500, 76, Ui.Label("", Theme.Price, 460).Shifted(0, 3).Its(out Label text))
                    .Tinted(Theme.Dismiss).At(Anchor.Top, 0, 100).Sliding(0, 200, out var slide))
            .With(new UIPopupMessage { Description = text, SHE = slide });
}
