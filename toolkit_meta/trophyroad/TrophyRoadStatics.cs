using System.Diagnostics.CodeAnalysis;

namespace Kelbrik;

/// <summary>The ways to come by a <see cref="TrophyRoad"/>, and to judge one.</summary>
public static class TrophyRoadStatics
{
    /// <summary>A road at its start. It is stored at once, over any earlier one.</summary>
    public static TrophyRoad? New(TrophyRoadConfig? a_config)
    {
        if (a_config is null)
        {
            Log.Error("Unable to init Trophy road! Please fix it!");
            return null;
        }

        var road = new TrophyRoad { currentProgress = a_config.GetLevelBoundsVec3(0) with { Y = 0 } };
        road.Init(a_config);
        return road;
    }

    /// <summary>The stored road, or a new one when there is no valid one.</summary>
    public static TrophyRoad? Load(TrophyRoadConfig? a_config)
    {
        if (a_config is null)
        {
            Log.Error("Something went wrong!");
            return null;
        }

        var road = Persistence.GetEncrypted<TrophyRoad>(a_config.saveKey, null);
        if (!road.IsValid())
            return New(a_config);

        road.Init(a_config);
        return road;
    }

    public static bool IsValid([NotNullWhen(true)] this TrophyRoad? a_road) =>
        a_road is { currentLevel: >= 0, currentProgress: { X: >= 0, Z: >= 0 } };

    /// <summary>How far a road's progress is through its level: 0 at its start, 1 at its end.</summary>
    public static float NormalizedProgress(this Int3 a_data) =>
        a_data.Z == a_data.X ? 0 : (float)(a_data.Y - a_data.X) / (a_data.Z - a_data.X);
}
