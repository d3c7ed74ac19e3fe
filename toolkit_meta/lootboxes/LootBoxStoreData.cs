namespace Kelbrik;

/// <summary>A row of slots: a player's, or the layout that it is made from.</summary>
public sealed class LootBoxStoreData
{
    public List<LootBoxData?> slots = [];

    /// <summary>How many boxes may be opening at once, not counting supply boxes.</summary>
    public int simultaneousOpeningBoxesCount;
}
