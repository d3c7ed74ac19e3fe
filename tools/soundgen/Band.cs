namespace Roundlings.SoundGen;

/// <summary>The instruments that the effects and the music share.</summary>
internal static class Band
{
    /// <summary>A thumb piano with a small bounce.</summary>
    public static readonly Instrument Pluck = new(Attack: 0.004, Release: 0.25,
        [new(1, 1, 0.15), new(2, 0.3, 0.08), new(3, 0.1, 0.05), new(4, 0.12, 0.025), new(6, 0.03, 0.012)])
    {
        Scoop = 0.12,
    };

    /// <summary>A knock on a small wooden block.</summary>
    public static readonly Instrument Tick = new(Attack: 0.002, Release: 0.04,
        [new(1, 1, 0.016), new(2, 0.25, 0.008), new(3.9, 0.1, 0.004)])
    {
        Scoop = 0.25,
    };

    /// <summary>A music box: a long pure tone under a brief glint.</summary>
    public static readonly Instrument Bell = new(Attack: 0.005, Release: 0.6,
        [new(1, 1, 0.5), new(1.002, 0.2, 0.6), new(2, 0.16, 0.3), new(4, 0.1, 0.09), new(5.4, 0.03, 0.03)]);

    /// <summary>A felted metal bar, slow to die away.</summary>
    public static readonly Instrument Mallet = new(Attack: 0.009, Release: 0.9,
        [new(1, 1, 0.9), new(1.003, 0.15, 1.2), new(2, 0.14, 0.5), new(3, 0.04, 0.3), new(4, 0.09, 0.14)]);

    /// <summary>A mellow string, whose higher harmonics go first.</summary>
    public static readonly Instrument Harp = new(Attack: 0.008, Release: 0.45,
        [new(1, 1, 0.7), new(2, 0.42, 0.42), new(3, 0.18, 0.25), new(4, 0.08, 0.16), new(5, 0.035, 0.1)]);

    /// <summary>Two soft horns, slightly apart in pitch.</summary>
    public static readonly Instrument Horn = new(Attack: 0.028, Release: 0.12,
    [
        new(1, 1, 1.2), new(2, 0.55, 0.9), new(3, 0.3, 0.7), new(4, 0.15, 0.5), new(5, 0.07, 0.4), new(6, 0.03, 0.3),
        new(1.004, 0.25, 1.2), new(2.008, 0.15, 0.9), new(3.012, 0.08, 0.7),
    ]);

    /// <summary>A sustained wash whose detuned partials beat slowly against each other.</summary>
    public static readonly Instrument Pad = new(Attack: 0.9, Release: 0.9,
    [
        new(1, 1), new(0.9977, 0.22), new(1.0031, 0.18), new(2.002, 0.22), new(1.995, 0.1), new(3.002, 0.07),
        new(3.994, 0.025),
    ]);

    /// <summary>A round bass, with enough overtones to be heard on small speakers.</summary>
    public static readonly Instrument Bass = new(Attack: 0.025, Release: 0.25,
        [new(1, 1, 1.6), new(2, 0.45, 1), new(3, 0.16, 0.5), new(4, 0.05, 0.3)]);
}
