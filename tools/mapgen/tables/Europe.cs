/*
 * Supplies the hand-set figures for the map of Europe as a single Continent, built once and read
 * through Table. The land within Frame is shared out by Zones, resized by Lenses, and connected
 * across borders and SeaLinks, with Landmarks in the way. Names must be spelled as in the atlas,
 * such as "Bosnia and Herz.", and SeaLinks must use codes found in Zones.
 */
using static Roundlings.MapGen.Landmark;

namespace Roundlings.MapGen;

internal static class Europe
{
    /// <summary>
    /// Declared before Table because its initialiser reads this ring, and static initialisers run
    /// from top to bottom. It hands UA the land inside it that the atlas files under Russia. The
    /// north edge at 46.4 can reach past the peninsula, since land filed under Ukraine belongs to
    /// UA anyway.
    /// </summary>
    private static readonly Place[] Crimea = [(32, 44), (32, 46.4), (35.3, 46.4), (36.66, 45.5), (36.5, 44)];

    /// <summary>
    /// RU is the one Russian territory without a ring, so it takes what RU-2 to RU-5 leave;
    /// shrinking one of their rings can enlarge it. Iceland is drawn nearer, its middle going from
    /// 19 to 5.5 degrees west, and its SeaLinks to GB and NO are what connect it, as it has no land
    /// border. Star counts set here replace the computed one and bypass its limits of 2 to 8: an
    /// area of 1 suggests 5.7, rounded to 6.
    /// </summary>
    public static Continent Table { get; } = new()
    {
        Name = "EUROPE",
        GameMode = 1,
        AtlasFile = "world-atlas/countries-50m.json",
        Centre = (17, 52),
        Scale = 1.66,
        Frame =
        [
            (-12, 34), (30, 33), (53, 36), (51, 46), (52.5, 50.5), (56, 52.3), (58.3, 55), (59.5, 58.5), (59.5, 62),
            (59.5, 65), (58, 67.5), (55, 69.5), (40, 72), (15, 72), (-27, 67.5), (-27, 62), (-12, 55),
        ],
        Lenses =
        [
            new((50, 59), 1150, 0.36), new((21, 66), 650, 0.7), new((35, 39), 600, 0.7), new((33, 49), 400, 0.8),
            new((20.2, 42.6), 230, 2.9), new((20.9, 42.6), 80, 1.25), new((14.8, 46), 200, 2.1),
            new((23, 38.5), 250, 1.25), new((26, 44), 300, 1.15), new((28.5, 47.1), 150, 1.7),
            new((5, 51.4), 230, 2.2), new((8.2, 46.8), 170, 1.8), new((14.5, 48.5), 200, 1.15),
            new((19, 48.7), 160, 1.3), new((25, 57.5), 250, 1.35), new((10, 56), 180, 1.5), new((45, 40.4), 190, 2),
        ],
        Zones =
        [
            [
                new("FR", "France", "Monaco"), new("ES", "Spain", "Andorra"), new("PT", "Portugal"),
                new("BE", "Belgium", "Luxembourg"), new("NL", "Netherlands"), new("GB", "United Kingdom") { Stars = 5 },
                new("IE", "Ireland"),
            ],
            [
                new("DE", "Germany"), new("IT", "Italy", "San Marino", "Vatican") { Stars = 7 },
                new("CH", "Switzerland", "Liechtenstein"), new("AT", "Austria"), new("CZ", "Czechia"),
                new("PL", "Poland"), new("SK", "Slovakia"),
            ],
            [
                new("SE", "Sweden"), new("NO", "Norway") { Stars = 6 }, new("DK", "Denmark"), new("FI", "Finland"),
                new("IS", "Iceland") { Inset = ((-19, 65), (-5.5, 63.2), 1.1) },
            ],
            [
                new("HU", "Hungary"), new("SI", "Slovenia"), new("HR", "Croatia"), new("BA", "Bosnia and Herz."),
                new("RS", "Serbia"), new("ME", "Montenegro"),
            ],
            [
                new("RO", "Romania"), new("BG", "Bulgaria"), new("GR", "Greece") { Stars = 4 },
                new("MK", "Macedonia"), new("AL", "Albania"), new("XK", "Kosovo"),
            ],
            [
                new("UA", "Ukraine") { Restored = ("Russia", Crimea) }, new("MD", "Moldova"), new("BY", "Belarus"),
                new("LT", "Lithuania"), new("LV", "Latvia"), new("EE", "Estonia"),
            ],
            [
                new("RU", "Russia"),
                new("RU-2", "Russia")
                {
                    Within = [(26, 60.2), (32, 60), (36, 59.3), (41, 60.5), (44, 63.5), (42.5, 67), (42, 72), (26, 72)],
                },
                new("RU-3", "Russia")
                {
                    Within = [(39, 60), (45, 59.3), (50, 60), (55, 59.4), (70, 61), (70, 72), (39, 72)],
                },
                new("RU-4", "Russia")
                {
                    Within = [(35, 43), (36, 50), (39, 51.3), (43, 52.2), (46, 51.5), (50, 50), (52, 40)],
                },
                new("RU-5", "Russia")
                {
                    Within = [(44, 50), (43, 54), (44.5, 56.5), (43, 62), (70, 62), (70, 48)],
                },
            ],
            [new("TR", "Turkey"), new("GE", "Georgia"), new("AM", "Armenia"), new("AZ", "Azerbaijan")],
        ],
        SeaLinks =
        [
            ("FR", "GB"), ("GB", "NL"), ("GB", "IS"), ("IS", "NO"), ("DK", "SE"), ("DK", "NO"), ("FI", "EE"),
            ("SE", "LV"), ("SE", "PL"), ("IT", "AL"),
        ],
        Landmarks =
        [
            Mountain(0.6, 42.7), Mountain(6.9, 45.2), Mountain(24.8, 47.6), Mountain(13, 63.3),
            Mountain(42.5, 43.4), Mountain(55, 59.6, 0.13f), Whirlpool(-4.3, 45.4), Whirlpool(3, 56.3),
            Whirlpool(5.5, 40.8), Whirlpool(34, 43.2),
        ],
    };
}
