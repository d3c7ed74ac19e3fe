namespace Kelbrik;

/// <summary>A weighted entry of a box.</summary>
public sealed class GachaItem(Item? a_item, int a_weight)
{
    /// <summary>The reward; the amount is rolled from its <c>amount</c> to its <c>max</c>, both included.</summary>
    public Item? item = a_item;

    /// <summary>In a live box, the running total up to and including this entry.</summary>
    public int weight = a_weight;
}
