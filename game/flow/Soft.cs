using System.Globalization;
using Kelbrik;

namespace Vantrel;

/// <summary>Amounts of the soft currency.</summary>
public static class Soft
{
    public static BigNum Of(BigInteger a_amount) => new() { id = Constants.Inventory.UID_SOFT, amount = a_amount };

    /// <summary>As the player reads it: 12.3 K.</summary>
    public static string Label(BigInteger a_amount) =>
        YelvoStatics.GetBigNumWithPrefix(a_amount.ToString(CultureInfo.InvariantCulture));
}
