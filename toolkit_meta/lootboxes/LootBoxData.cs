using System.Text.Json.Serialization;

namespace Kelbrik;

/// <summary>A loot box: its definition, or a player's copy of one.</summary>
public sealed class LootBoxData : ILootBox
{
    public const string SUPPLY_BOX_PREFIX = "SUPPLY";

    public string? id;

    /// <summary>The timer, as <c>amount</c> out of <c>max</c> seconds.</summary>
    public Item openConditions = new();

    public string? gachaId;
    public EState state;

    /// <summary>The UTC moment that the timer counts from, once started. Skipping time backdates it.</summary>
    public DateTime timeLabel;

    /// <summary>How many items come out.</summary>
    public int rewardAmount;

    public LootBoxData()
    {
    }

    public LootBoxData(LootBoxData? a_other)
    {
        if (a_other is null)
            return;

        id = a_other.id;
        openConditions = new Item(a_other.openConditions);
        gachaId = a_other.gachaId;
        state = a_other.state;
        timeLabel = a_other.timeLabel;
        rewardAmount = a_other.rewardAmount;
    }

    public enum EState
    {
        NONE,
        NEW,
        IDLE,
        OPENING,
        READY_TO_OPEN,
    }

    /// <summary>A supply box keeps its slot, and starts over each time it is opened.</summary>
    [JsonIgnore]
    public bool IsSupply => id?.StartsWith(SUPPLY_BOX_PREFIX, StringComparison.Ordinal) == true;

    string? ILootBox.Id => id;
}
