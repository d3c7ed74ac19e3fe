using Kelbrik;
using Vantrel;

namespace Roundlings.Tests;

/// <summary>
/// Seven square countries, standing in for every continent. The digit is the zone, and a zone costs two keys.
/// <code>
/// ES 0 - FR 0 - DE 0
///         |      |
///        IT 1 - CH 1 - GB 2 - IE 2
/// </code>
/// In a country, star 0 to star 1 costs 90 and star 0 to star 2 costs 160, before any coefficient. Only FR and DE have
/// a star 2, and a mountain stands between those two.
/// </summary>
internal static class SmallMap
{
    private const float Side = 0.8f;

    private static readonly Vector2[] StarSpots = [new(-0.15f, -0.2f), new(0.15f, -0.2f), new(-0.15f, 0.2f)];

    private static readonly (string Code, int Zone, Vector2 Cell, int Stars, int[] Neighbours)[] Countries =
    [
        ("FR", 0, new(0, 0), 3, [1, 2, 3]),
        ("DE", 0, new(1, 0), 3, [0, 4]),
        ("ES", 0, new(-1, 0), 2, [0]),
        ("IT", 1, new(0, -1), 2, [0, 4]),
        ("CH", 1, new(1, -1), 2, [1, 3, 5]),
        ("GB", 2, new(2, -1), 2, [4, 6]),
        ("IE", 2, new(3, -1), 2, [5]),
    ];

    /// <summary>Replaces the shipped maps and tuning, so that tests do not follow the game's balancing.</summary>
    public static void Install(HeadlessMachine machine, int soft)
    {
        foreach (var continent in Continents.All)
            machine.ContentOverrides[$"maps/{continent}.json"] = MapOf(continent);

        machine.ContentOverrides["tuning.json"] = RecordJson.Write(new Vantrel.Scenes.Tuning
        {
            initialSkyInventory =
                [new("Resource", "SOFT", soft, 0), new("Boost", "SPEED", 0, 0), new("Boost", "INCOME", 0, 0)],
            upgrades = new UpgradeConfig
            {
                m_defaultUpgradePrice = new(50, 200),
                productionParams = [new(1, 1), new(2, 1), new(3, 1)],
                upgradeVisualsParams = [Scaled(1), Scaled(1.1f), Scaled(1.2f)],
            },
            nextContinentPercent = 40,
            sectorBaseCost = 300,
            offlineSeconds = new(60, 7200),
            offlineDivider = 2,
            adMultipliers = [2, 3, 5],
            adMultiplierMinutes = 5,
        });
    }

    private static StarUpgradeVisualData Scaled(float multiplier) => new() { scaleMultiplier = multiplier };

    private static string MapOf(EGameMode continent) => RecordJson.Write(new
    {
        GameMode = continent,
        camOrthoSizeLimits = new Vector2(1.5f, 3),
        camOrthoSizeOnChoose = 2,
        allSectors = Countries.Select((country, i) => new
        {
            stars = StarSpots.Take(country.Stars).Select(position => new { position }),
            countryCode = country.Code,
            childIdx = i,
            zoneIdx = country.Zone,
        }),
        shapes = Countries.Select(country => new
        {
            position = country.Cell * Side,
            outlines = new[] { new[] { -1, -1, 1, -1, 1, 1, -1, 1 }.Select(sign => sign * Side / 2) },
            neighbours = country.Neighbours,
            seaLinks = Array.Empty<int>(),
        }),
        decor = new[] { new { kind = "mountain", position = new Vector2(0.4f, 0.2f), radius = 0.06f } },
    });
}
