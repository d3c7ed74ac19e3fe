using Kelbrik;

namespace Vantrel;

/// <summary>The numbers of the economy, and the price formulas over them.</summary>
public sealed class Configs : AManager<Configs>
{
    public List<Item> m_initialInventory = [];
    public List<Item> m_initialSkyInventory = [];
    public List<SkyConfig> skyConfigs = [];
    public UpgradeConfig upgradeConfig = new();

    /// <summary>The share of complete sectors, 0 to 100, at which a continent opens the others.</summary>
    public float NextRegionOpenedPrecent;

    public int m_unlockSectorBaseCost = 300;

    /// <summary>In seconds: the shortest absence that pays (x) and the longest that counts (y).</summary>
    public Vector2 m_offlineTimeForBonus;

    /// <summary>What an ad multiplies income by, from the first offer to the best.</summary>
    public List<int> m_boostIncomeAdData = [];

    /// <summary>Minutes between two of those steps.</summary>
    public float m_updateCoeffDelay;

    public int m_offlineBonusDivider = 2;

    public override bool DontDOnLoad => true;
    public List<Item> InitialInventory => m_initialInventory;
    public List<Item> InitialSkyInventory => m_initialSkyInventory;

    public static BigInteger GetEarningForStar(Star a_star) =>
        Exist ? I.upgradeConfig.GetProductionForStarLvl(a_star) : 10;

    public static BigNum GetUnLockSectorPrice(int a_ownedSectors) =>
        Soft.Of(I.m_unlockSectorBaseCost * YelvoStatics.Pow(2, a_ownedSectors - 1) * GameController.I.ContinentCoeff);

    public static (float Min, float Max) GetTimeForOfflineBonus() =>
        Exist ? (I.m_offlineTimeForBonus.X, I.m_offlineTimeForBonus.Y) : (2, 20);

    public static List<int>? GetBoostIncomeData() => Exist ? I.m_boostIncomeAdData : null;

    public static float GetBoostChangeDelay() => Exist ? I.m_updateCoeffDelay : 5;

    public static SectorData? GetStarterSector() => Exist ? I.GetSkyConfig()?.allSectors.FirstOrDefault() : null;

    public static async Task Load()
    {
        if (await Assets.Instantiate(Constants.Paths.ConfigsAssetPath) is not null)
            Log.Warning("Configs are loaded!");
    }

    /// <summary>Null if the continent being played has none.</summary>
    public SkyConfig? GetSkyConfig()
    {
        var continent = GameInstance.Exist ? GameInstance.I.CurrentGameMode : EGameMode.EUROPE;
        foreach (var config in skyConfigs)
        {
            if (config.GameMode == continent)
                return config;
        }

        return null;
    }

    public BigNum GetBoostPrice(int a_level) => Soft.Of(YelvoStatics.Factorial(a_level + 1) * 1000);

    public int GetPercent(int a_level) => a_level * 5 + 100;

    public int GetOfflineBonusDivider() => m_offlineBonusDivider;
}
