namespace Kelbrik;

/// <summary>A catalogue of priced items by id. Of several entries with one id the first counts.</summary>
public sealed class ItemsSO
{
    /// <param name="a_overrideItemsType">Unless empty, it replaces the type of every item.</param>
    public ItemsSO(List<ItemWithPrice>? a_withCost, string? a_overrideItemsType)
    {
        (WithCost, OverrideItemsType) = (a_withCost, a_overrideItemsType);
        if (WithCost.IsNullOrEmpty())
        {
            Log.Error("Empty item list!");
            return;
        }

        Table = [];
        foreach (var entry in WithCost)
        {
            if (OverrideItemsType.NotNulAndEmpty())
                entry.item?.type = OverrideItemsType;
            if (entry.item?.id is { } id)
                Table.TryAdd(id, entry);
        }
    }

    public List<ItemWithPrice>? WithCost { get; }
    public string? OverrideItemsType { get; }
    public Dictionary<string, ItemWithPrice>? Table { get; }

    public ItemWithPrice? Get(string? UID) => UID.NotNulAndEmpty() ? Table?.GetValueOrDefault(UID) : null;
}
