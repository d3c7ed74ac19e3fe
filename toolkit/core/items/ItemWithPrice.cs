/*
 * Pairs an item with a price that may be missing.
 */
namespace Kelbrik;

/// <summary>An entry of an item catalogue.</summary>
public sealed class ItemWithPrice
{
    public Item? item;
    public Item? price;

    public ItemWithPrice()
    {
    }

    public ItemWithPrice(string a_type, string a_id, int a_amount) => item = new Item(a_type, a_id, a_amount, 0);

    public ItemWithPrice(ItemWithPrice a_other)
    {
        // A null item becomes an empty Item here, while a null price stays null.
        item = new Item(a_other.item);
        price = a_other.price is null ? null : new Item(a_other.price);
    }

    public override string ToString() => item?.ToString() ?? "Item: / [/]";
}
