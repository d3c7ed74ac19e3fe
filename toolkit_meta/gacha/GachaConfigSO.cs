/*
 * Holds the authored lists and indexes the boxes by id once, in the constructor, so a box added to
 * the list later is not found by Get.
 */
namespace Kelbrik;

/// <summary>A game's gacha boxes.</summary>
public sealed class GachaConfigSO
{
    public readonly List<GachaMultiBox>? multiBoxes;
    public readonly List<BoxData>? boxes;
    public readonly Dictionary<string, BoxData>? dataTable;

    public GachaConfigSO(List<GachaMultiBox>? a_multiBoxes, List<BoxData>? a_boxes)
    {
        (multiBoxes, boxes) = (a_multiBoxes, a_boxes);
        // With no boxes the table stays null, and Get passes that null to Lookup.
        if (boxes.IsNullOrEmpty())
            Log.Error("GACHA boxes config is empty!");
        else
            dataTable = ConfigTable.Build(boxes, box => box.id, "Unable to adddd box data! ");
    }

    public BoxData? Get(string? a_boxId) => dataTable.Lookup(a_boxId);

    public GachaMultiBox? GetMultiBox(string? a_boxId) => GachaMultiBox.Find(multiBoxes, a_boxId);
}
