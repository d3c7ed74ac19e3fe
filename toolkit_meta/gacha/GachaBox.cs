namespace Kelbrik;

/// <summary>A box ready to draw from. Treat its items as read-only: they are the authored ones.</summary>
public sealed class GachaBox
{
    public string? id;
    public int totalWeight;
    public List<GachaItem> InnerRewardList = [];

    public void InitBoxWithData(BoxData? Data)
    {
        if (Data?.rewards is null)
        {
            Log.Error($"The gacha box {Data?.id} has no reward list.");
            return;
        }

        if (Data.rewards.Contains(null!))
            Log.Error($"The gacha box {Data.id} has empty entries, which are left out.");

        (id, totalWeight) = (Data.id, 0);
        InnerRewardList = [.. Data.rewards.OfType<GachaItem>().Select(Accumulate)];

        GachaItem Accumulate(GachaItem a_reward) => new(a_reward.item, totalWeight += a_reward.weight);
    }

    /// <summary>One reward for each opening; equal ones are not merged.</summary>
    public List<Item> OpenBox(int Amount)
    {
        var rewards = new List<Item>();
        for (var i = 0; i < Amount; i++)
        {
            if (GenerateReward() is { } reward)
                rewards.Add(reward);
        }

        return rewards;
    }

    /// <summary>When the weights pick nothing, the result is a configured item itself: do not change it.</summary>
    public Item? GenerateReward()
    {
        if (!RequireEntries())
            return null;

        var roll = Rng.Range(0, totalWeight);
        if (InnerRewardList.Find(entry => entry.weight > roll) is not { } winner)
        {
            Log.Error("Couldn't generate reward by weight!");
            return InnerRewardList.Random()?.item;
        }

        if (winner.item is { } item)
            return new Item(item.type, item.id, AmountRoll.IncludingMax(item), 0);

        Log.Error($"An entry of the gacha box {id} has no item.");
        return null;
    }

    /// <summary>For a "what is inside" list: entries for one item are merged. Null for an empty box.</summary>
    public List<Item>? GetPossibleRewards()
    {
        if (!RequireEntries())
            return null;

        var rewards = new List<Item>();
        foreach (var item in InnerRewardList.Select(entry => entry.item).OfType<Item>())
        {
            if (rewards.GetFirstWithTypeUID(item) is { } listed)
                (listed.amount, listed.max) = (Math.Min(listed.amount, item.amount), Math.Max(listed.max, item.max));
            else
                rewards.Add(new Item(item));
        }

        return rewards;
    }

    private bool RequireEntries()
    {
        if (InnerRewardList.Count == 0)
            Log.Error("Rewards are null!");
        return InnerRewardList.Count > 0;
    }
}
