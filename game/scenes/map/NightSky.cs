/*
 * Builds the sky as two layers of randomly tinted specks, many small dim ones and fewer large
 * bright ones. On each layer Parallax tracks the camera while EndlessField spreads the specks over
 * the view, so Speck sets no position.
 */
namespace Vantrel.Scenes;

/// <summary>The stars behind the land, in layers that drift at their own pace when the view is panned.</summary>
internal static class NightSky
{
    private const int TwinklingOneIn = 3;

    public static SceneObject Build(Camera a_camera) => new SceneObject("Sky").Containing(
        Layer(a_camera, a_following: 0.93f, a_count: 120, () => Speck(a_size: 0.02f, a_brightness: 0.7f)),
        Layer(a_camera, a_following: 0.86f, a_count: 30, () => Speck(a_size: 0.036f, a_brightness: 1)));

    private static SceneObject Layer(Camera a_camera, float a_following, int a_count, Func<SceneObject> a_make) =>
        new SceneObject("Layer")
            .Containing(Enumerable.Range(0, a_count).Select(_ => a_make()))
            .With(
                new Parallax { m_trackMe = a_camera.Owner, m_multiplier = new Vector2(a_following) },
                new EndlessField { m_camera = a_camera });

    private static SceneObject Speck(float a_size, float a_brightness)
    {
        // A brightness of 0.7 gives a factor between 0.35 and 0.7, so specks of one layer still
        // differ.
        var tint = Theme.Mist.Faded(a_brightness * Rng.Range(0.5f, 1));
        var speck = World.Picture(Art.SkyStar, a_size, DrawOrder.Sky, tint);
        // Swings between the speck's own alpha and a quarter of it.
        if (Rng.Range(0, TwinklingOneIn) == 0)
            speck.FadeTo(tint.A / 4, Rng.Range(1f, 3f)).Eased(Ease.InOutSine).Looped(yoyo: true);
        return new SceneObject("Speck").With(speck);
    }
}
