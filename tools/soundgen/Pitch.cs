namespace Roundlings.SoundGen;

/// <summary>Note names such as "A4". There are no sharps or flats, which keeps every sound in C major.</summary>
internal static class Pitch
{
    private const string Semitones = "C D EF G A B";

    public static double Hertz(string note)
    {
        if (note is not [>= 'A' and <= 'G' and var letter, >= '0' and <= '8' and var octave])
            throw new FormatException($"'{note}' is not a note of C major.");

        var aboveA4 = (octave - '4') * 12 + Semitones.IndexOf(letter) - Semitones.IndexOf('A');
        return 440 * Math.Pow(2, aboveA4 / 12.0);
    }
}
