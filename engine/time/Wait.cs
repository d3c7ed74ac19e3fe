using System.Runtime.CompilerServices;

namespace Roundlings.Engine;

/// <summary>
/// Something to wait for: a routine yields it, an async method awaits <see cref="WhileAlive"/>. Every wait lasts at
/// least until the next frame.
/// </summary>
public readonly struct Wait
{
    private readonly float m_seconds;
    private readonly bool m_realTime;
    private readonly object? m_condition;

    private Wait(float seconds, bool realTime, object? condition) =>
        (m_seconds, m_realTime, m_condition) = (seconds, realTime, condition);

    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new(seconds, false, null);
    public static Wait RealSeconds(float seconds) => new(seconds, true, null);
    public static Wait Until(Func<bool> condition) => new(0, false, condition);
    public static Wait For(Routine routine) => new(0, false, routine);
    public static Wait For(Task task) => new(0, false, task);

    /// <summary>For <c>await</c>. If <paramref name="owner"/> is destroyed first, the method never resumes.</summary>
    public Awaiter WhileAlive(Entity owner) => new(this, owner);

    internal double DueTime(FrameTime time) => Now(time) + m_seconds;

    internal bool IsOver(FrameTime time, double dueTime) => m_condition switch
    {
        // The slack keeps sixty steps of 1/60 s from falling just short of one second.
        null => Now(time) >= dueTime - 1e-5,
        Routine routine => !routine.IsRunning,
        Task task => task.IsCompleted,
        _ => ((Func<bool>)m_condition)(),
    };

    private double Now(FrameTime time) => m_realTime ? time.RealTotal : time.Total;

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
