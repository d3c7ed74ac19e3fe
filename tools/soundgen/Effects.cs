/*
 * Builds the game's short sounds. Each method lays notes of Band's instruments on a new Track,
 * adds a room except for the click, and calls Master last, so that the peak level holds for the
 * finished mix. The tracks are long enough for the hold and release of their last notes, so
 * lengthening a note may call for a longer track.
 */
namespace Roundlings.SoundGen;

/// <summary>
/// The one-shots, under their clip names. The frequent ones keep to C, D, E, G and A, which suit any bar of the
/// music, and the rarer an event is, the longer and fuller it sounds.
/// </summary>
internal static class Effects
{
    public static IEnumerable<(string Name, Track Track)> All() =>
    [
        ("S_Click", Click("G5")),
        ("S_Click_2", Click("A5")),
        ("S_Connected", Connected("G4", "C5")),
        ("S_Connected_2", Connected("A4", "D5")),
        ("S_Connected_3", Connected("C5", "E5")),
        ("S_Connected_4", Connected("D5", "G5")),
        ("S_Upgraded", Upgraded("C5 E5 G5", "C6")),
        ("S_Upgraded_2", Upgraded("D5 G5 A5", "D6")),
        ("S_SectorOpened", SectorOpened()),
        ("S_ZoneOpened", ZoneOpened()),
        ("S_CollectSound", KeyCollected()),
    ];

    private static Track Click(string note) =>
        new Track(0.09).Play(Band.Tick, note, hold: 0.04).Master(peakDecibels: -12);

    private static Track Connected(string grace, string note) =>
        new Track(0.7)
            .Play(Band.Pluck, grace, hold: 0.02, gain: 0.5)
            .Play(Band.Pluck, note, hold: 0.3, at: 0.055)
            .InRoom(decay: 0.8, wet: 0.3)
            .Master(peakDecibels: -9);

    /// <summary>
    /// The three notes of the run start at 0, 0.07 and 0.14 s, which puts the top note at 0.21,
    /// exactly one step later. A run of another length needs another start for the top.
    /// </summary>
    private static Track Upgraded(string run, string top) =>
        new Track(1.2)
            .Play(Band.Pluck, run, hold: 0.2, step: 0.07)
            .Play(Band.Pluck, top, hold: 0.3, at: 0.21, gain: 0.5)
            .Play(Band.Bell, top, hold: 0.3, at: 0.21, gain: 0.6)
            .InRoom(decay: 1.1, wet: 0.35)
            .Master(peakDecibels: -9);

    private static Track SectorOpened() =>
        new Track(2)
            .Play(Band.Bass, "C3", hold: 0.9, gain: 0.6)
            .Play(Band.Harp, "C4 G4 C5 E5 G5", hold: 1.1, step: 0.032)
            .Play(Band.Bell, "D6 E6", hold: 0.7, at: 0.2, step: 0.11, gain: 0.4)
            .InRoom(decay: 1.6, wet: 0.45)
            .Master(peakDecibels: -6);

    /// <summary>
    /// The closing chord uses copies of Horn and Bass with a longer release, which leaves the
    /// shared instruments unchanged.
    /// </summary>
    private static Track ZoneOpened()
    {
        const double Step = 0.11;
        // The fanfare fills seven steps, rest included, so the closing chord falls on the eighth,
        // at 0.77 s.
        const double Arrival = 7 * Step;
        return new Track(3)
            .Play(Band.Horn, "G4 C5 E5 D5 . E5 A5", hold: 0.07, step: Step)
            .Play(Band.Horn, "E4 G4 C5 A4 . C5 D5", hold: 0.07, step: Step, gain: 0.55)
            .Play(Band.Bass, "C3 . . G2", hold: 0.22, step: Step, gain: 0.7)
            .Play(Band.Horn with { Release = 0.8 }, "G4 C5 E5 G5", hold: 0.7, at: Arrival, gain: 0.65)
            .Play(Band.Bass with { Release = 0.8 }, "C3", hold: 0.7, at: Arrival, gain: 0.9)
            .Play(Band.Bell, "C6 E6 G6 C7", hold: 0.6, at: Arrival + Step, step: 0.08, gain: 0.3)
            .InRoom(decay: 1.8, wet: 0.45)
            .Master(peakDecibels: -5);
    }

    /// <summary>
    /// The closing bells ring until 0.43 + 0.9 + 0.6 = 1.93 s, release included, which fits the 2.2
    /// s track.
    /// </summary>
    private static Track KeyCollected() =>
        new Track(2.2)
            .Play(Band.Mallet, "C5 G5", hold: 0.8, step: 0.09, gain: 0.5)
            .Play(Band.Bell, "C6 D6 E6 G6", hold: 0.5, step: 0.09, gain: 0.7)
            .Play(Band.Bell, "E6 C7", hold: 0.9, at: 0.43, gain: 0.55)
            .InRoom(decay: 1.9, wet: 0.55)
            .Master(peakDecibels: -8);
}
