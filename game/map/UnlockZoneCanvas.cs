/*
 * Offers one zone for a number of keys. Init takes the zone's index, looks up its price and
 * listens for inventory changes, and each change of keys runs CheckItem to renew the button's
 * tint. A click counts the keys again before it buys, and a successful purchase deactivates the
 * canvas.
 */
using Kelbrik;

namespace Vantrel;

/// <summary>Sells a zone for keys.</summary>
public sealed class UnlockZoneCanvas : Component
{
    /// <summary>The button's tint with enough keys, then without.</summary>
    public required Color[] m_colors;

    public required Button m_upButton;
    public required Label m_priceText;

    private int m_index;
    private int m_price;

    /// <summary>The zone on offer.</summary>
    public int Index => m_index;

    /// <summary>
    /// Asks the inventory on every read, so the answer is current, but it means nothing until Init
    /// has set the price.
    /// </summary>
    private bool HasKeys =>
        GameController.I.Inventory.Has(Constants.Inventory.TYPE_RESOURCE, Constants.Inventory.UID_KEY, m_price);

    public void Init(int a_zoneIndex)
    {
        m_index = a_zoneIndex;
        m_price = Configs.I.GetSkyConfig()!.GetZoneUnlockPrice(a_zoneIndex);
        m_priceText.Text = $"{m_price}";
        GameController.I.Inventory.e_onItemChange += InventoryOnEventOnItemChanged;
    }

    /// <summary>Shows whether the player's keys suffice, and calls the tutorial over when they do.</summary>
    public bool CheckItem()
    {
        var hasKeys = HasKeys;
        if (hasKeys)
            GameController.I.TryShowTutorForStep(TutorGame.TUTOR_STEP.NEW_ZONE, Owner);

        // Only the tint changes: the button still takes clicks, which is how a player without
        // enough keys gets to see the message.
        m_upButton.Owner.Get<Image>()?.Color = m_colors[hasKeys ? 0 : 1];
        return hasKeys;
    }

    public void SwitchVisibility(SceneObject a_target, bool a_visible) => a_target.Active = a_visible;

    protected override void OnCreated() => m_upButton.Clicked += OnUnlockClick;

    private void InventoryOnEventOnItemChanged(Item? a_item, int a_delta, bool a_newItem)
    {
        // A null item never equals the key's id, so such a change is passed over.
        if (a_item?.id == Constants.Inventory.UID_KEY)
            CheckItem();
    }

    private void OnUnlockClick()
    {
        // BuyZone is tried only when the keys suffice, and the canvas closes only if it returns
        // true.
        if (HasKeys && GameController.I.BuyZone(m_index, m_price))
            Owner.Active = false;
        else
            GameInstance.ShowInfoPanel(Constants.SIDS.NOT_ENOUGH_KEYS);
    }
}
