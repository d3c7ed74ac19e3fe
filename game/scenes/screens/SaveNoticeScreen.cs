using Kelbrik;

namespace Vantrel.Scenes;

/// <summary>A quiet line at the foot of the screen while nothing can be saved. It takes no presses.</summary>
public static class SaveNoticeScreen
{
    public static SceneObject Build() =>
        Ui.Layer("SaveNotice",
                Ui.Picture(Art.Bubble, 560, 64, Ui.Label("", Theme.Caption, 520, 2).Shifted(0, 2).Its(out Label text))
                    .Tinted(Theme.Card).At(Anchor.Bottom, 0, -12).Sliding(0, -120, out var slide).Hidden())
            .With(new UISaveNotice { Description = text, SHE = slide });
}
