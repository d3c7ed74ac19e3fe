using Kelbrik;
using static Vantrel.Constants.Inventory;

namespace Vantrel;

/// <summary>Loads and saves what belongs to the player rather than to a continent.</summary>
public sealed class User : Component
{
    private const string StatsKey = "DefaultStatsSaveKey";

    public required Stats stats;
    public UserData uData = null!;

    /// <summary>Every change of the record's general inventory.</summary>
    public event ItemStore.OnItemChanged? eventOnItemChange;

    public void BeginPlay()
    {
        uData = UserData.Load();
        uData.inv?.e_onItemChange += RelayItemChange;
        stats.BeginPlay(StatsKey);
    }

    public void EndPlay() => uData.inv?.e_onItemChange -= RelayItemChange;

    public void Save()
    {
        Persistence.SaveEncrypted(Constants.SaveKeys.USER_DATA, uData);
        stats.Save();
    }

    /// <summary>Notes a first visit, which fixes the continent's prices for good.</summary>
    public void SetCurrentModeIndex()
    {
        if (!uData.continentByOpenIdx.Contains(uData.continentCode))
            uData.continentByOpenIdx.Add(uData.continentCode);
    }

    public void AddItem(Item a_item)
    {
        uData.inv?.Add(a_item, false);
        Save();
    }

    public void AddItem(List<Item>? a_items) => a_items?.ForEach(AddItem);

    public bool RemoveItem(Item a_item) => uData.inv?.Remove(a_item, false) ?? false;

    public Item? GetItem(string a_type, string a_uid) => uData.inv?.Get(a_type, a_uid, false);

    public bool HasSoft(int a_price) => uData.inv?.Has(TYPE_RESOURCE, UID_SOFT, a_price) ?? false;

    public bool PaySoft(int a_amount) => uData.inv?.Remove(TYPE_RESOURCE, UID_SOFT, a_amount, false) ?? false;

    public int GetSoftAmount() => GetItem(TYPE_RESOURCE, UID_SOFT)?.amount ?? 0;

    /// <summary>Does nothing: earnings belong to a continent, see <see cref="GameController.AddEarnings"/>.</summary>
    public void AddSoft(BigNum a_earning)
    {
    }

    public float Set_DELTASTAT(string a_uid, float a_value) => stats.Set_FLOAT(a_uid, stats.Get_FLOAT(a_uid) + a_value);

    private void RelayItemChange(Item a_current, int a_delta, bool a_newItem) =>
        eventOnItemChange?.Invoke(a_current, a_delta, a_newItem);
}
