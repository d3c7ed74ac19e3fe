using System.Buffers.Binary;
using Microsoft.Win32.SafeHandles;

namespace Roundlings.Desktop;

/// <summary>
/// The layout of the file of kept art: a header with the build, an index of pictures with a checksum for each, the
/// index's own checksum, and then the pictures' pixels one after another. Every number is little-endian.
/// </summary>
internal static class KeptArtFile
{
    /// <summary>A larger file is no file of ours: the first picture of a start needs a few megabytes at most.</summary>
    public const long MostBytes = 64L << 20;

    private const int HeaderBytes = 32;
    private const int EntryBytes = 52;
    private const int ChecksumBytes = sizeof(ulong);
    private const int MostEntries = 4096;

    // Longer than any picture that the atlas makes, squeezed or not.
    private const int MostSide = 8192;

    // The last byte counts the layouts; another one is read as a foreign file.
    private static ReadOnlySpan<byte> Magic => "RLGART\0\u0002"u8;

    /// <summary>
    /// The pictures that a file holds, in order of key, each with its pixels: none when there is no file, and null
    /// and the reason when it is not a whole, sound file of this build.
    /// </summary>
    /// <exception cref="IOException">The file is there, but cannot be read.</exception>
    public static KeptRaster[]? Read(string path, ContentKey build, out string problem)
    {
        problem = "";
        if (!File.Exists(path))
            return [];

        using var file = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (ReadIndex(file, build, out problem) is not { } pictures)
            return null;

        for (var i = 0; i < pictures.Length; i++)
        {
            if (ReadPixels(file, pictures[i]) is not { } whole)
                return Refuse("is damaged", out problem);
            pictures[i] = whole;
        }

        return pictures;
    }

    private static KeptRaster[]? ReadIndex(SafeFileHandle file, ContentKey build, out string problem)
    {
        problem = "";
        var length = RandomAccess.GetLength(file);
        if (length > MostBytes)
            return Refuse($"is {length} bytes long, more than it can be", out problem);
        if (length < HeaderBytes + ChecksumBytes)
            return Refuse(length == 0 ? "is empty" : "is cut short", out problem);

        Span<byte> header = stackalloc byte[HeaderBytes];
        RandomAccess.Read(file, header, 0);
        if (!header[..Magic.Length].SequenceEqual(Magic))
            return Refuse("is not a file of kept art", out problem);
        if (ReadKey(header[8..]).CompareTo(build) != 0)
            return Refuse("is from another build", out problem);

        var count = BinaryPrimitives.ReadInt32LittleEndian(header[24..]);
        var indexEnd = HeaderBytes + (long)count * EntryBytes;
        if (count is < 0 or > MostEntries || indexEnd + ChecksumBytes > length)
            return Refuse("is cut short, or damaged", out problem);

        var index = new byte[indexEnd + ChecksumBytes];
        if (RandomAccess.Read(file, index, 0) != index.Length)
            return Refuse("is cut short", out problem);
        if (ContentHash.Checksum(index.AsSpan(0, (int)indexEnd)) !=
            BinaryPrimitives.ReadUInt64LittleEndian(index.AsSpan((int)indexEnd)))
            return Refuse("is damaged", out problem);

        var pictures = new KeptRaster[count];
        var offset = indexEnd + ChecksumBytes;
        for (var i = 0; i < count; i++)
        {
            var raster = ReadEntry(index.AsSpan(HeaderBytes + i * EntryBytes, EntryBytes), offset);
            if (raster is null)
                return Refuse("is damaged", out problem);
            pictures[i] = raster;
            offset += raster.Bytes;
        }

        if (offset != length)
            return Refuse(offset > length ? "is cut short" : "is too long", out problem);

        Array.Sort(pictures, KeptRaster.ByKey);
        for (var i = 1; i < count; i++)
        {
            if (KeptRaster.ByKey(pictures[i - 1], pictures[i]) == 0)
                return Refuse("is damaged", out problem);
        }

        return pictures;
    }

    /// <summary>The picture with its pixels, or null when they are not those that the index vouches for.</summary>
    private static KeptRaster? ReadPixels(SafeFileHandle file, KeptRaster raster)
    {
        var pixels = new byte[raster.Bytes];
        var read = RandomAccess.Read(file, pixels, raster.Offset);
        return read == pixels.Length && ContentHash.Checksum(pixels) == raster.Checksum
            ? raster with { Pixels = pixels }
            : null;
    }

