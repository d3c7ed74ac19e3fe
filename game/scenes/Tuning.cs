/*
 * Carries the economy's numbers from their JSON file into the Configs object that the game reads.
 * Read fills the public fields, which the JSON contracts include only because IncludeFields is
 * set, and ToConfigs then joins them with the continents' maps.
 */
using Kelbrik;

namespace Vantrel.Scenes;

/// <summary>The economy as <c>content/tuning.json</c> has it.</summary>
public sealed class Tuning
{
    public List<Item> initialInventory = [];
    public List<Item> initialSkyInventory = [];
    public UpgradeConfig upgrades = new();
    public float nextContinentPercent;
    public int sectorBaseCost = 300;
    public Vector2 offlineSeconds;
    public int offlineDivider = 2;
    public List<int> adMultipliers = [];
    public float adMultiplierMinutes;

    public static Tuning Read() => RecordJson.ReadContent<Tuning>("tuning.json");

    /// <summary>
    /// The names differ on the two sides, so a new setting needs both a field above and a line
    /// here. The continents keep the order they are given in.
    /// </summary>
    public Configs ToConfigs(IEnumerable<SkyConfig> a_continents) => new()
    {
        m_initialInventory = initialInventory,
        m_initialSkyInventory = initialSkyInventory,
        skyConfigs = [.. a_continents],
        upgradeConfig = upgrades,
        NextRegionOpenedPrecent = nextContinentPercent,
        m_unlockSectorBaseCost = sectorBaseCost,
        m_offlineTimeForBonus = offlineSeconds,
        m_offlineBonusDivider = offlineDivider,
        m_boostIncomeAdData = adMultipliers,
        m_updateCoeffDelay = adMultiplierMinutes,
    };
}
