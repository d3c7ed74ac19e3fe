namespace Vantrel.Scenes;

/// <summary>The backdrop of the screens that hide the map altogether.</summary>
public static class Backdrop
{
    private const int Stars = 70;

    public static Widget Build(Color a_glow) =>
        Ui.Veil(Theme.Night, [Ui.Glow(a_glow, 1900), .. Enumerable.Range(1, Stars).Select(Star)]);

    // Irrational steps scatter the stars evenly, and alike on every screen, so that one sky runs into the next.
    private static Widget Star(int a_index)
    {
        var place = new Anchor(a_index * 0.7548777f % 1, a_index * a_index * 0.5698403f % 1);
        var whim = a_index * 0.618034f % 1;
        var star = a_index % 7 == 0 ? Ui.Icon(Art.Sparkle, 16 + 16 * whim) : Ui.Icon(Art.SkyStar, 6 + 9 * whim);
        return star.At(place).Tinted(Theme.Mist).Twinkling(whim);
    }
}
