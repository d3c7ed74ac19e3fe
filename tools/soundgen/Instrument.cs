namespace Roundlings.SoundGen;

/// <summary>A sum of decaying sine waves that swells and fades smoothly, so that no note clicks.</summary>
/// <param name="Attack">Seconds of swell.</param>
/// <param name="Release">Seconds of fade after the note is let go.</param>
/// <param name="Partials">What the tone is made of.</param>
internal sealed record Instrument(double Attack, double Release, Partial[] Partials)
{
    private const double ScoopSeconds = 0.012;

    /// <summary>How far under its pitch a note starts, as a fraction of it. The slide up sounds bubbly.</summary>
    public double Scoop { get; init; }

    /// <summary>The samples of one note that is held for <paramref name="hold"/> seconds.</summary>
    public double[] Render(double hertz, double hold)
    {
        var length = hold + Release;
        var samples = new double[Track.ToSamples(length)];

        // Anything above half the sample rate would fold back as a stray pitch.
        var partials = Array.FindAll(Partials, partial => partial.Ratio * hertz < Track.SampleRate / 2.0);
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Track.SampleRate;
            var phase = Math.Tau * hertz * (time - Scoop * ScoopSeconds * (1 - Math.Exp(-time / ScoopSeconds)));
            foreach (var (ratio, level, decay) in partials)
                samples[i] += level * Math.Exp(-time / decay) * Math.Sin(ratio * phase);

            samples[i] *= Ramp.Smooth(time / Attack) * Ramp.Smooth((length - time) / Release);
        }

        return samples;
    }
}
