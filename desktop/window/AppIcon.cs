using System.Text;
using SkiaSharp;

namespace Roundlings.Desktop;

public static class AppIcon
{
    private const string ArtPath = "art/ui/app_icon.svg";
    private const int Side = 128;

    /// <summary>
    /// In RGBA with straight alpha, as a window wants it. Needs no running game, and any thread will do.
    /// </summary>
    public static SKBitmap Paint()
    {
        var svg = new ContentFolder().Read(ArtPath) ?? throw new FileNotFoundException($"{ArtPath} is missing.");
        var art = new SvgSprite(ArtPath, Encoding.UTF8.GetString(svg));
        using var painted = ArtRasteriser.Rasterise(art, new Vector2(Side));
        using var pixels = painted.PeekPixels();

        var icon = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        pixels.ReadPixels(icon.Info, icon.GetPixels(), icon.RowBytes);
        return icon;
    }
}
