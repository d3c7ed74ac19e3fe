using Kelbrik;

namespace Vantrel;

/// <summary>Each continent has two records, map and inventory, filed under its name.</summary>
public static class SaveControl
{
    private static EGameMode Continent => GameInstance.I.CurrentGameMode;
    private static string MapKey => Constants.SaveKeys.SkyMap + Continent;
    private static string InventoryKey => Constants.SaveKeys.SkyInvenory + Continent;

    public static SkySave Load() =>
        SaveRepair.Load<SkySave>(MapKey, save => SaveRepair.Fit(save, Configs.I.GetSkyConfig()!))
        ?? new SkySave { continentCode = EGameMode.EUROPE, userSectors = [], zonesBought = [], softNum = Soft.Of(0) };

    public static ItemStore LoadInv()
    {
        var initial = Configs.I.InitialSkyInventory;
        if (SaveRepair.Load<ItemStore>(InventoryKey, stored => SaveRepair.Fit(stored, initial)) is { } inventory)
            return inventory;

        inventory = new ItemStore();
        inventory.Add(initial, false);
        return inventory;
    }

    public static void SaveMap(SkySave a_save)
    {
        a_save.continentCode = Continent;
        a_save.exitSaveTime = Clock.UtcNow;

        // The new time stamp ends the absence, so income still on offer for it has to go into this save.
        a_save.softNum = Soft.Of(GameController.GetSoft() + GameController.I.gameUI.UncollectedIncome);
        Persistence.SaveEncrypted(MapKey, a_save);
    }

    public static void SaveInv(ItemStore a_inventory) => Persistence.SaveEncrypted(InventoryKey, a_inventory);
}
