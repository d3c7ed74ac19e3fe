using System.Buffers.Binary;

namespace Roundlings.Desktop;

/// <summary>
/// A 128-bit hash of bytes, in two lanes of 64 bits with rounds of multiplying and rotating, 8 bytes at a time. It is
/// plain scalar code on purpose: a start runs it before the compiler has warmed up, where vector code is compiled
/// anew and costs more than the hashing.
/// </summary>
internal struct ContentHash()
{
    private const ulong Prime1 = 0x9E3779B185EBCA87;
    private const ulong Prime2 = 0xC2B2AE3D27D4EB4F;
    private const ulong Prime3 = 0x165667B19E3779F9;
    private const ulong Prime4 = 0x85EBCA77C2B2AE63;

    private ulong m_first = Prime3;
    private ulong m_second = Prime4;
    private ulong m_length;

    public void Append(ReadOnlySpan<byte> bytes)
    {
        m_length += (ulong)bytes.Length;
        for (; bytes.Length >= sizeof(ulong); bytes = bytes[sizeof(ulong)..])
            Round(BinaryPrimitives.ReadUInt64LittleEndian(bytes));

        if (bytes.IsEmpty)
            return;

        Span<byte> rest = stackalloc byte[sizeof(ulong)];
        rest.Clear();
        bytes.CopyTo(rest);
        Round(BinaryPrimitives.ReadUInt64LittleEndian(rest));
    }

    /// <summary>The text as UTF-16, four characters a round.</summary>
    public void Append(ReadOnlySpan<char> text)
    {
        m_length += (ulong)text.Length * sizeof(char);
        for (; text.Length >= 4; text = text[4..])
            Round(text[0] | (ulong)text[1] << 16 | (ulong)text[2] << 32 | (ulong)text[3] << 48);

        var rest = 0UL;
        for (var i = 0; i < text.Length; i++)
            rest |= (ulong)text[i] << (16 * i);
        if (!text.IsEmpty)
            Round(rest);
    }

    public void Append(float value) => Append((ulong)BitConverter.SingleToUInt32Bits(value));

    public void Append(ulong value)
    {
        m_length += sizeof(ulong);
        Round(value);
    }

    public readonly ContentKey Finish() => new(Mix(m_first ^ m_length), Mix(m_second + m_length * Prime1));

    /// <summary>A checksum of bytes: the first lane alone.</summary>
    public static ulong Checksum(ReadOnlySpan<byte> bytes)
    {
        var hash = new ContentHash();
        hash.Append(bytes);
        return hash.Finish().First;
    }

    private void Round(ulong word)
    {
        m_first = ulong.RotateLeft(m_first + word * Prime2, 31) * Prime1;
        m_second = ulong.RotateLeft(m_second ^ (word * Prime1), 27) * Prime2 + Prime4;
    }

    // Every bit of the result depends on every bit of the lane.
    private static ulong Mix(ulong lane)
    {
        lane ^= lane >> 33;
        lane *= Prime2;
        lane ^= lane >> 29;
        lane *= Prime3;
        return lane ^ (lane >> 32);
    }
}
