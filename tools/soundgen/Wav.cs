/*
 * Computes the header's sizes from the sample count up front, so the stream is written front to
 * back without seeking.
 */
namespace Roundlings.SoundGen;

/// <summary>Writes mono 16-bit PCM files.</summary>
internal static class Wav
{
    private const short Pcm = 1;
    private const short Channels = 1;
    private const short BytesPerSample = sizeof(short);
    private const int FormatSize = 16;
    /// <summary>
    /// "WAVE" takes 4 bytes, the format chunk 8 + 16 and the data chunk's header 8.
    /// </summary>
    private const int HeaderSizeAfterRiff = 36;

    /// <exception cref="OverflowException">A sample would clip.</exception>
    public static void Write(Stream stream, ReadOnlySpan<double> samples)
    {
        var dataSize = samples.Length * BytesPerSample;
        // Disposing the writer also closes the caller's stream.
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(HeaderSizeAfterRiff + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Track.SampleRate);
        // This byte rate and the frame size below leave out Channels, which holds only for mono.
        writer.Write(Track.SampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(BytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(dataSize);
        // 1.0 becomes 32767, while 1.001 rounds to 32800 and throws instead of wrapping to a
        // negative value.
        foreach (var sample in samples)
            writer.Write(checked((short)Math.Round(sample * short.MaxValue)));
    }
}
