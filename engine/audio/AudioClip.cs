using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Roundlings.Engine;

/// <summary>A sound as interleaved 16-bit samples.</summary>
public sealed class AudioClip
{
    // Samples read from a file stay in the file's own bytes: a copy would leave the whole file behind, on the heap
    // for large objects, which is seldom collected; for the music that is megabytes held for no use.
    private readonly ReadOnlyMemory<byte> m_samples;

    public AudioClip(string name, short[] samples, int sampleRate, int channels = 1)
        : this(name, MemoryMarshal.AsBytes(samples.AsSpan()).ToArray(), sampleRate, channels)
    {
    }

    private AudioClip(string name, ReadOnlyMemory<byte> samples, int sampleRate, int channels)
    {
        Name = name;
        m_samples = samples;
        SampleRate = sampleRate;
        Channels = channels;
    }

    public string Name { get; }
    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(m_samples.Span);
    public int SampleRate { get; }
    public int Channels { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Samples.Length / Channels / SampleRate;

    /// <summary>Keeps <paramref name="wav"/>, which must not change afterwards.</summary>
    public static AudioClip FromWav(string name, byte[] wav)
    {
        var format = Chunk(wav, "fmt "u8);
        var data = Chunk(wav, "data"u8);
        if (format.Length < 16 || data.IsEmpty || Int16(format.Span, 0) != 1 || Int16(format.Span, 14) != 16)
            throw new InvalidDataException($"{name} is not a 16-bit PCM wave file.");

        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(format.Span[4..]);
        return new AudioClip(name, data, sampleRate, Int16(format.Span, 2));
    }

    private static short Int16(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadInt16LittleEndian(bytes[at..]);

    private static ReadOnlyMemory<byte> Chunk(byte[] wav, ReadOnlySpan<byte> id)
    {
        for (var at = 12; at + 8 <= wav.Length;)
        {
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(wav.AsSpan(at + 4)), wav.Length - at - 8);
            if (wav.AsSpan(at).StartsWith(id))
                return wav.AsMemory(at + 8, size);
            at += 8 + size + size % 2;
        }

        return ReadOnlyMemory<byte>.Empty;
    }
}
