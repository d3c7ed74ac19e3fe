namespace Roundlings.MapGen;

/// <summary>Makes a ruled line wander like a river, so that a cut through a country passes for a real border.</summary>
internal static class Meander
{
    private static readonly (double Length, double Height)[] Waves = [(0.83, 0.045), (0.31, 0.022), (0.13, 0.01)];

    public static Coordinate Shift(Coordinate point)
    {
        var shifted = point.Copy();
        foreach (var (length, height) in Waves)
        {
            var (u, v) = (point.X * Math.Tau / length, point.Y * Math.Tau / length);
            shifted.X += height * Math.Sin(v + 1.3 * Math.Sin(0.43 * u + 0.37 * v));
            shifted.Y += height * Math.Sin(u + 1.3 * Math.Sin(0.41 * v - 0.31 * u));
        }

        return shifted;
    }
}
