namespace Roundlings.SoundGen;

internal static class Ramp
{
    /// <summary>Half a cosine from 0 to 1, level at both ends and beyond them.</summary>
    public static double Smooth(double progress) => 0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(progress, 0, 1));
}
