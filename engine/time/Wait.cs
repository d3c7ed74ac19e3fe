using System.Runtime.CompilerServices;

namespace Roundlings.Engine;

/// <summary>
/// Something to wait for: a routine yields it, an async method awaits <see cref="WhileAlive"/>. Every wait lasts at
/// least until the next frame.
/// </summary>
public readonly struct Wait
{
    private readonly float m_seconds;
    private readonly object? m_awaited;

    private Wait(float seconds, object? awaited) => (m_seconds, m_awaited) = (seconds, awaited);

    public static Wait NextFrame => default;

    /// <summary>In game time.</summary>
    public static Wait Seconds(float seconds) => new(seconds, null);

    public static Wait For(Routine routine) => new(0, routine);
    public static Wait For(Task task) => new(0, task);

    /// <summary>For <c>await</c>. If <paramref name="owner"/> is destroyed first, the method never resumes.</summary>
    public Awaiter WhileAlive(Entity owner) => new(this, owner);

    /// <summary>For a time, rather than for something else to finish.</summary>
    internal bool IsTimed => m_awaited is null;

    internal double DueTime(FrameTime time) => time.Total + m_seconds;

    internal bool IsOver(FrameTime time, double dueTime) => m_awaited switch
    {
        Routine routine => !routine.IsRunning,
        Task task => task.IsCompleted,

        // The slack keeps sixty steps of 1/60 s from falling just short of one second.
        _ => time.Total >= dueTime - 1e-5,
    };

    public readonly struct Awaiter(Wait wait, Entity owner) : INotifyCompletion
    {
        public bool IsCompleted => false;

        public Awaiter GetAwaiter() => this;

        public void OnCompleted(Action continuation) => Runtime.Current.Scheduler.Add(owner, wait, continuation);

        public void GetResult()
        {
        }
    }
}
