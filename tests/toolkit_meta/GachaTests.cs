/*
 * Checks how loot boxes roll rewards. Gacha sets up one box, "Box", from the entries a test
 * passes, and OpenBox picks entries by weight and then an amount for each. A multi-box opens a
 * rolled number of such boxes. Faulty configuration must lead to a log line and a usable or empty
 * result, not an exception.
 */
using Kelbrik;

namespace Roundlings.Tests;

public sealed class GachaTests
{
    [Fact]
    public void Entries_win_by_weight_and_amounts_include_the_maximum()
    {
        using var host = new HeadlessHost();
        var gacha = Gacha(Entry("never", 1, 1, 0), Entry("coin", 2, 4, 3), Entry("gem", 1, 1, 1));

        var rewards = gacha.OpenBox("Box", 2000)!;

        // Weights 0, 3 and 1 give coin 3/4 of 2000 rolls, so 1500 are expected. The standard
        // deviation is about 19, so 70 either way leaves ample room for chance.
        Assert.InRange(rewards.Count(reward => reward.id == "coin"), 1430, 1570);
        Assert.Equal(
            [("coin", 2, 0), ("coin", 3, 0), ("coin", 4, 0), ("gem", 1, 0)],
            rewards.Select(reward => (reward.id, reward.amount, reward.max)).Distinct().Order());
    }

    /// <summary>
    /// Here the maximum is exclusive, unlike in a reward's own amount: 1 to 3 opens one or two
    /// boxes. Equal bounds give exactly that number, and the unknown box adds nothing to the count.
    /// </summary>
    [Theory]
    [InlineData(1, 3, new[] { 1, 2 })]
    [InlineData(2, 2, new[] { 2 })]
    public void A_multi_box_never_reaches_its_upper_bound(int amount, int max, int[] counts)
    {
        using var host = new HeadlessHost();
        var gacha = Gacha(Entry("coin", 1, 1, 1));
        gacha.multiBoxes = [new() { id = "Pack", boxes = [new("", "Box", amount, max), new("", "Unknown", 1, 1)] }];

        Assert.Equal(counts, Enumerable.Range(0, 50).Select(_ => gacha.OpenMultiBox("Pack").Count).Distinct().Order());
        Assert.Empty(gacha.OpenMultiBox("pack"));
    }

    [Fact]
    public void Possible_rewards_are_merged_without_touching_the_configuration()
    {
        using var host = new HeadlessHost();
        var first = Entry("coin", 2, 3, 1);

        var possible = Gacha(first, Entry("coin", 1, 6, 1)).GetPossibleReward("Box")!;

        Assert.Equal(("coin", 1, 6), possible.Select(item => (item.id, item.amount, item.max)).Single());
        // The merged range runs from the lowest amount to the highest maximum, 1 to 6. The entry
        // itself must keep 2 to 3, so merging has to work on a copy.
        Assert.Equal((2, 3), (first.item!.amount, first.item.max));
    }

    [Fact]
    public void Bad_boxes_are_logged_and_never_throw()
    {
        using var host = new HeadlessHost();
        var weightless = Entry("coin", 2, 4, 0);

        Assert.Null(new GACHA().OpenBox("Box", 1));
        Assert.Empty(Gacha().OpenBox("Box", 1)!);
        Assert.Null(Gacha().GetPossibleReward("Box"));
        // With no weight to draw by, the configured item itself comes back, its amount not rolled.
        Assert.Same(weightless.item, Gacha(weightless).OpenBox("Box", 1)!.Single());
        Assert.Equal(5, Gacha(Entry("coin", 5, 0, 1)).OpenBox("Box", 1)!.Single().amount);
        var gaps = Gacha(null!, Entry("coin", 1, 1, 1));
        // Empty multi-boxes and empty box entries are passed over without a log line; the gap
        // among the rewards is the one reported.
        gaps.multiBoxes = [null!, new() { id = "Pack", boxes = [null!, new("", "Box", 1, 1)] }];
        Assert.Equal("coin", gaps.OpenMultiBox("Pack").Single().id);

        Assert.Equal(
            [
                "GACHA was used before Init.",
                "Rewards are null!",
                "Rewards are null!",
                "Couldn't generate reward by weight!",
                "Nothing to roll: the max is below the amount in Item: Loot/coin [5/0]",
                "The gacha box Box has empty entries, which are left out.",
            ],
            host.Machine.Errors);
    }

    private static GachaItem Entry(string id, int amount, int max, int weight) =>
        new(new("Loot", id, amount, max), weight);

    private static GACHA Gacha(params List<GachaItem> entries)
    {
        var gacha = new GACHA();
        gacha.Init(new GachaConfigSO(null, [new() { id = "Box", rewards = entries }]));
        return gacha;
    }
}
