using System.Diagnostics;

namespace Roundlings.Desktop;

/// <summary>Counts frames, and limits the time that each spends taking in pictures that could wait.</summary>
internal sealed class FrameBudget(TimeSpan allowance)
{
    private long? m_firstAskedAt;

    public long Frame { get; private set; }

    public bool IsUnlimited => allowance == TimeSpan.MaxValue;

    public void BeginFrame()
    {
        Frame++;
        m_firstAskedAt = null;
    }

    /// <summary>The allowance runs from the first time a frame asks, so every frame gets something done.</summary>
    public bool HasTimeLeft() => Stopwatch.GetElapsedTime(m_firstAskedAt ??= Stopwatch.GetTimestamp()) < allowance;
}
