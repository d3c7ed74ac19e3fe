/*
 * Holds a star level's scale; at zero, UpgradeConfig.GetUpgradeData returns entry 0 instead.
 */
namespace Vantrel;

public sealed class StarUpgradeVisualData
{
    public float scaleMultiplier;
}
