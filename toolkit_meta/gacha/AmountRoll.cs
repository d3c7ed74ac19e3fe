namespace Kelbrik;

/// <summary>Draws a number from the range that an item's <c>amount</c> and <c>max</c> describe.</summary>
internal static class AmountRoll
{
    public static int IncludingMax(Item a_range) =>
        IsSound(a_range) ? Rng.Range(a_range.amount - 1, a_range.max) + 1 : a_range.amount;

    public static int BelowMax(Item a_range) =>
        IsSound(a_range) ? Rng.Range(a_range.amount, a_range.max) : a_range.amount;

    private static bool IsSound(Item a_range)
    {
        if (a_range.max >= a_range.amount)
            return true;

        Log.Error($"Nothing to roll: the max is below the amount in {a_range}");
        return false;
    }
}
