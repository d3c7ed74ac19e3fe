using SkiaSharp;

namespace Roundlings.Desktop;

/// <summary>Pictures of a running game. They need no window and no display.</summary>
public static class Screenshot
{
    public static SKBitmap Take(Runtime runtime)
    {
        var bitmap = new SKBitmap(SkiaConversions.Pixels((int)runtime.ScreenSize.X, (int)runtime.ScreenSize.Y));
        using var canvas = new SKCanvas(bitmap);
        using var painter = new SkiaPainter(gpu: null, TimeSpan.MaxValue);
        painter.Paint(canvas, runtime.Paint);
        return bitmap;
    }

    /// <summary>Writes a PNG file, and creates its folder if need be.</summary>
    public static void Save(Runtime runtime, string path)
    {
        using var bitmap = Take(runtime);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        var file = new FileInfo(path);
        file.Directory?.Create();
        File.WriteAllBytes(file.FullName, png.AsSpan());
    }
}
