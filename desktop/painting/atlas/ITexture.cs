using SkiaSharp;

namespace Roundlings.Desktop;

/// <summary>An image that can be written to, in parts that have not been drawn yet. The rest is undefined.</summary>
internal interface ITexture : IDisposable
{
    SKImage Image { get; }

    void Write(SKBitmap pixels, SKPointI corner);
}
