namespace Roundlings.SoundGen;

/// <summary>The harmony of one bar.</summary>
/// <param name="Root">The bass note.</param>
/// <param name="Voicing">Four notes above it, lowest first.</param>
internal sealed record Chord(string Root, string[] Voicing)
{
    public static readonly Chord C = new("C3", ["G3", "C4", "E4", "G4"]);
    public static readonly Chord Dm7 = new("D3", ["A3", "C4", "F4", "A4"]);
    public static readonly Chord Em7 = new("E2", ["G3", "B3", "D4", "G4"]);
    public static readonly Chord FMaj7 = new("F2", ["A3", "C4", "E4", "A4"]);
    public static readonly Chord G = new("G2", ["G3", "B3", "D4", "G4"]);
    public static readonly Chord GSus = new("G2", ["G3", "C4", "D4", "G4"]);
    public static readonly Chord Am7 = new("A2", ["A3", "C4", "E4", "G4"]);
}
