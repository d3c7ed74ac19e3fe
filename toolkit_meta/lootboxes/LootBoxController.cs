using static Kelbrik.LootBoxData;

namespace Kelbrik;

/// <summary>
/// The player's loot-box slots, saved as they change. The timers go by the wall clock, so time away counts. Subscribe
/// to <see cref="e_onLootBoxOpenReward"/> and pay the rewards out, or they are lost.
/// </summary>
public sealed partial class LootBoxController : Component
{
    public required LootBoxConfigSO data;
    public required GACHA GACHA;

    /// <summary>Null until <see cref="BeginPlay"/>.</summary>
    public LootBoxStoreData? playerBoxes;

    /// <param name="Reward">Null when the box's gacha id is unknown.</param>
    public delegate void OnLootBoxOpenReward(LootBoxData a_box, int Amount, List<Item>? Reward);

    public event Action<LootBoxStoreData>? e_onInitDone;
    public event Action<LootBoxStoreData>? e_onUpdate;
    public event OnLootBoxOpenReward? e_onLootBoxOpenReward;

    private List<LootBoxData?> Slots => playerBoxes?.slots ?? [];

    /// <summary>Loads the slots. The timer is started apart, by <see cref="ToggleTickCoroutine"/>.</summary>
    public void BeginPlay()
    {
        GACHA.Init(data.GACHAData);
        InitPlayerBoxes();
    }

    /// <summary>Moves a box on by one step, whichever its state calls for.</summary>
    /// <param name="a_amount">The seconds to take off a box that is opening.</param>
    public void BoxAction(int a_slotIndex, int a_amount)
    {
        switch (GetMyBox(a_slotIndex)?.state)
        {
            case EState.NEW:
                SetIdle(a_slotIndex);
                break;
            case EState.IDLE:
                StartOpen(a_slotIndex);
                break;
            case EState.OPENING:
                SpeedUp(a_slotIndex, a_amount);
                break;
            case EState.READY_TO_OPEN:
                OpenSlot(a_slotIndex);
                break;
        }
    }

    /// <summary>The slot that the new box went into, or -1.</summary>
    public int AddBox(string? a_newBoxId)
    {
        if (RequireDefinition(a_newBoxId) is not { } definition)
            return -1;

        var slot = FreeSlotIndex();
        if (slot < 0)
        {
            Log.Error("There is no free slot!");
            return -1;
        }

        Slots[slot] = new LootBoxData(definition) { state = EState.NEW };
        UpdateEvent();
        return slot;
    }

    public LootBoxData? GetMyBox(int a_slotIndex) => RequireSlot(a_slotIndex) ? Slots[a_slotIndex] : null;

    public void SetIdle(int a_slotIndex)
    {
        if (RequireBox(a_slotIndex) is not { } box)
            return;

        box.state = EState.IDLE;
        UpdateEvent();
    }

    public void StartOpen(int a_slotIndex)
    {
        if (RequireBox(a_slotIndex) is not { } box)
            return;

        if (!box.IsSupply && OpeningLimitReached())
        {
            Log.Error("Simultaneous opening boxes limit reached!");
            return;
        }

        box.timeLabel = Clock.UtcNow;
        box.openConditions.amount = 0;
        box.state = EState.OPENING;
        UpdateEvent();
    }

    /// <summary>Takes seconds off a box that has been started.</summary>
    public void SpeedUp(int a_slotIndex, int a_amount)
    {
        if (RequireBox(a_slotIndex) is not { } box || box.timeLabel == default)
            return;

        box.timeLabel = box.timeLabel.AddSeconds(-(double)a_amount);
        UpdateBoxTimer(box);
        UpdateEvent();
    }

    /// <summary>Draws the reward; a supply box then starts over, and any other leaves its slot.</summary>
    public void OpenSlot(int a_slotIndex)
    {
        if (RequireBox(a_slotIndex) is not { } box)
            return;

        OpenBox(box, 1);
        if (box.IsSupply)
            StartOpen(a_slotIndex);
        else
            RemoveBoxFromSlot(a_slotIndex);
    }

    public void RemoveBoxFromSlot(int a_slotIndex)
    {
        if (!RequireSlot(a_slotIndex))
            return;

        Slots[a_slotIndex] = null;
        UpdateEvent();
    }

    public void OpenBox(LootBoxData? a_openMe, int a_amount)
    {
        if (a_openMe is null)
            return;

        var reward = GACHA.OpenBox(a_openMe.gachaId, a_amount * a_openMe.rewardAmount);
        e_onLootBoxOpenReward?.Invoke(a_openMe, a_amount, reward);
    }

    /// <summary>The first slot with nothing in it, or with a box that has no id; -1 when there is none.</summary>
    public int FreeSlotIndex() => Slots.FindIndex(box => box.IsEmpty());

    /// <summary>Unlike <see cref="FreeSlotIndex"/>, it takes a box without an id to fill its slot.</summary>
    public int FreeSlotsAmount() => Slots.Count(box => box is null);

    public int OpeningBoxAmount(bool a_exceptSupply) =>
        Slots.Count(box => !box.IsEmpty() && box.state == EState.OPENING && !(a_exceptSupply && box.IsSupply));

    public bool OpeningLimitReached() =>
        OpeningBoxAmount(a_exceptSupply: true) >= (playerBoxes?.simultaneousOpeningBoxesCount ?? 0);

    private void UpdateEvent()
    {
        e_onUpdate?.Invoke(playerBoxes!);
        Save();
    }

    private bool RequireSlot(int a_slotIndex)
    {
        var exists = Utils.InRange(a_slotIndex, 0, Slots.Count - 1);
        if (!exists)
            Log.Error("GetMyBox -> Bad Parameters!");
        return exists;
    }

    private LootBoxData? RequireBox(int a_slotIndex)
    {
        var box = GetMyBox(a_slotIndex);
        if (!box.IsEmpty())
            return box;

        Log.Error($"Unablet o fidn box in slot! {a_slotIndex}");
        return null;
    }

    private LootBoxData? RequireDefinition(string? a_id)
    {
        var definition = data.GetBox(a_id);
        if (definition is null)
            Log.Error($"Unable to find loot box by UID: {a_id}");
        return definition;
    }
}