    /// <summary>Writes the pictures to a file, which is replaced only once the new one is whole.</summary>
    /// <exception cref="IOException">The disk is full, or the folder takes no writes.</exception>
    /// <param name="pictures">Each with its pixels.</param>
    public static void Write(string path, ContentKey build, IReadOnlyList<KeptRaster> pictures)
    {
        var index = new byte[HeaderBytes + pictures.Count * EntryBytes + ChecksumBytes];
        Magic.CopyTo(index);
        WriteKey(build, index.AsSpan(8));
        BinaryPrimitives.WriteInt32LittleEndian(index.AsSpan(24), pictures.Count);
        for (var i = 0; i < pictures.Count; i++)
            WriteEntry(pictures[i], index.AsSpan(HeaderBytes + i * EntryBytes, EntryBytes));
        var indexEnd = index.Length - ChecksumBytes;
        var checksum = ContentHash.Checksum(index.AsSpan(0, indexEnd));
        BinaryPrimitives.WriteUInt64LittleEndian(index.AsSpan(indexEnd), checksum);

        var temporary = path + ".new";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(index);
                foreach (var picture in pictures)
                    stream.Write(picture.Pixels);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            TryDelete(temporary);
            throw;
        }
    }

    private static KeptRaster? ReadEntry(ReadOnlySpan<byte> entry, long offset)
    {
        var (width, height) = (ReadInt(entry[16..]), ReadInt(entry[20..]));
        var density = new Vector2(ReadFloat(entry[24..]), ReadFloat(entry[28..]));
        var origin = new Vector2(ReadFloat(entry[32..]), ReadFloat(entry[36..]));
        var unneeded = ReadInt(entry[48..]);
        var isSized = width is >= 0 and <= MostSide && height is >= 0 and <= MostSide && (width == 0) == (height == 0);
        var isFinite = float.IsFinite(density.X + density.Y + origin.X + origin.Y) && density.X > 0 && density.Y > 0;
        var checksum = BinaryPrimitives.ReadUInt64LittleEndian(entry[40..]);
        return isSized && isFinite && unneeded >= 0
            ? new KeptRaster(ReadKey(entry), width, height, density, origin, checksum)
            {
                Offset = offset,
                Unneeded = unneeded,
            }
            : null;

        static int ReadInt(ReadOnlySpan<byte> bytes) => BinaryPrimitives.ReadInt32LittleEndian(bytes);
        static float ReadFloat(ReadOnlySpan<byte> bytes) => BinaryPrimitives.ReadSingleLittleEndian(bytes);
    }

    private static void WriteEntry(KeptRaster raster, Span<byte> entry)
    {
        WriteKey(raster.Key, entry);
        BinaryPrimitives.WriteInt32LittleEndian(entry[16..], raster.Width);
        BinaryPrimitives.WriteInt32LittleEndian(entry[20..], raster.Height);
        BinaryPrimitives.WriteSingleLittleEndian(entry[24..], raster.Density.X);
        BinaryPrimitives.WriteSingleLittleEndian(entry[28..], raster.Density.Y);
        BinaryPrimitives.WriteSingleLittleEndian(entry[32..], raster.Origin.X);
        BinaryPrimitives.WriteSingleLittleEndian(entry[36..], raster.Origin.Y);
        BinaryPrimitives.WriteUInt64LittleEndian(entry[40..], raster.Checksum);
        BinaryPrimitives.WriteInt32LittleEndian(entry[48..], raster.Unneeded);
    }

    private static ContentKey ReadKey(ReadOnlySpan<byte> bytes) =>
        new(BinaryPrimitives.ReadUInt64LittleEndian(bytes), BinaryPrimitives.ReadUInt64LittleEndian(bytes[8..]));

    private static void WriteKey(ContentKey key, Span<byte> bytes)
    {
        BinaryPrimitives.WriteUInt64LittleEndian(bytes, key.First);
        BinaryPrimitives.WriteUInt64LittleEndian(bytes[8..], key.Second);
    }

    private static KeptRaster[]? Refuse(string reason, out string problem)
    {
        problem = reason;
        return null;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            // It is overwritten by the next start's, or left in a folder that takes no changes.
        }
    }
}
