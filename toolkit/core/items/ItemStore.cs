namespace Kelbrik;

/// <summary>An inventory. Items are copied on the way in, so callers may reuse theirs.</summary>
public sealed class ItemStore
{
    public Dictionary<string, Dictionary<string, Item>>? Data;

    /// <param name="a_delta">Signed. It can exceed what really arrived, when a cap cut the stack short.</param>
    public delegate void OnItemChanged(Item a_current, int a_delta, bool a_newItem);

    public event OnItemChanged? e_onItemChange;

    /// <summary>An existing stack keeps its own cap. The item must have a type and an id.</summary>
    public void Add(Item? a_addMe, bool a_clampMax)
    {
        if (a_addMe is null)
            return;

        Data ??= [];
        if (!Data.TryGetValue(a_addMe.type!, out var stacks))
            Data[a_addMe.type!] = stacks = [];

        var requested = a_addMe.amount;
        var newItem = stacks.TryAdd(a_addMe.id!, new Item(a_addMe));
        var stored = stacks[a_addMe.id!];
        if (!newItem)
            stored.amount += requested;
        if (a_clampMax && stored.max > 0)
            stored.amount = Math.Min(stored.amount, stored.max);

        e_onItemChange?.Invoke(stored, requested, newItem);
    }

    public void Add(IEnumerable<Item?>? a_items, bool a_clampMax)
    {
        foreach (var item in a_items ?? [])
            Add(item, a_clampMax);
    }

    /// <summary>Null for an unknown stack. Changing a result that is not a copy changes the store.</summary>
    public Item? Get(string? a_type, string? a_id, bool a_copy)
    {
        var stored = a_id.NotNulAndEmpty() ? Get(a_type)?.GetValueOrDefault(a_id) : null;
        return a_copy && stored is not null ? new Item(stored) : stored;
    }

    /// <summary>The live stacks of a type by id; null when there are none.</summary>
    public Dictionary<string, Item>? Get(string? a_type) =>
        a_type.NotNulAndEmpty() ? Data?.GetValueOrDefault(a_type) : null;

    /// <summary>Takes the whole amount or nothing.</summary>
    public bool Remove(string? a_type, string? a_id, int a_amount, bool a_removeIfZero)
    {
        if (Get(a_type, a_id, a_copy: false) is not { } stored || stored.amount < a_amount)
            return false;

        stored.amount -= a_amount;
        e_onItemChange?.Invoke(stored, -a_amount, false);

        if (a_removeIfZero && stored.amount <= 0 && Get(a_type) is { } stacks)
        {
            stacks.Remove(a_id!);
            if (stacks.Count == 0)
                Data!.Remove(a_type!);
        }

        return true;
    }

    public bool Remove(Item? a_item, bool a_removeIfZero) =>
        a_item is not null && Remove(a_item.type, a_item.id, a_item.amount, a_removeIfZero);

    /// <summary>Takes every item of the list, or none of them.</summary>
    public bool Remove(IEnumerable<Item?>? a_toRemove, bool a_removeIfZero)
    {
        var items = a_toRemove?.Select(item => new Item(item)).ToList() ?? [];

        // A rehearsal on a copy also catches two entries that only together exceed their stack.
        var rehearsal = new ItemStore();
        rehearsal.Add(Stacks(), a_clampMax: false);
        return items.TrueForAll(item => rehearsal.Remove(item, a_removeIfZero))
            && items.TrueForAll(item => Remove(item, a_removeIfZero));
    }

    public bool Has(string? a_type, string? a_id, int a_amount) => Get(a_type, a_id, a_copy: false)?.amount >= a_amount;

    public bool Has(Item? a_item) => a_item is not null && Has(a_item.type, a_item.id, a_item.amount);

    /// <summary>Everything in the store counted together, or as much of that as an int holds.</summary>
    public int ItemsAmount() => int.CreateSaturating(Stacks().Sum(stack => (long)stack.amount));

    public bool Empty() => ItemsAmount() == 0;

    /// <summary>Room under the cap: 0 without a stack or a cap, -1 for an empty name or an unused store.</summary>
    public int CapacityForTheItem(string? a_type, string? a_id)
    {
        if (string.IsNullOrEmpty(a_type) || string.IsNullOrEmpty(a_id) || Data is null)
            return -1;
        return Get(a_type, a_id, a_copy: false) is { } stored ? Math.Max(stored.max - stored.amount, 0) : 0;
    }

    /// <summary>Raises no event.</summary>
    public void Clear() => Data?.Clear();

    private IEnumerable<Item> Stacks() => Data?.Values.SelectMany(stacks => stacks.Values) ?? [];
}
