using Kelbrik;

namespace Vantrel;

/// <summary>Counts one resource of the continent's inventory.</summary>
public sealed class UIResView : Component
{
    public required string m_UID;
    public required Image m_icon;
    public required Label m_resText;

    /// <summary>Where earned resources fly to.</summary>
    public SceneObject ImageT => m_icon.Owner;

    public void BeginPlay()
    {
        var inventory = GameController.I.Inventory;
        UpdateText(inventory.Get(Constants.Inventory.TYPE_RESOURCE, m_UID, false)?.amount ?? 0);

        // The inventory ends with the scene, as the counter does, so there is no need to unsubscribe.
        inventory.e_onItemChange += InventoryOnEventOnItemChanged;
    }

    private void UpdateText(int a_amount) => m_resText.Text = $"{a_amount}";

    private void InventoryOnEventOnItemChanged(Item a_item, int a_delta, bool a_newItem)
    {
        if (a_item.id == m_UID)
            UpdateText(a_item.amount);
    }
}
