using SkiaSharp;

namespace Roundlings.Desktop;

/// <summary>One textured quad, its corners in pixels, and its texels as left, top, right and bottom.</summary>
/// <param name="Version">Of the paint's texels, which may be written again in place.</param>
internal readonly record struct Quad(
    SKPaint Paint,
    int Version,
    Vector2 TopLeft,
    Vector2 TopRight,
    Vector2 BottomLeft,
    Vector2 BottomRight,
    Vector4 Texels,
    SKColor Tint)
{
    public SKRect Bounds
    {
        get
        {
            var min = Vector2.Min(Vector2.Min(TopLeft, TopRight), Vector2.Min(BottomLeft, BottomRight));
            var max = Vector2.Max(Vector2.Max(TopLeft, TopRight), Vector2.Max(BottomLeft, BottomRight));
            return new SKRect(min.X, min.Y, max.X, max.Y);
        }
    }

    /// <summary>Adds to the batch the part of the quad that lies in an area of pixels.</summary>
    public void PutWithin(SKRectI area, QuadBatch batch)
    {
        var bounds = Bounds;
        if (area.Left <= bounds.Left && area.Top <= bounds.Top && area.Right >= bounds.Right
            && area.Bottom >= bounds.Bottom)
        {
            batch.Put(this);
            return;
        }

        // Texels follow the pixels as the quad's own coordinates do: 0 to 1 from the top left to either neighbour.
        var (across, down) = (TopRight - TopLeft, BottomLeft - TopLeft);
        var determinant = across.X * down.Y - across.Y * down.X;
        if (determinant == 0)
            return;

        Span<Vector2> corners = stackalloc Vector2[8];
        Span<Vector2> cut = stackalloc Vector2[8];
        (corners[0], corners[1], corners[2], corners[3]) = (TopLeft, TopRight, BottomRight, BottomLeft);
        var count = 4;
        count = Cut(corners[..count], cut, 0, area.Left, isAbove: true);
        count = Cut(cut[..count], corners, 0, area.Right, isAbove: false);
        count = Cut(corners[..count], cut, 1, area.Top, isAbove: true);
        count = Cut(cut[..count], corners, 1, area.Bottom, isAbove: false);

        var (topLeft, texels) = (TopLeft, Texels);
        (Vector2 At, Vector2 Texel) Corner(Vector2 at)
        {
            var offset = at - topLeft;
            var share = new Vector2(
                (offset.X * down.Y - offset.Y * down.X) / determinant,
                (across.X * offset.Y - across.Y * offset.X) / determinant);
            return (at, new Vector2(float.Lerp(texels.X, texels.Z, share.X), float.Lerp(texels.Y, texels.W, share.Y)));
        }

        for (var i = 2; i < count; i++)
            batch.Put(Paint, Tint, Corner(corners[0]), Corner(corners[i - 1]), Corner(corners[i]));
    }

    /// <summary>Keeps the side of a line of constant x (axis 0) or y (axis 1) that is above or below it.</summary>
    private static int Cut(ReadOnlySpan<Vector2> polygon, Span<Vector2> kept, int axis, float line, bool isAbove)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (isFromIn, isToIn) = (from[axis] >= line == isAbove, to[axis] >= line == isAbove);
            if (isFromIn)
                kept[count++] = from;
            if (isFromIn != isToIn)
                kept[count++] = Vector2.Lerp(from, to, (line - from[axis]) / (to[axis] - from[axis]));
        }

        return count;
    }
}
