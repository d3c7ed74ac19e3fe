using System.Collections.Concurrent;

namespace Roundlings.Engine;

/// <summary>Brings the continuation of any awaited task back to the frame loop.</summary>
internal sealed class FrameContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> m_posted = new();

    public override void Post(SendOrPostCallback d, object? state) => m_posted.Enqueue((d, state));

    public void RunPosted()
    {
        for (var left = m_posted.Count; left > 0 && m_posted.TryDequeue(out var posted); left--)
            Log.Guard(posted, static p => p.Callback(p.State));
    }
}
