using Kelbrik;

namespace Vantrel;

/// <summary>Any moment the game picks will do; only the player's earlier answer holds the prompt back.</summary>
public sealed class YelvoRateUsController : RateUsController
{
    protected override bool ShowRateUsCondition(int IntParam, bool BoolParam, float FloatParam) => true;
}
