/*
 * Takes a row of loot box slots through adding, timing, opening, saving and reloading. Begin
 * builds the configuration and controller for a given layout and calls BeginPlay, which restores a
 * saved row if there is one. Calling it again after host.Restart therefore plays a returning
 * player. Each box counts seconds in openConditions.amount up to max.
 */
using Kelbrik;
using static Kelbrik.LootBoxData.EState;

namespace Roundlings.Tests;

public sealed class LootBoxTests
{
    /// <summary>
    /// Changed between two Begin calls to imitate a new configuration; xUnit makes a fresh instance
    /// per test, so the change does not leak.
    /// </summary>
    private int m_supplySeconds = 100;

    [Fact]
    public void A_supply_box_is_ready_for_a_new_player_and_starts_over_when_opened()
    {
        using var host = new HeadlessHost();
        var boxes = Begin("SUPPLY", null);
        var rewards = new List<Item>();
        boxes.e_onLootBoxOpenReward += (_, _, reward) => rewards.AddRange(reward!);
        Assert.Equal((READY_TO_OPEN, 100), Status(boxes, 0));

        // A ready supply box pays its three rewards and stays in its slot: the save shows the
        // amount back at 0 and a fresh time label.
        boxes.BoxAction(0, 0);

        Assert.Equal(3, rewards.Count);
        Assert.Equal(
            """
            {"slots":[{"id":"SUPPLY","openConditions":{"type":"Time","id":"s","amount":0,"max":100,
            "TypeIDPair":"Time_s"},"gachaId":"Coins","state":3,"timeLabel":"2026-01-01T12:00:00Z","rewardAmount":3},
            null],"simultaneousOpeningBoxesCount":1}
            """.ReplaceLineEndings(""),
            XOREncryption.Decrypt(Prefs.GetString("LootBoxesSaveKey_cr"), Persistence.CryptoKey));
    }

    [Fact]
    public void A_box_is_put_aside_started_sped_up_and_opened()
    {
        using var host = new HeadlessHost();
        var boxes = Begin([null]);
        boxes.ToggleTickCoroutine(true);

        Assert.Equal(0, boxes.AddBox("wood"));
        // One action per stage: the first turns a new box idle, the second starts it, one while
        // opening adds the given seconds, and one when ready opens it. Here 5 + 50 = 55, and five
        // more seconds reach 60.
        boxes.BoxAction(0, 0);
        Assert.Equal((IDLE, 0), Status(boxes, 0));
        boxes.BoxAction(0, 0);
        host.Run(5);
        boxes.BoxAction(0, 50);
        Assert.Equal((OPENING, 55), Status(boxes, 0));
        host.Run(5.1f);
        Assert.Equal((READY_TO_OPEN, 60), Status(boxes, 0));
        boxes.BoxAction(0, 0);

        Assert.Equal(1, boxes.FreeSlotsAmount());
        Assert.Empty(host.Machine.Errors);
    }

    /// <summary>
    /// Time away counts in whole seconds, so 2.5 adds 2. It is not cut at the box's 60 seconds:
    /// after an hour the amount reads 3600 and the box is ready.
    /// </summary>
    [Theory]
    [InlineData(2.5, OPENING, 2)]
    [InlineData(3600, READY_TO_OPEN, 3600)]
    public void A_box_keeps_opening_while_the_game_is_closed(double away, LootBoxData.EState state, int seconds)
    {
        using var host = new HeadlessHost();
        var boxes = Begin([null]);
        boxes.StartOpen(boxes.AddBox("Wood"));

        host.Restart(TimeSpan.FromSeconds(away));
        boxes = Begin([null]);
        boxes.ToggleTickCoroutine(true);

        Assert.Equal((state, seconds), Status(boxes, 0));
    }

