using System.Diagnostics.CodeAnalysis;

namespace Kelbrik;

/// <summary>A track on which points earn levels, and each level a reward. Every change is stored at once.</summary>
public sealed class TrophyRoad
{
    // Beyond this the curve is taken to be broken; listing the levels would stall the game.
    private const int MostLevelsAtOnce = 1_000_000;

    [NonSerialized]
    public TrophyRoadConfig? myConfig;

    public int currentLevel;

    /// <summary>The progress bar, in points: it runs from X to Z and is filled to Y.</summary>
    public Int3 currentProgress;

    /// <summary>Level numbers, kept sorted.</summary>
    public List<int>? unclaimedReward = [];

    public TrophyRoad()
    {
    }

    public TrophyRoad(TrophyRoad a_other)
    {
        myConfig = a_other.myConfig;
        currentLevel = a_other.currentLevel;
        currentProgress = a_other.currentProgress;
        unclaimedReward = a_other.unclaimedReward?.ToList();
    }

    public delegate void OnTrophyRoadProgress(
        int a_currentLevel, int a_deltaLevel, Int3 a_currentProgress, List<int> a_unclaimedRewards);

    public event OnTrophyRoadProgress? e_onTrophyRoadProgress;

    public void Init(TrophyRoadConfig a_config)
    {
        myConfig = a_config;
        SetProgress(currentProgress.Y);
    }

    /// <summary>Adds points, and answers the levels gained.</summary>
    public int UpdateProgress(int a_delta) => SetProgress(int.CreateSaturating((long)currentProgress.Y + a_delta));

    /// <summary>Sets the points, and answers the levels gained. Fewer points never cost a level.</summary>
    public int SetProgress(int a_newValue)
    {
        if (myConfig is null)
        {
            Log.Error("The trophy road was used before Init.");
            return 0;
        }

        currentProgress = currentProgress with { Y = a_newValue };
        return OnProgressChange(myConfig);
    }

    /// <summary>Copies, in step with <see cref="unclaimedReward"/>; gaps in the rewards are blank items.</summary>
    public List<Item> GetUnclaimedRewards() =>
        unclaimedReward?.ConvertAll(level => new Item(GetRewardItem(level))) ?? [];

    /// <summary>The configured item itself.</summary>
    public Item? GetRewardItem(int a_levelIndex) => myConfig?.GetRewardForLevel(a_levelIndex);

    /// <summary>Hands over a waiting reward, for the caller to put into the inventory.</summary>
    public bool ClaimReward(int a_levelIndex, [NotNullWhen(true)] out Item? o_reward)
    {
        o_reward = null;
        if (unclaimedReward?.Remove(a_levelIndex) != true || GetRewardItem(a_levelIndex) is not { } reward)
            return false;

        o_reward = new Item(reward);
        Persistence.SaveEncrypted(myConfig!.saveKey, this);
        return true;
    }

    private int OnProgressChange(TrophyRoadConfig a_config)
    {
        var gained = currentProgress.Y >= currentProgress.Z ? CatchUpWithPoints(a_config) : 0;
        unclaimedReward ??= [];
        Persistence.SaveEncrypted(a_config.saveKey, this);
        e_onTrophyRoadProgress?.Invoke(currentLevel, gained, currentProgress, unclaimedReward);
        return gained;
    }

    private int CatchUpWithPoints(TrophyRoadConfig a_config)
    {
        var (curve, points) = (a_config.requirements, currentProgress.Y);
        var level = MathF.Floor(curve.GetPositiveRootFor(points));
        if (level - currentLevel is not (>= 0 and <= MostLevelsAtOnce) || curve.Value(level + 1) < curve.Value(level))
        {
            Log.Error($"The curve of the trophy road {a_config.saveKey} has no level for {points} points.");
            return 0;
        }

        var gained = (int)level - currentLevel;
        unclaimedReward = [.. Enumerable.Range(currentLevel + 1, gained).Union(unclaimedReward ?? []).Order()];
        currentLevel += gained;
        currentProgress = a_config.GetLevelBoundsVec3(currentLevel) with { Y = points };
        return gained;
    }
}
