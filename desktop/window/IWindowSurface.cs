using SkiaSharp;

namespace Roundlings.Desktop;

/// <summary>How a window gets its pixels.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Null when the processor does the drawing.</summary>
    GRContext? Gpu { get; }

    /// <summary>A canvas of the given size in pixels, good until the next call.</summary>
    SKCanvas BeginFrame(SKSizeI size);

    void Present();
}
