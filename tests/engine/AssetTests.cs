namespace Roundlings.Tests;

public sealed class AssetTests
{
    [Fact]
    public void A_clip_read_ahead_is_the_one_asked_for_later_and_a_missing_one_fails_only_then()
    {
        using var host = new HeadlessHost();
        const string Click = "sounds/S_Click.wav";
        Assets.ReadWavAhead(Click);
        Assets.ReadWavAhead("sounds/none.wav");

        var clip = Assets.Wav(Click);
        Assert.Same(clip, Assets.Wav(Click));
        Assert.Equal("S_Click", clip.Name);
        Assert.Equal(AudioClip.FromWav("S_Click", Assets.ReadBytes(Click)!).Samples, clip.Samples);
        Assert.Throws<FileNotFoundException>(() => Assets.Wav("sounds/none.wav"));
    }

    [Fact]
    public void A_wave_file_gives_its_samples_past_other_chunks_and_one_of_another_kind_is_refused()
    {
        short[] samples = [1, -2, short.MaxValue, short.MinValue, 5, 6];
        var clip = AudioClip.FromWav("made", Wave(format: 1, bits: 16, samples));
        Assert.Equal(samples, clip.Samples.ToArray());
        Assert.Equal((22050, 2), (clip.SampleRate, clip.Channels));
        Assert.Equal(3f / 22050, clip.Length);

        Assert.Throws<InvalidDataException>(() => AudioClip.FromWav("float", Wave(format: 3, bits: 16, samples)));
        Assert.Throws<InvalidDataException>(() => AudioClip.FromWav("bytes", Wave(format: 1, bits: 8, samples)));
    }

    // Stereo at 22,050 samples a second, with a chunk of an odd length, and its padding, before the samples.
    private static byte[] Wave(short format, short bits, short[] samples)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(0);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write(format);
        writer.Write((short)2);
        writer.Write(22050);
        writer.Write(22050 * 4);
        writer.Write((short)4);
        writer.Write(bits);
        writer.Write("LIST"u8);
        writer.Write(3);
        writer.Write("abc\0"u8);
        writer.Write("data"u8);
        writer.Write(samples.Length * 2);
        foreach (var sample in samples)
            writer.Write(sample);
        writer.Flush();
        return stream.ToArray();
    }
}
