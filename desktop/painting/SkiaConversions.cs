using SkiaSharp;

namespace Roundlings.Desktop;

/// <summary>The engine's values as the graphics library wants them.</summary>
internal static class SkiaConversions
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>The format of everything that the painter rasterises: Skia is many times faster in its own.</summary>
    public static SKImageInfo Pixels(int width, int height) =>
        new(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    public static SKColor ToSkia(this Color color)
    {
        var bytes = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return new SKColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    public static SKColor WithOpacity(this SKColor color, float opacity) =>
        color.WithAlpha((byte)(Math.Clamp(opacity, 0, 1) * 255 + 0.5f));

    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>How long a unit of each axis becomes.</summary>
    public static Vector2 AxisLengths(this in Matrix3x2 m) => new(m[0].Length(), m[1].Length());
}
