namespace Roundlings.Desktop;

/// <summary>
/// The resolutions at which pictures are kept: half an octave apart, so that a zoom or a tween needs few.
/// </summary>
internal static class SizeStep
{
    private const int PerOctave = 2;

    // In pixels along a picture's longer side.
    private const float Smallest = 8;
    private const float Largest = 4096;

    // A picture seldom lands on whole pixels. Fine detail stays crisp there only if it has texels to spare.
    private const float Oversampling = 1.3f;

    /// <summary>The step for a picture <paramref name="length"/> units long, at so many pixels per unit.</summary>
    public static int For(float pixelsPerUnit, float length, bool oversampled)
    {
        var wanted = oversampled ? pixelsPerUnit * Oversampling : pixelsPerUnit;
        var density = Math.Clamp(wanted, Smallest / length, Largest / length);
        return (int)MathF.Ceiling(MathF.Log2(density) * PerOctave - 0.05f);
    }

    /// <summary>Texels per unit.</summary>
    public static float Density(int step) => float.Exp2((float)step / PerOctave);
}
