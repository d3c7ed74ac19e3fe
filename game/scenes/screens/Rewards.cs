/*
 * Builds the two celebration effects, which ScreenAssets registers as templates. Both use Caption
 * for a text that pops in, and each hands its parts to the behaviour that plays it. For the key,
 * the glow and the caption start hidden and animate when they are shown.
 */
namespace Vantrel.Scenes;

/// <summary>The celebrations in the middle of the screen. They take no presses, so play goes on beneath them.</summary>
public static class Rewards
{
    /// <summary>The key for a completed country, on its way to the counter.</summary>
    public static SceneObject KeyFlight() =>
        Ui.Layer("KeyFlight",
                Ui.Box("Glow", 0, 0, Ui.Glow(Theme.Shade.Faded(0.7f), 900).Shifted(0, -60), Ui.Radiance(Theme.Ice, 440))
                    .Containing(Enumerable.Range(0, 6).Select(Sparkle))
                    .With(new CanvasGroup { Alpha = 0 }, out var light)
                    .With(new WhenShown(() => light.FadeTo(1, 0.25f)))
                    .Hidden().As(out var glow),
                Caption("SID_COUNTRY_COMPLETE", out var caption)
                    .Containing(Ui.Text("SID_KEY_EARNED", Theme.Title, 400).Shifted(0, -48).Tinted(Theme.Ice))
                    .Hidden(),
                Ui.Icon(Art.Key, 66).As(out var key))
            .With(new UIKeyVFXAsync
            {
                m_keyParent = key,
                m_vfx = glow,
                m_canvasGroup = caption,
                m_bigScale = 2.6f,
                m_middlePosOffset = new Vector3(-0.2f, -0.1f, 0),
            });

    public static SceneObject LevelUp() =>
        Caption("SID_LEVEL_UP", out var caption)
            .With(new UILvlUpVFXAsync { m_canvasGroup = caption, m_pathDuration = 0.6f });

    /// <summary>
    /// The scale is set to zero on each showing, so the text grows anew every time and not just the
    /// first.
    /// </summary>
    private static Widget Caption(string a_sid, out CanvasGroup o_group)
    {
        var caption = Ui.Text(a_sid, Theme.Headline, 580).Shifted(0, -134).With(new CanvasGroup(), out o_group);
        return caption.With(new WhenShown(() => caption.Scaled(0).ScaleTo(1, 0.3f).Eased(Ease.OutBack)));
    }

    /// <summary>
    /// The angle is counted in half turns: it starts at 18 degrees and grows by 60, so six sparkles
    /// close an oval. SinCosPi gives the sine first, hence y before x. Sizes alternate between 30
    /// and 46.
    /// </summary>
    private static Widget Sparkle(int a_index)
    {
        var (y, x) = float.SinCosPi(0.1f + a_index / 3f);
        return Ui.Icon(Art.Sparkle, 30 + a_index % 2 * 16).Shifted(136 * x, 110 * y + 14).Twinkling(a_index * 0.37f);
    }
}
