/*
 * Init turns each authored box into a GachaBox with cumulative weights, and the other methods look
 * boxes up by id and draw from them. Init must come first: until then a lookup logs an error and
 * finds nothing. A multi-box is opened by rolling a count for each box it names and joining the
 * draws.
 */
namespace Kelbrik;

/// <summary>Opens the boxes of a configuration by id.</summary>
public sealed class GACHA : Component
{
    public List<GachaMultiBox>? multiBoxes;
    public List<GachaBox>? boxes;

    public void Init(GachaConfigSO GConfig)
    {
        multiBoxes = GConfig.multiBoxes;
        boxes = [];
        foreach (var data in GConfig.boxes ?? [])
        {
            // A box without a reward list is still added, but its id stays null, so looking up its
            // authored id misses.
            var box = new GachaBox();
            box.InitBoxWithData(data);
            boxes.Add(box);
        }
    }

    /// <summary>Null when there is no such box.</summary>
    public List<Item>? OpenBox(string? BoxUID, int Amount) => FindBox(BoxUID)?.OpenBox(Amount);

    /// <summary>Empty when there is no such multi-box.</summary>
    public List<Item> OpenMultiBox(string? UID) =>
        [.. GetMultiBox(UID)?.boxes?.OfType<Item>().SelectMany(box => OpenBox(box.id, AmountRoll.BelowMax(box)) ?? [])
            ?? []];

    /// <inheritdoc cref="GachaBox.GetPossibleRewards"/>
    public List<Item>? GetPossibleReward(string? BoxUID) => FindBox(BoxUID)?.GetPossibleRewards();

    public GachaMultiBox? GetMultiBox(string? UID) => RequireInit() ? GachaMultiBox.Find(multiBoxes, UID) : null;

    private GachaBox? FindBox(string? a_id) => RequireInit() ? boxes?.Find(box => box.id == a_id) : null;

    private bool RequireInit()
    {
        if (boxes is null)
            Log.Error("GACHA was used before Init.", Owner);
        return boxes is not null;
    }
}
