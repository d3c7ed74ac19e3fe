namespace Roundlings.SoundGen;

/// <summary>A room made of delay lines that all feed each other, losing treble on every round.</summary>
internal sealed class Reverb
{
    private const double Damping = 0.35;

    // In samples. Primes, so that the echoes never line up into a ring.
    private static readonly int[] Delays = [523, 661, 809, 971, 1153, 1327, 1531, 1753, 1979, 2213, 2459, 2741];

    private readonly double[][] m_lines = Array.ConvertAll(Delays, delay => new double[delay]);
    private readonly double[] m_echoes = new double[Delays.Length];
    private readonly double[] m_feedback;
    private int m_position;

    /// <param name="decay">Seconds in which the room falls by 60 dB.</param>
    public Reverb(double decay) =>
        m_feedback = Array.ConvertAll(Delays, delay => Math.Pow(0.001, delay / (decay * Track.SampleRate)));

    /// <summary>Takes one dry sample and returns the room's answer alone.</summary>
    public double Next(double input)
    {
        var sum = 0.0;
        var output = 0.0;
        for (var i = 0; i < Delays.Length; i++)
        {
            m_echoes[i] = double.Lerp(m_feedback[i] * m_lines[i][m_position % Delays[i]], m_echoes[i], Damping);
            sum += m_echoes[i];
            output += i % 2 == 0 ? m_echoes[i] : -m_echoes[i];
        }

        // Reflecting the echoes about their mean spreads each over all lines and adds no energy.
        var reflection = 2 * sum / Delays.Length;
        for (var i = 0; i < Delays.Length; i++)
            m_lines[i][m_position % Delays[i]] = input + m_echoes[i] - reflection;

        m_position++;
        return output / Delays.Length;
    }
}
