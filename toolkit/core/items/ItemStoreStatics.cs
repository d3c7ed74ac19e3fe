namespace Kelbrik;

/// <summary>Transfers between inventories. Only the type and id of the item passed count.</summary>
public static class ItemStoreStatics
{
    /// <summary>Moves the whole stack.</summary>
    public static bool MoveItemTo(ItemStore? a_src, ItemStore? a_dst, Item? a_item)
    {
        if (a_dst is null || a_src?.Get(a_item?.type, a_item?.id, a_copy: true) is not { } stack)
            return false;

        Move(a_src, a_dst, stack);
        return true;
    }

    /// <summary>Moves as much of the stack as there is room for.</summary>
    public static bool MoveItemTo(ItemStore? a_src, int a_dstAvailableCapacity, ItemStore? a_dst, Item? a_item)
    {
        if (a_dst is null || a_dstAvailableCapacity <= 0
            || a_src?.Get(a_item?.type, a_item?.id, a_copy: true) is not { amount: not 0 } stack)
        {
            return false;
        }

        stack.amount = Math.Min(stack.amount, a_dstAvailableCapacity);
        Move(a_src, a_dst, stack);
        return true;
    }

    private static void Move(ItemStore a_src, ItemStore a_dst, Item a_moved)
    {
        a_src.Remove(a_moved, a_removeIfZero: true);
        a_dst.Add(a_moved, a_clampMax: false);
    }
}
