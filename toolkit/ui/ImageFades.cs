namespace Kelbrik;

internal static class ImageFades
{
    /// <summary>Jumps to one alpha at once and fades from there to another.</summary>
    public static Tween FadeFromTo(this Image a_image, float a_from, float a_to, float a_seconds)
    {
        a_image.Color = a_image.Color with { A = a_from };
        return a_image.FadeTo(a_to, a_seconds);
    }
}
