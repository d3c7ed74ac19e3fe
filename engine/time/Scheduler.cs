namespace Roundlings.Engine;

/// <summary>Everything that waits (routines, awaited delays, loads), resumed in the order it began to wait.</summary>
internal sealed class Scheduler
{
    private readonly List<Waiter> m_waiters = [];

    public void Add(Entity owner, Wait wait, Action resume)
    {
        var time = Runtime.Current.Time;
        m_waiters.Add(new Waiter(owner, wait, wait.DueTime(time), time.Frame, resume));
    }

    public void ResumeDue()
    {
        var time = Runtime.Current.Time;
        var kept = 0;
        for (var i = 0; i < m_waiters.Count; i++)
        {
            var waiter = m_waiters[i];
            try
            {
                // A wait for time comes to an end, so only then does its owner need a look; it is far away in memory.
                var isDue = waiter.Frame < time.Frame && waiter.Wait.IsOver(time, waiter.DueTime);
                if ((isDue || !waiter.Wait.IsTimed) && waiter.Owner.IsDestroyed)
                    continue;

                if (isDue)
                    waiter.Resume();
                else
                    m_waiters[kept++] = waiter;
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        m_waiters.RemoveRange(kept, m_waiters.Count - kept);
    }

    private readonly record struct Waiter(Entity Owner, Wait Wait, double DueTime, long Frame, Action Resume);
}
