namespace Kelbrik;

/// <summary>A stack of something countable, known by its type and its id within the type.</summary>
public sealed class Item
{
    public string? type;
    public string? id;
    public int amount;

    /// <summary>Limits <see cref="amount"/> only while it is positive.</summary>
    public int max;

    public Item()
    {
    }

    public Item(string? a_type, string? a_id, int a_amount, int a_max) =>
        (type, id, amount, max) = (a_type, a_id, a_amount, a_max);

    public Item(Item? a_other)
        : this(a_other?.type, a_other?.id, a_other?.amount ?? 0, a_other?.max ?? 0)
    {
    }

    public string TypeIDPair => $"{type}_{id}";

    public static Item operator +(Item a_left, Item a_right) =>
        new(a_left.type, a_left.id, a_left.amount + a_right.amount, a_left.max + a_right.max);

    public static Item operator -(Item a_left, Item a_right) =>
        new(a_left.type, a_left.id, a_left.amount - a_right.amount, a_left.max - a_right.max);

    public override string ToString() => $"Item: {type}/{id} [{amount}/{max}]";
}
