/*
 * Composes the looping music. Compose strings five sections into 24 bars of 3 seconds, 72 in all,
 * and lays each bar's accompaniment, tune and occasional bells on one Track before adding the room
 * and the final level. A tune needs eight entries, notes or dots, to fill its bar.
 */
namespace Roundlings.SoundGen;

/// <summary>The loop: a lullaby of three eight-bar phrases at 80 beats a minute, over harp, pad and bass.</summary>
internal static class Music
{
    /// <summary>
    /// At 80 beats a minute a beat lasts 60 / 80 = 0.75 s, and an eighth is half of that.
    /// </summary>
    private const double Eighth = 0.375;
    private const double Bar = 8 * Eighth;

    // Each bar's tune is written in eighths.
    private static readonly (Chord Chord, string Tune)[] Verse =
    [
        (Chord.C,     "E5 .  .  G5 .  .  D5 E5"),
        (Chord.Em7,   ".  .  B4 .  .  .  .  . "),
        (Chord.FMaj7, "A4 .  C5 E5 .  .  G5 E5"),
        (Chord.GSus,  "D5 .  .  .  .  .  .  . "),
    ];

    private static readonly (Chord Chord, string Tune)[] Answer =
    [
        (Chord.Am7,   "E5 .  .  G5 .  .  A5 G5"),
        (Chord.Em7,   ".  .  E5 .  .  .  D5 . "),
        (Chord.FMaj7, "C5 .  A4 C5 .  .  E5 . "),
        (Chord.G,     "D5 .  .  .  .  .  .  . "),
    ];

    private static readonly (Chord Chord, string Tune)[] Bridge =
    [
        (Chord.FMaj7, ".  .  A5 .  G5 .  E5 . "),
        (Chord.G,     "G5 .  .  .  D5 .  .  . "),
        (Chord.Em7,   ".  .  G5 .  E5 .  D5 . "),
        (Chord.Am7,   "E5 .  .  .  C5 .  .  . "),
        (Chord.Dm7,   ".  .  F5 .  D5 .  C5 . "),
        (Chord.Em7,   "D5 .  .  E5 .  .  G5 . "),
        (Chord.FMaj7, "A5 .  .  G5 .  .  E5 . "),
        (Chord.GSus,  "D5 .  .  .  .  .  .  . "),
    ];

    /// <summary>
    /// The last bar has no tune, which leaves room for the bells, and its GSus leads back to the C
    /// of the first bar as the loop restarts.
    /// </summary>
    private static readonly (Chord Chord, string Tune)[] Homecoming =
    [
        (Chord.Am7,   "E5 .  .  G5 .  .  C6 A5"),
        (Chord.FMaj7, ".  .  G5 .  E5 .  .  . "),
        (Chord.Dm7,   "A4 .  C5 D5 .  .  .  C5"),
        (Chord.GSus,  ".  .  .  .  .  .  .  . "),
    ];

    // Which eighth, which note of the voicing, how hard.
    private static readonly (int Eighth, int Voice, double Gain)[] Rocking =
        [(1, 0, 0.2), (2, 1, 0.24), (4, 2, 0.26), (6, 1, 0.2)];

    private static readonly (int Eighth, int Voice, double Gain)[] Flowing =
        [(1, 0, 0.2), (2, 1, 0.23), (3, 2, 0.2), (4, 3, 0.26), (5, 2, 0.17), (6, 1, 0.21), (7, 2, 0.15)];

    public static Track Compose()
    {
        (Chord Chord, string Tune)[] bars = [.. Verse, .. Answer, .. Bridge, .. Verse, .. Homecoming];
        var track = new Track(bars.Length * Bar, loops: true);
        foreach (var (index, (chord, tune)) in bars.Index())
        {
            var at = index * Bar;
            // Bars 8 to 19 are the Bridge and the second Verse. The bounds are plain bar numbers,
            // so they must move when a section's length changes.
            Accompany(track, chord, at, index is >= 8 and < 20 ? Flowing : Rocking);
            track.Play(Band.Mallet, tune, hold: 0.7, at, Eighth, gain: 0.5);

            // Where the tune draws breath, a distant music box answers it.
            if (index % 4 == 3)
                track.Play(Band.Bell, index % 8 == 3 ? "G5 D6 G6" : "G6 D6 A5", hold: 0.6, at + Bar / 2, Eighth, 0.11);
        }

        // The peak lies well below those of the effects, which run from -12 to -5, so they stand
        // out over the loop.
        return track.InRoom(decay: 2.8, wet: 0.55).Master(peakDecibels: -18);
    }

    /// <summary>
    /// For bar 0 the pad is due at -0.45 s, half its attack before the track begins, so this relies
    /// on the track being a loop.
    /// </summary>
    private static void Accompany(Track track, Chord chord, double at, (int Eighth, int Voice, double Gain)[] figure)
    {
        // The pad starts early, so that one chord melts into the next across the bar line.
        track.Play(Band.Pad, string.Join(' ', chord.Voicing[..3]), hold: Bar, at - Band.Pad.Attack / 2, gain: 0.06);
        track.Play(Band.Bass, chord.Root, hold: 4.5 * Eighth, at, gain: 0.3);
        track.Play(Band.Bass, chord.Root, hold: 2.5 * Eighth, at + 5 * Eighth, gain: 0.17);
        // Voice indexes the chord's four notes, so it must stay between 0 and 3. Both figures
        // start at eighth 1, leaving the downbeat to the bass.
        foreach (var (eighth, voice, gain) in figure)
            track.Play(Band.Harp, chord.Voicing[voice], hold: 1.5 * Eighth, at + eighth * Eighth, gain: gain);
    }
}
