using SkiaSharp;

namespace Roundlings.Desktop;

/// <summary>Something freshly rasterised, on its way into an atlas.</summary>
/// <param name="Density">Pixels per unit of what was drawn.</param>
/// <param name="Origin">The pixel at which its point (0, 0) lies.</param>
internal readonly record struct Raster(SKBitmap Bitmap, Vector2 Density, Vector2 Origin = default)
{
    public static SKBitmap Blank(Vector2 size)
    {
        var bitmap = new SKBitmap(SkiaConversions.Pixels(Whole(size.X), Whole(size.Y)));
        bitmap.Erase(SKColors.Transparent);
        return bitmap;

        static int Whole(float length) => Math.Max(1, (int)MathF.Ceiling(length));
    }

    /// <summary>The pixels that are left when the transparent margins are cut off.</summary>
    public SKRectI Trimmed()
    {
        var pixels = Bitmap.GetPixelSpan();
        var (width, height, stride) = (Bitmap.Width, Bitmap.Height, Bitmap.RowBytes);
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * stride, width * sizeof(uint));
            var first = row.IndexOfAnyExcept((byte)0);
            if (first < 0)
                continue;

            left = Math.Min(left, first / sizeof(uint));
            right = Math.Max(right, row.LastIndexOfAnyExcept((byte)0) / sizeof(uint) + 1);
            (top, bottom) = (Math.Min(top, y), y + 1);
        }

        return bottom == 0 ? SKRectI.Empty : new SKRectI(left, top, right, bottom);
    }
}
