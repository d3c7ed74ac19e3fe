namespace Kelbrik;

/// <summary>A weighted entry of a box.</summary>
public sealed class GachaItem(Item? a_item, int a_weight)
{
    /// <summary>An <c>amount</c> of 2 and a <c>max</c> of 4 pay out 2, 3 or 4.</summary>
    public Item? item = a_item;

    /// <summary>Authored as a share; <see cref="GachaBox"/> keeps cumulative weights here.</summary>
    public int weight = a_weight;
}
