namespace Sarvick;

/// <summary>What an ad service knows about one ad.</summary>
public sealed record AdRecord(EAdType Type, string UnitId)
{
    public string Network { get; init; } = "";

    /// <summary>The name of the list of networks that were asked in turn.</summary>
    public string WaterfallName { get; init; } = "";

    public long LatencyMilliseconds { get; init; }

    /// <summary>In US dollars.</summary>
    public double Revenue { get; init; }
}
