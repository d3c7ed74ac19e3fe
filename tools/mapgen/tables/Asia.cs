/*
 * Holds the hand-set figures from which the map of Asia is laid out, as one Continent that is
 * built when the class is first used and read through Table. Frame cuts the land, Lenses resize
 * regions, Zones divide the land into sectors, and SeaLinks and Landmarks shape the connections.
 * SeaLinks refer to sectors by the codes given in Zones, so a renamed code must change in both
 * places.
 */
using static Roundlings.MapGen.Landmark;

namespace Roundlings.MapGen;

/// <summary>
/// Landmark radii are in world units and don't follow Scale: at 0.92 units per 1,000 km, the
/// default mountain radius of 0.11 covers about 120 km here, away from the lenses.
/// </summary>
internal static class Asia
{
    /// <summary>
    /// Must stay above Table: static initialisers run in textual order, and Table would otherwise
    /// store null here. The ring goes from 35.62 to 36.2 east and 32.6 to 33.5 north, and gives SY
    /// what the atlas files under Israel inside it.
    /// </summary>
    private static readonly Place[] Golan = [(35.62, 32.6), (35.62, 33.5), (36.2, 33.5), (36.2, 32.6)];

    /// <summary>
    /// CN, IN and ID have no ring and so take what the other territories of their country leave.
    /// Moving the ring of CN-5, in another zone, therefore also changes CN. Codes with a hyphen
    /// can't be first countries, whatever their stars: LA with 3 qualifies, ID-3 with 3 doesn't.
    /// Longitudes run on past 180, up to 195, so that rings in eastern Russia continue instead of
    /// jumping to -165.
    /// </summary>
    public static Continent Table { get; } = new()
    {
        Name = "ASIA",
        GameMode = 2,
        AtlasFile = "world-atlas/countries-50m.json",
        Centre = (88, 33),
        Scale = 0.92,
        Frame =
        [
            (24, 43), (44, 43), (45, 60), (60, 76), (100, 78), (130, 75), (193, 71), (191, 64), (166, 56), (147, 42),
            (143, 25), (129, 6), (126, 3.5), (125.5, -7), (122, -11.5), (95, -12), (40, 9), (24, 30),
        ],
        Lenses =
        [
            new((88, 63), 1500, 0.52), new((140, 66), 1900, 0.42), new((100, 37), 1500, 0.78),
            new((66, 48), 900, 0.75), new((45, 23), 700, 0.85), new((127.5, 37.5), 450, 2.4),
            new((137, 36.5), 650, 1.7), new((121.2, 23.7), 260, 3.6), new((80.8, 7.6), 280, 2.5),
            new((87, 26.5), 520, 1.8), new((72.5, 40), 400, 1.8), new((37, 32.8), 400, 2),
            new((54.8, 24), 280, 2), new((103.5, 16), 700, 1.55), new((122.5, 12), 600, 1.7),
            new((110, -7.3), 500, 1.6), new((121, -2), 400, 1.4), new((102, 4), 400, 1.4),
        ],
        Zones =
        [
            [
                new("CN", "China"),
                new("CN-2", "China", "Hong Kong", "Macao")
                {
                    Within = [(97, 29), (103, 28), (108, 30.5), (113, 29.5), (124, 31.5), (118, 15), (96, 18)],
                },
                new("CN-3", "China")
                {
                    Within = [(77, 35.5), (90, 36.3), (96, 37.5), (101, 36), (103.5, 32), (103, 25), (77, 25)],
                },
                new("CN-4", "China") { Within = [(70, 33), (98, 33), (98.5, 39), (97, 44), (90, 52), (70, 45)] },
                new("MN", "Mongolia"), new("TW", "Taiwan"),
            ],
            [
                new("JP", "Japan") { Stars = 5 }, new("KR", "South Korea"), new("KP", "North Korea"),
                new("CN-5", "China")
                {
                    Within = [(113, 46), (116, 42.5), (120, 40), (120, 38.5), (126, 38.5), (138, 48), (122, 56)],
                },
            ],
            [
                new("IN", "India", "Siachen Glacier"),
                new("IN-2", "India")
                {
                    Within = [(71, 19.5), (75, 21.3), (79, 20.6), (83, 21.5), (88, 20), (80, 5), (73, 7)],
                },
                new("IN-3", "India", "Bhutan") { Within = [(88.1, 25), (88.1, 31), (99, 31), (95, 20), (90, 21)] },
                new("PK", "Pakistan"), new("NP", "Nepal"), new("BD", "Bangladesh"), new("LK", "Sri Lanka"),
            ],
            [
                new("TH", "Thailand") { Stars = 5 }, new("MM", "Myanmar"), new("LA", "Laos") { Stars = 3 },
                new("KH", "Cambodia"), new("VN", "Vietnam") { Stars = 5 },
            ],
            [
                new("ID", "Indonesia") { Stars = 6 }, new("MY", "Malaysia", "Singapore", "Brunei") { Stars = 4 },
                new("ID-2", "Indonesia") { Within = [(107.8, 5), (108.8, -4.5), (117, -5.5), (119.8, 2), (119, 6)] },
                new("ID-3", "Indonesia") { Within = [(117, 5), (117, -6.8), (128, -6.8), (128, 5)], Stars = 3 },
                new("PH", "Philippines") { Stars = 4 },
            ],
            [
                new("KZ", "Kazakhstan"), new("UZ", "Uzbekistan"), new("TM", "Turkmenistan"), new("KG", "Kyrgyzstan"),
                new("TJ", "Tajikistan"), new("AF", "Afghanistan"),
            ],
            [
                new("IR", "Iran"), new("TR", "Turkey"), new("SY", "Syria") { Restored = ("Israel", Golan) },
                new("IQ", "Iraq"), new("JO", "Jordan"), new("SA", "Saudi Arabia"), new("YE", "Yemen"),
                new("OM", "Oman"), new("AE", "United Arab Emirates"),
            ],
            [
                new("RU", "Russia")
                {
                    // Unlike CN, RU has a ring, as do the other Russian territories, so Russian
                    // land outside them all, such as that west of 58 degrees, goes to no sector.
                    // This ring and RU-2's overlap: 80 east, 60 north lies in both, so the rings
                    // alone don't settle that border.
                    Within =
                    [
                        (62, 50), (60.5, 54), (58.5, 57), (58, 60.5), (59.5, 64), (63, 66.5), (65, 69.8), (68, 75),
                        (79, 75), (81, 69), (88, 64), (85, 59), (89, 55), (88, 48),
                    ],
                },
                new("RU-2", "Russia")
                {
                    Within = [(75, 45), (114, 45), (117, 55), (109, 60), (107, 65), (113, 70), (113, 80), (75, 80)],
                },
                new("RU-3", "Russia")
                {
                    Within = [(100, 40), (148, 40), (146, 57), (141, 62), (143, 66), (137, 69), (134, 78), (100, 78)],
                    Stars = 8,
                },
                new("RU-4", "Russia") { Within = [(130, 56), (130, 78), (195, 73), (195, 60), (157, 48), (148, 56)] },
            ],
        ],
        SeaLinks =
        [
            ("CN-2", "TW"), ("TW", "PH"), ("JP", "KR"), ("JP", "RU-3"), ("CN", "KR"), ("IN-2", "LK"), ("ID", "MY"),
            ("ID", "ID-2"), ("ID-2", "ID-3"), ("MY", "PH"), ("ID-3", "PH"), ("IR", "AE"),
        ],
        Landmarks =
        [
            Mountain(82, 30.8, 0.13f), Mountain(88, 34), Mountain(81, 42.5), Mountain(89, 49.3),
            Mountain(97.5, 28.8), Mountain(128, 66, 0.13f), Whirlpool(64.5, 19.5), Whirlpool(88.5, 16),
            Whirlpool(114.5, 14), Whirlpool(127, 28.5),
        ],
    };
}
