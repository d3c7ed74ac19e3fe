using Kelbrik;

namespace Vantrel;

/// <summary>What each star level costs, earns and looks like. The lists are indexed by level.</summary>
public sealed class UpgradeConfig
{
    public List<StarUpgradeVisualData> upgradeVisualsParams = [];

    /// <summary>The production multiplier, as the fraction x / y.</summary>
    public List<Int2> productionParams = [];

    /// <summary>The price base of the first upgrade (x) and of any later one (y).</summary>
    public Int2 m_defaultUpgradePrice;

    public BigInteger GetUpgradePrice(Star a_star) => GetUpgradePrice(a_star.Lvl, a_star.SectorOpenedIdx);

    public BigInteger GetUpgradePrice(int a_level, int a_sectorOpenIdx)
    {
        var priceBase = a_level == 0 ? m_defaultUpgradePrice.X : m_defaultUpgradePrice.Y;
        return YelvoStatics.Pow(2, a_sectorOpenIdx) * priceBase * GameController.I.ContinentCoeff;
    }

    /// <summary>One delivery's earning, before connections and boosts.</summary>
    public BigInteger GetProductionForStarLvl(Star a_star)
    {
        var production = YelvoStatics.Pow(2, a_star.SectorOpenedIdx) + 1;
        var (times, over) = productionParams.GetSafe(a_star.Lvl);
        return times < 2 ? production : production * times / over;
    }

    public StarUpgradeVisualData? GetUpgradeData(int a_level) =>
        upgradeVisualsParams.GetSafe(a_level) is { scaleMultiplier: not 0 } data
            ? data
            : upgradeVisualsParams.GetSafe(0);
}
