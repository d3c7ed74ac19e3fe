using Kelbrik;

namespace Vantrel.Scenes;

/// <summary>The title over the night sky: the loading scene, and the cover between two game scenes.</summary>
public static class LoadingScreen
{
    private const float TitleWidth = 800;
    private const float TitleHeight = 218;

    // Every start waits through one, so it is kept short.
    private const float FadeSeconds = 0.25f;

    /// <summary>The loading scene's canvas.</summary>
    public static SceneObject Build(out UISelectSidePanel o_sidePicker)
    {
        var canvas = Splash("LoadingScreen", out var title, out var parade).With(new ScreenCanvas());
        return canvas.Containing(SidePicker.Build(out o_sidePicker).With(new WhenShown(MakeRoom)));

        void MakeRoom()
        {
            title.MoveAnchoredTo(new Vector2(0, 280), 0.5f).Eased(Ease.OutCirc);
            title.ScaleTo(0.8f, 0.5f).Eased(Ease.OutCirc);
            parade.MoveAnchoredTo(new Vector2(0, -330), 0.5f).Eased(Ease.OutCirc);
        }
    }

    /// <summary>Opaque from the start, until it is told to hide, but where nothing has been shown yet.</summary>
    public static Widget Cover(out UILoaderBetween o_loader) =>
        Splash("SceneLoader", out _, out _)
            .With(new CanvasGroup(), out var group)
            .With(new UnseenStart { m_group = group })
            .With(new UILoaderBetween { CanvasGroup = group, timeToShowHide = FadeSeconds }, out o_loader);

    private static Widget Splash(string a_name, out Widget o_title, out Widget o_parade) =>
        Ui.Layer(a_name,
            Backdrop.Build(Theme.NightGlow),
            Parade.Build().Shifted(0, -150).As(out o_parade),
            Ui.Box("Title", TitleWidth, TitleHeight,
                    Ui.Picture(Art.Title, TitleWidth, TitleHeight).Bobbing(6)
                        .Adapting(wide => wide.Scaled(1), narrow => narrow.Scaled(0.75f)))
                .Shifted(0, 80).As(out o_title));
}
