using Kelbrik;

namespace Vantrel.Scenes;

/// <summary>
/// A quiet note over the map, below where info messages drop in, while nothing can be saved. It lies under the
/// pop-ups and takes no presses.
/// </summary>
public static class SaveNoticeScreen
{
    private const float Width = 460;
    private const float Height = 64;

    // Clear of the counters along the top and of the info messages below them.
    private const float Top = 190;

    public static SceneObject Build() =>
        Ui.Layer("SaveNotice",
                Ui.Picture(Art.Bubble, Width, Height,
                        Ui.Label("", Theme.Caption.Wrapping, Width - 40, 2).Its(out Label text))
                    .Tinted(Theme.Card).At(Anchor.Top, 0, Top).Sliding(0, -Top - Height, out var slide).Hidden())
            .With(new UISaveNotice { Description = text, SHE = slide });
}
