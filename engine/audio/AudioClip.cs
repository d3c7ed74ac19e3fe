using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Roundlings.Engine;

/// <summary>A sound as interleaved 16-bit samples.</summary>
public sealed class AudioClip(string name, short[] samples, int sampleRate, int channels = 1)
{
    public string Name => name;
    public ReadOnlySpan<short> Samples => samples;
    public int SampleRate => sampleRate;
    public int Channels => channels;

    /// <summary>In seconds.</summary>
    public float Length => (float)samples.Length / channels / sampleRate;

    public static AudioClip FromWav(string name, ReadOnlySpan<byte> wav)
    {
        var format = Chunk(wav, "fmt "u8);
        var data = Chunk(wav, "data"u8);
        if (format.Length < 16 || data.IsEmpty || Int16(format, 0) != 1 || Int16(format, 14) != 16)
            throw new InvalidDataException($"{name} is not a 16-bit PCM wave file.");

        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        return new AudioClip(name, MemoryMarshal.Cast<byte, short>(data).ToArray(), sampleRate, Int16(format, 2));
    }

    private static short Int16(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadInt16LittleEndian(bytes[at..]);

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> wav, ReadOnlySpan<byte> id)
    {
        for (var at = 12; at + 8 <= wav.Length;)
        {
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(wav[(at + 4)..]), wav.Length - at - 8);
            if (wav[at..].StartsWith(id))
                return wav.Slice(at + 8, size);
            at += 8 + size + size % 2;
        }

        return [];
    }
}
