/*
 * Keeps the player's slots in encrypted storage and rebuilds them when play begins.
 * InitPlayerBoxes matches the stored row with the configured layout slot by slot, or fills a new
 * one, then announces it, starts the waiting supply boxes and saves. Later changes reach Save
 * through UpdateEvent.
 */
using static Kelbrik.LootBoxData;

namespace Kelbrik;

public sealed partial class LootBoxController
{
    public const string SAVE_FILE_KEY = "LootBoxesSaveKey";

    public void Save()
    {
        if (playerBoxes is null)
            Log.Error("The loot boxes cannot be saved before BeginPlay.", Owner);
        else
            Persistence.SaveEncrypted(SAVE_FILE_KEY, playerBoxes);
    }

    /// <summary>The stored row, as it is; null when there is none.</summary>
    public LootBoxStoreData? Load() => Persistence.GetEncrypted<LootBoxStoreData>(SAVE_FILE_KEY, null);

    /// <summary>Takes up the stored row if it is as long as the layout, and otherwise begins a new one.</summary>
    public void InitPlayerBoxes()
    {
        var layout = data.storeDataSettings;
        // Must be assigned before Slots is used: while playerBoxes is null, Slots yields a fresh
        // empty list, and what is added to it is lost.
        playerBoxes = new LootBoxStoreData { simultaneousOpeningBoxesCount = layout.simultaneousOpeningBoxesCount };
        if (Load()?.slots is { } stored && stored.Count == layout.slots.Count)
            Slots.AddRange(stored.Zip(layout.slots, AlignWithLayout));
        else
            FillNewStore(layout.slots);

        e_onInitDone?.Invoke(playerBoxes);
        for (var slot = 0; slot < Slots.Count; slot++)
        {
            if (Slots[slot] is { IsSupply: true, state: EState.NONE or EState.IDLE })
                StartOpen(slot);
        }

        Save();
    }

    private LootBoxData? AlignWithLayout(LootBoxData? a_stored, LootBoxData? a_preset)
    {
        // Copying also repairs a box that was stored without its open conditions.
        var box = a_stored is null ? null : new LootBoxData(a_stored);
        // Where the layout presets nothing, a leftover supply box is dropped and any other box
        // stays.
        if (a_preset.IsEmpty())
            return box is { IsSupply: true } ? null : box;
        if (box is null || !a_preset.IsSupply)
            return new LootBoxData(RequireDefinition(a_preset.id));

        if (box.IsSupply && RequireDefinition(a_preset.id) is { } definition)
        {
            // The definition's duration replaces the stored one while the elapsed seconds stay: 40
            // of 60 becomes 40 of 90 if the max is now 90.
            box.openConditions = new Item(definition.openConditions) { amount = box.openConditions.amount };
            box.rewardAmount = definition.rewardAmount;
        }

        return box;
    }

    /// <summary>A new player finds the supply boxes ready.</summary>
    private void FillNewStore(List<LootBoxData?> a_layout)
    {
        Log.Warning("Init new Loot boxes store for player!");
        foreach (var preset in a_layout)
        {
            if (preset is not { IsSupply: true })
                Slots.Add(null);
            else if (RequireDefinition(preset.id) is { } definition)
                Slots.Add(new LootBoxData(definition) { timeLabel = Clock.UtcNow });
        }

        for (var slot = 0; slot < Slots.Count; slot++)
        {
            // Taking off the full max finishes the timer: with a max of 60, timeLabel moves back
            // 60 seconds and the box becomes READY_TO_OPEN. SpeedUp ignores a box without a
            // timeLabel, so it has to be set first.
            if (Slots[slot] is { } supply)
                SpeedUp(slot, supply.openConditions.max);
        }
    }
}
