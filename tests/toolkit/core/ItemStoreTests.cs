/*
 * Checks how stacks of items are added, removed, moved and counted in an ItemStore. The
 * constructor subscribes to the change event and collects each report in m_changes, so a test can
 * compare the amounts and also prove that a refused operation reported nothing.
 */
using Kelbrik;

namespace Roundlings.Tests;

public sealed class ItemStoreTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so store and record start empty.
    /// </summary>
    private readonly ItemStore m_store = new();
    private readonly List<(int Amount, int Delta, bool IsNew)> m_changes = [];

    public ItemStoreTests() =>
        m_store.e_onItemChange += (item, delta, isNew) => m_changes.Add((item.amount, delta, isNew));

    [Fact]
    public void Adding_clamps_only_on_request_and_reports_the_amount_asked_for()
    {
        var first = Keys(8, max: 10);
        m_store.Add(first, false);
        Assert.Equal(2, m_store.CapacityForTheItem("Resource", "KEY"));
        // The limit of 10 comes from the stack already stored. Clamping turns 8 + 5 into 10, yet
        // the event reports the 5 asked for; the next call does not clamp and goes past the limit
        // to 13.
        m_store.Add(Keys(5), true);
        m_store.Add(Keys(3), false);

        Assert.Equal([(8, 8, true), (10, 5, false), (13, 3, false)], m_changes);
        // The store counts on an item of its own, so the one passed in keeps its 8.
        Assert.Equal(8, first.amount);
        Assert.Equal(
            """
            {"Data":{"Resource":{"KEY":{"type":"Resource","id":"KEY","amount":13,"max":10,
            "TypeIDPair":"Resource_KEY"}}}}
            """.ReplaceLineEndings(""),
            RecordJson.Write(m_store));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_stack_gives_all_or_nothing_and_goes_when_empty_if_asked(bool removeIfZero, int typesLeft)
    {
        m_store.Add(Keys(2), false);

        Assert.False(m_store.Remove(Keys(3), removeIfZero));
        Assert.True(m_store.Remove(Keys(2), removeIfZero));

        Assert.Equal([(2, 2, true), (0, -2, false)], m_changes);
        // Data is counted by type: a stack kept at zero still holds its type in place.
        Assert.Equal(typesLeft, m_store.Data!.Count);
    }

    [Fact]
    public void A_list_is_removed_whole_or_not_at_all()
    {
        m_store.Add([Keys(3), Coins(50)], false);
        m_changes.Clear();

        Assert.False(m_store.Remove([Keys(1), Coins(100)], true));
        // Entries for the same item are added up before the check: each 2 would fit into the 3
        // keys, but 4 do not.
        Assert.False(m_store.Remove([Keys(2), Keys(2)], true));
        Assert.False(m_store.Remove([Keys(1), null], true));
        Assert.Equal(53, m_store.ItemsAmount());
        Assert.Empty(m_changes);

        Assert.True(m_store.Remove([Keys(2), Coins(50), Keys(1)], true));
        Assert.True(m_store.Empty());
    }

    [Fact]
    public void A_total_beyond_an_int_is_capped()
    {
        // The plain sum would be one more than an int can hold and would wrap to a negative
        // number.
        m_store.Add([Keys(1), Coins(int.MaxValue)], false);

        Assert.Equal(int.MaxValue, m_store.ItemsAmount());
    }

    [Fact]
    public void A_move_takes_the_whole_stack_or_what_there_is_room_for()
    {
        var other = new ItemStore();
        m_store.Add(Keys(7), false);

        // The item passed in only names the type and id; its amount of 1 plays no part. Here 4 of
        // the 7 move, the call without a number moves the other 3, and a further one finds nothing
        // and returns false.
        Assert.True(ItemStoreStatics.MoveItemTo(m_store, 4, other, Keys(1)));
        Assert.Equal((3, 4), (m_store.ItemsAmount(), other.ItemsAmount()));
        Assert.True(ItemStoreStatics.MoveItemTo(m_store, other, Keys(1)));
        Assert.Equal((0, 7), (m_store.ItemsAmount(), other.ItemsAmount()));
        Assert.False(ItemStoreStatics.MoveItemTo(m_store, other, Keys(1)));
    }

    [Fact]
    public void A_catalogue_overrides_the_type_and_keeps_the_first_of_an_id()
    {
        var catalogue = new ItemsSO([new("Hat", "fez", 1), new("Hat", "fez", 2)], "Skin");

        // The text shows amount 1 and max 0, so the first "fez" won over the one with amount 2,
        // and "Skin" replaced "Hat".
        Assert.Equal("Item: Skin/fez [1/0]", catalogue.Get("fez")?.ToString());
    }

    private static Item Keys(int amount, int max = 0) => new("Resource", "KEY", amount, max);

    private static Item Coins(int amount) => new("Resource", "SOFT", amount, 0);
}
