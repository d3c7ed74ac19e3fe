namespace Kelbrik;

/// <summary>A row of slots: a player's, or the layout that it is made from.</summary>
public sealed class LootBoxStoreData
{
    public List<LootBoxData?> slots = [];

    /// <summary>The limit on running timers. Supply boxes are exempt.</summary>
    public int simultaneousOpeningBoxesCount;
}
