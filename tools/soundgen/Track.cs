namespace Roundlings.SoundGen;

/// <summary>A mono recording that notes are played into.</summary>
/// <param name="seconds">Its length.</param>
/// <param name="loops">Whether what rings past the end is heard at the start, so that it repeats with no seam.</param>
internal sealed class Track(double seconds, bool loops = false)
{
    public const int SampleRate = 24000;

    private const double FadeOutShare = 0.3;

    private readonly double[] m_samples = new double[ToSamples(seconds)];

    public double Seconds => seconds;

    public ReadOnlySpan<double> Samples => m_samples;

    public static int ToSamples(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>
    /// Plays space-separated notes <paramref name="step"/> seconds apart, or as a chord without a step. A dot is a
    /// step in which nothing new is struck.
    /// </summary>
    public Track Play(Instrument instrument, string notes, double hold, double at = 0, double step = 0, double gain = 1)
    {
        foreach (var (index, note) in notes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
        {
            if (note != ".")
                Mix(instrument.Render(Pitch.Hertz(note), hold), ToSamples(at + index * step), gain);
        }

        return this;
    }

    /// <summary>Adds a room that rings for <paramref name="decay"/> seconds.</summary>
    public Track InRoom(double decay, double wet)
    {
        var reverb = new Reverb(decay);

        // One unheard pass fills the room with the end of the loop before its start is played.
        if (loops)
        {
            foreach (var sample in m_samples)
                reverb.Next(sample);
        }

        foreach (ref var sample in m_samples.AsSpan())
            sample += wet * reverb.Next(sample);

        return this;
    }

    /// <summary>Fades a one-shot to silence and scales the loudest sample to the given dB of full scale.</summary>
    public Track Master(double peakDecibels)
    {
        if (!loops)
        {
            for (var i = 0; i < m_samples.Length; i++)
                m_samples[i] *= Ramp.Smooth((m_samples.Length - 1 - i) / (FadeOutShare * m_samples.Length));
        }

        var gain = Math.Pow(10, peakDecibels / 20) / m_samples.Max(Math.Abs);
        foreach (ref var sample in m_samples.AsSpan())
            sample *= gain;

        return this;
    }

    private void Mix(double[] note, int start, double gain)
    {
        var count = loops ? note.Length : Math.Min(note.Length, m_samples.Length - start);
        for (var i = 0; i < count; i++)
            m_samples[(start + i + m_samples.Length) % m_samples.Length] += gain * note[i];
    }
}
