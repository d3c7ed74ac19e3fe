namespace Roundlings.SoundGen;

/// <summary>One sine wave of an instrument's tone.</summary>
/// <param name="Ratio">Its frequency over the note's.</param>
/// <param name="Level">Its amplitude at the start of the note.</param>
/// <param name="Decay">Seconds in which it falls to 1/e.</param>
internal readonly record struct Partial(double Ratio, double Level, double Decay = double.PositiveInfinity);
