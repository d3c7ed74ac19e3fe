namespace Kelbrik;

/// <summary>A game's loot boxes and their slots.</summary>
public sealed class LootBoxConfigSO
{
    /// <summary>The layout. A slot may name, by id alone, the box that is preset in it.</summary>
    public required LootBoxStoreData storeDataSettings;

    public required List<LootBoxData> lootBoxes;
    public required GachaConfigSO GACHAData;

    /// <summary>The definition itself, not a copy. Case does not count.</summary>
    public LootBoxData? GetBox(string? a_id) => a_id.NotNulAndEmpty()
        ? lootBoxes.Find(box => a_id.Equals(box?.id, StringComparison.OrdinalIgnoreCase))
        : null;
}
