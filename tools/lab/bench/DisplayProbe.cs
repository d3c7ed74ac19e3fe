using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Roundlings.Lab;

/// <summary>Watches the row of pixels across the middle of the X display, where a new window opens.</summary>
internal sealed partial class DisplayProbe : IDisposable
{
    private const string Library = "libX11.so.6";
    private const int WholePixels = 2;

    // Fewer pixels of a colour than this could be an accident.
    private const int FewestPixels = 10;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly nint m_display = XOpenDisplay(0);

    public void Await(SKColor color, bool isShown)
    {
        for (var clock = Stopwatch.StartNew(); Shows(color) != isShown; Thread.Sleep(4))
            Fault.Unless(clock.Elapsed < Patience, $"The colour {color} did not {(isShown ? "appear" : "go away")}.");
    }

    public void Dispose() => XCloseDisplay(m_display);

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial void XCloseDisplay(nint display);

    [LibraryImport(Library)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(Library)]
    private static partial int XDisplayWidth(nint display, int screen);

    [LibraryImport(Library)]
    private static partial int XDisplayHeight(nint display, int screen);

    [LibraryImport(Library)]
    private static partial nint XGetImage(
        nint display, nint window, int x, int y, int width, int height, nint planes, int format);

    [LibraryImport(Library)]
    private static partial nuint XGetPixel(nint image, int x, int y);

    [LibraryImport(Library)]
    private static partial void XDestroyImage(nint image);

    private bool Shows(SKColor color)
    {
        var (width, middle) = (XDisplayWidth(m_display, 0), XDisplayHeight(m_display, 0) / 2);
        var row = XGetImage(m_display, XDefaultRootWindow(m_display), 0, middle, width, 1, planes: -1, WholePixels);
        var count = Enumerable.Range(0, width).Count(x => XGetPixel(row, x, 0) == (uint)color.WithAlpha(0));
        XDestroyImage(row);
        return count >= FewestPixels;
    }
}
