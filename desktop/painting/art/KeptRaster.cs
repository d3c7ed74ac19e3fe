namespace Roundlings.Desktop;

/// <summary>
/// A picture as the file of kept art lists it: trimmed to what is not transparent, so that its origin is moved by
/// what was cut off. An empty picture has no pixels at all.
/// </summary>
/// <param name="Key">Tells what was drawn, at which size, by its content.</param>
/// <param name="Checksum">Of the pixels, row after row, in the painter's own format.</param>
internal sealed record KeptRaster(
    ContentKey Key, int Width, int Height, Vector2 Density, Vector2 Origin, ulong Checksum)
{
    public const int BytesPerPixel = 4;

    public int Bytes => Width * Height * BytesPerPixel;

    /// <summary>Where its pixels lie in the file it was read from.</summary>
    public long Offset { get; init; }

    /// <summary>How many writes in a row have kept it although the first picture before each did not need it.</summary>
    public int Unneeded { get; init; }

    /// <summary>Its pixels, while they are held for a write.</summary>
    public byte[]? Pixels { get; init; }

    /// <summary>Orders pictures by key, which no two share.</summary>
    public static int ByKey(KeptRaster a, KeptRaster b) => a.Key.CompareTo(b.Key);

    /// <summary>The one with the key, among pictures in order of key.</summary>
    public static KeptRaster? Find(ReadOnlySpan<KeptRaster> sorted, ContentKey key)
    {
        var (low, high) = (0, sorted.Length - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            var order = sorted[middle].Key.CompareTo(key);
            if (order == 0)
                return sorted[middle];
            (low, high) = order < 0 ? (middle + 1, high) : (low, middle - 1);
        }

        return null;
    }
}
