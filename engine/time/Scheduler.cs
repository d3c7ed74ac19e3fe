namespace Roundlings.Engine;

/// <summary>Everything that waits (routines, awaited delays, loads), resumed in the order it began to wait.</summary>
internal sealed class Scheduler
{
    // Waits for time, soonest first: a frame looks only at those that are due.
    private readonly PriorityQueue<Waiter, double> m_timed = new();

    // Waits for a routine or a task, which may end at any time, so each frame looks at them all.
    private readonly List<Waiter> m_others = [];

    // The timed waits that this frame resumes, in the order that they began.
    private readonly List<Waiter> m_due = [];
    private long m_added;

    public void Add(Entity owner, Wait wait, Action resume)
    {
        var time = Runtime.Current.Time;
        var waiter = new Waiter(owner, wait, wait.DueTime(time), time.Frame, m_added++, resume);
        if (wait.IsTimed)
            m_timed.Enqueue(waiter, waiter.DueTime);
        else
            m_others.Add(waiter);
    }

    public void ResumeDue()
    {
        var time = Runtime.Current.Time;
        TakeDue(time);

        // The two kinds in one walk, merged in order of beginning. A wait that an earlier one's resumption ends, or
        // whose owner it destroys, is seen so at its turn.
        var (kept, next) = (0, 0);
        for (var i = 0; i < m_others.Count || next < m_due.Count;)
        {
            var isTimed = next < m_due.Count && (i == m_others.Count || m_due[next].Order < m_others[i].Order);
            var waiter = isTimed ? m_due[next++] : m_others[i++];
            try
            {
                var isDue = isTimed || waiter.Frame < time.Frame && waiter.Wait.IsOver(time, waiter.DueTime);
                if (waiter.Owner.IsDestroyed)
                    continue;

                if (isDue)
                    waiter.Resume();
                else
                    m_others[kept++] = waiter;
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        m_others.RemoveRange(kept, m_others.Count - kept);
        m_due.Clear();
    }

    // Every wait lasts into the next frame, however short it is.
    private void TakeDue(FrameTime time)
    {
        while (m_timed.TryPeek(out var waiter, out _) && waiter.Wait.IsOver(time, waiter.DueTime))
            m_due.Add(m_timed.Dequeue());

        var kept = 0;
        for (var i = 0; i < m_due.Count; i++)
        {
            if (m_due[i].Frame < time.Frame)
                m_due[kept++] = m_due[i];
            else
                m_timed.Enqueue(m_due[i], m_due[i].DueTime);
        }

        m_due.RemoveRange(kept, m_due.Count - kept);
        m_due.Sort(static (a, b) => a.Order.CompareTo(b.Order));
    }

    private readonly record struct Waiter(
        Entity Owner, Wait Wait, double DueTime, long Frame, long Order, Action Resume);
}
