/*
 * Checks the trophy road: points raise the level along a curve, and each level gained leaves a
 * reward to claim. With a = 10, level n needs 10 * n * n points, so the steps are 10, 40, 90 and
 * 160. Progress is a triple of the level's lower bound, the points and the next bound, and a road
 * made by Load comes from the text saved under saveKey.
 */
using Kelbrik;

namespace Roundlings.Tests;

public sealed class TrophyRoadTests
{
    private readonly TrophyRoadConfig m_config = new()
    {
        saveKey = "Road",
        rewards = [null, new("Loot", "coin", 5, 0)],
        requirements = new() { a = 10 },
    };

    [Fact]
    public void Points_earn_levels_and_never_take_them_away()
    {
        using var host = new HeadlessHost();
        var road = TrophyRoadStatics.New(m_config)!;
        var reports = new List<(int Level, int Gained, Int3 Progress)>();
        road.e_onTrophyRoadProgress += (level, gained, progress, _) => reports.Add((level, gained, progress));

        Assert.Equal(2, road.UpdateProgress(45));
        road.UpdateProgress(10);
        // 45 + 10 = 55 points lie between 40 and 90, so progress is 15 / 50 = 0.3.
        Assert.Equal(0.3f, road.currentProgress.NormalizedProgress());
        road.SetProgress(3);

        Assert.Equal([(2, 2, new(40, 45, 90)), (2, 0, new(40, 55, 90)), (2, 0, new(40, 3, 90))], reports);
        // Level 1 has five coins. Level 2 lies beyond the end of the reward list and still
        // appears, with amount 0.
        Assert.Equal([5, 0], road.GetUnclaimedRewards().Select(reward => reward.amount));
    }

    [Fact]
    public void A_reward_is_claimed_once_across_a_restart()
    {
        using var host = new HeadlessHost();
        var road = TrophyRoadStatics.Load(m_config)!;
        road.UpdateProgress(45);
        Assert.True(road.ClaimReward(1, out var reward));
        // The player gets a copy, so changing it cannot alter the configuration.
        Assert.NotSame(m_config.rewards![1], reward);

        host.Restart();
        road = TrophyRoadStatics.Load(m_config)!;

        Assert.Equal(
            """{"currentLevel":2,"currentProgress":{"x":40,"y":45,"z":90},"unclaimedReward":[2]}""",
            RecordJson.Write(road));
        Assert.False(road.ClaimReward(1, out _));
        // No reward is configured for level 2, so it cannot be claimed and stays in the list.
        Assert.False(road.ClaimReward(2, out _));
    }

    /// <summary>
    /// A negative level discards the stored road, points included. In the second text 95 points
    /// pass 90 but not 160, so three levels and their rewards are made up for; the null list and
    /// the extra field do no harm.
    /// </summary>
    [Theory]
    [InlineData("""{"currentLevel":-1,"currentProgress":{"y":95}}""", 0)]
    [InlineData("""{"currentProgress":{"x":0,"y":95,"z":10,"magnitude":95.5},"unclaimedReward":null}""", 3)]
    public void Loading_replaces_an_invalid_road_and_grants_levels_already_earned(string stored, int level)
    {
        using var host = new HeadlessHost();
        Prefs.SetString("Road", stored);

        var road = TrophyRoadStatics.Load(m_config)!;

        Assert.Equal((level, level), (road.currentLevel, road.unclaimedReward!.Count));
    }

    /// <summary>
    /// The first curve peaks at 25 and never reaches 1000, the second meets it at level -100, and
    /// the third at a level of about a billion. Each gives no level and one error, but the points
    /// are kept.
    /// </summary>
    [Theory]
    [InlineData(-1, 10)]
    [InlineData(0, -10)]
    [InlineData(0, 1e-6f)]
    public void A_curve_without_a_level_for_the_points_grants_none(float a, float b)
    {
        using var host = new HeadlessHost();
        m_config.requirements = new() { a = a, b = b };
        var road = TrophyRoadStatics.New(m_config)!;
        // Clears whatever creating the road logged, so that the single error counted below comes
        // from the update.
        host.Machine.Logged.Clear();

        Assert.Equal(0, road.UpdateProgress(1000));
        Assert.Equal((0, 1000), (road.currentLevel, road.currentProgress.Y));
        Assert.Single(host.Machine.Errors);
    }

    [Fact]
    public void Curves_give_their_values_and_bounds_round_halves_to_even()
    {
        m_config.requirements = new() { b = 1, c = 12.5f };

        // Levels 0 and 1 need 12.5 and 13.5 points, which round to the even neighbours 12 and 14.
        Assert.Equal(new Int2(12, 14), m_config.GetLevelBounds(0));
        // Inverts the curve: 2 * 9 + 3 * 3 + 4 = 31, so the root is 3.
        Assert.Equal(3, new QuadraticFunction { a = 2, b = 3, c = 4 }.GetPositiveRootFor(31));
        Assert.Equal(26, new CubicFunction { a = 1, b = 2, c = 3, d = 4 }.Value(2));
    }
}
