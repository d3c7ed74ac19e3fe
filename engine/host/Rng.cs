namespace Roundlings.Engine;

/// <summary>Uniform random values from the host's generator, which tests seed.</summary>
public static class Rng
{
    private static Random Source => Runtime.Current.Host.Random;

    /// <summary>Never <paramref name="max"/> itself. An empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Source.NextSingle());

    public static Vector2 Direction()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin);
    }

    public static Vector2 InsideUnitCircle() => Direction() * MathF.Sqrt(Source.NextSingle());

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Source.NextBytes(bytes);
        return new Guid(bytes);
    }
}
