/*
 * Provides the hand-set figures for the map of the United States as one Continent, built when the
 * class is first used and read through Table. The land comes from an atlas of states rather than
 * countries, and each territory takes whole states, so none needs a ring. The codes in SeaLinks
 * must match those in Zones.
 */
using static Roundlings.MapGen.Landmark;

namespace Roundlings.MapGen;

internal static class Usa
{
    /// <summary>
    /// USMO comes first and so is the default first country. The true middles of Hawaii and Alaska
    /// lie outside Frame; Inset moves them inside it, Hawaii at scale 2.3 and Alaska at 0.4.
    /// Neither borders another state, so the two SeaLinks are what join them to the rest. Hawaii's
    /// 3 stars are the fewest with which IsFirstCountry holds; without the override its area would
    /// decide, and an area of 0.1 suggests 1, raised to 2.
    /// </summary>
    public static Continent Table { get; } = new()
    {
        Name = "USA",
        GameMode = 3,
        AtlasFile = "us-atlas/states-10m.json",
        Centre = (-96, 38),
        Scale = 1.85,
        Frame = [(-140, 15), (-60, 15), (-60, 60), (-150, 62)],
        Lenses =
        [
            new((-112, 41), 1000, 0.75), new((-99.5, 31.5), 550, 0.75), new((-72.3, 42.3), 270, 2.7),
            new((-75.8, 39.4), 220, 1.9),
        ],
        Zones =
        [
            [
                new("USMO", "Missouri"), new("USKS", "Kansas"), new("USNE", "Nebraska"), new("USIA", "Iowa"),
                new("USMN", "Minnesota"), new("USSD", "South Dakota"), new("USND", "North Dakota"),
            ],
            [
                new("USIL", "Illinois"), new("USWI", "Wisconsin"), new("USMI", "Michigan"), new("USIN", "Indiana"),
                new("USOH", "Ohio"), new("USKY", "Kentucky"),
            ],
            [
                new("USTX", "Texas"), new("USOK", "Oklahoma"), new("USAR", "Arkansas"), new("USLA", "Louisiana"),
                new("USNM", "New Mexico"),
            ],
            [
                new("USGA", "Georgia"), new("USFL", "Florida"), new("USAL", "Alabama"), new("USMS", "Mississippi"),
                new("USTN", "Tennessee"), new("USSC", "South Carolina"),
            ],
            [
                new("USVA", "Virginia"), new("USNC", "North Carolina"), new("USWV", "West Virginia"),
                new("USMD", "Maryland", "Delaware", "District of Columbia"), new("USPA", "Pennsylvania"),
                new("USNJ", "New Jersey"),
            ],
            [
                new("USNY", "New York"), new("USCT", "Connecticut", "Rhode Island"), new("USMA", "Massachusetts"),
                new("USVT", "Vermont"), new("USNH", "New Hampshire"), new("USME", "Maine"),
            ],
            [
                new("USCA", "California"), new("USNV", "Nevada"), new("USAZ", "Arizona"), new("USUT", "Utah"),
                new("USCO", "Colorado"),
                new("USHI", "Hawaii") { Inset = ((-157, 20.5), (-121.8, 30.9), 2.3), Stars = 3 },
            ],
            [
                new("USWA", "Washington"), new("USOR", "Oregon"), new("USID", "Idaho"), new("USMT", "Montana"),
                new("USWY", "Wyoming"), new("USAK", "Alaska") { Inset = ((-152, 63), (-132.3, 50.6), 0.4) },
            ],
        ],
        SeaLinks = [("USCA", "USHI"), ("USWA", "USAK")],
        Landmarks =
        [
            Mountain(-106.3, 39.2, 0.13f), Mountain(-110.8, 44.6, 0.13f), Mountain(-119, 37.8), Mountain(-121.3, 45.7),
            Mountain(-83.6, 35.4, 0.09f), Whirlpool(-86.3, 28.3), Whirlpool(-78.3, 31.2),
            Whirlpool(-125.5, 35.5),
        ],
    };
}