    [Fact]
    public void A_stored_row_is_brought_in_line_with_a_changed_layout()
    {
        using var host = new HeadlessHost();
        var boxes = Begin("SUPPLY", "SUPPLY", null, null, null);
        boxes.StartOpen(boxes.AddBox("Wood"));
        boxes.AddBox("Wood");

        host.Restart();
        m_supplySeconds = 500;
        boxes = Begin("SUPPLY", null, "Wood", "SUPPLY", "SUPPLY");

        // Slot 0 keeps its progress and takes the new maximum. The supply box in slot 1 goes, as
        // its place is now empty. Slot 2 gets the layout's Wood afresh, the player's Wood in slot
        // 3 stays although a supply box is planned there, and the new supply box starts from zero
        // instead of ready.
        Assert.Equal(
            ["SUPPLY READY_TO_OPEN 100/500", null, "Wood NONE 0/60", "Wood NEW 0/60", "SUPPLY OPENING 0/500"],
            boxes.playerBoxes!.slots.Select(box =>
                box is null ? null : $"{box.id} {box.state} {box.openConditions.amount}/{box.openConditions.max}"));

        host.Restart();
        // Six slots instead of five: the stored row is not carried over, and even the player's own
        // box is gone.
        Assert.Equal(6, Begin(new string?[6]).FreeSlotsAmount());
    }

    [Fact]
    public void Refusals_are_logged_and_supply_boxes_do_not_count_against_the_limit()
    {
        using var host = new HeadlessHost();
        var boxes = Begin("SUPPLY", null, null);
        boxes.OpenSlot(1);
        boxes.OpenSlot(0);
        // Starts although the supply box is opening and the limit is one; the next Wood box is the
        // one refused.
        boxes.StartOpen(boxes.AddBox("Wood"));
        boxes.StartOpen(boxes.AddBox("Wood"));
        // Still opening, so nothing happens, and no line is logged either.
        boxes.OpenSlot(0);
        boxes.AddBox("Gold");
        // With the row full AddBox returns -1, and StartOpen on that index logs two more lines.
        boxes.StartOpen(boxes.AddBox("Wood"));
        boxes.ToggleTickCoroutine(false);

        Assert.Equal([OPENING, OPENING, NEW], boxes.playerBoxes!.slots.Select(box => box!.state));
        Assert.Equal(
            [
                "Unablet o fidn box in slot! 1",
                "Simultaneous opening boxes limit reached!",
                "Unable to find loot box by UID: Gold",
                "There is no free slot!",
                "GetMyBox -> Bad Parameters!",
                "Unablet o fidn box in slot! -1",
                "Unable to stop coroutine: Tick Coroutine is not running!",
            ],
            host.Machine.Errors);
    }

    private static (LootBoxData.EState, int) Status(LootBoxController boxes, int slot) =>
        (boxes.GetMyBox(slot)!.state, boxes.GetMyBox(slot)!.openConditions.amount);

    private static LootBoxData Definition(string id, int seconds) =>
        new() { id = id, openConditions = new("Time", "s", 0, seconds), gachaId = "Coins", rewardAmount = 3 };

    /// <summary>
    /// A null id stands for a free slot. A single free slot is written [null], since a plain null
    /// would be taken as the array itself.
    /// </summary>
    private LootBoxController Begin(params string?[] layout)
    {
        var config = new LootBoxConfigSO
        {
            storeDataSettings = new()
            {
                slots = [.. layout.Select(id => new LootBoxData { id = id })],
                simultaneousOpeningBoxesCount = 1,
            },
            // With a gap, as a hand-edited list may have.
            lootBoxes = [null!, Definition("SUPPLY", m_supplySeconds), Definition("Wood", 60)],
            GACHAData = new(null, [new() { id = "Coins", rewards = [new(new("Loot", "coin", 1, 1), 1)] }]),
        };
        var owner = Stage.Add(new SceneObject("Boxes"));
        var boxes = owner.Add(new LootBoxController { data = config, GACHA = owner.Add(new GACHA()) });
        boxes.BeginPlay();
        return boxes;
    }
}
