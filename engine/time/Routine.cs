/*
 * Runs an iterator one wait at a time: Resume goes on to the next yield and queues itself with the
 * scheduler again, until the iterator ends or throws and the routine destroys itself.
 */
namespace Roundlings.Engine;

/// <summary>An iterator that the engine resumes after each <see cref="Wait"/> it yields.</summary>
public sealed class Routine : Entity
{
    private readonly IEnumerator<Wait> m_steps;
    private readonly Action m_resume;

    internal Routine(IEnumerator<Wait> steps)
    {
        m_steps = steps;
        // One delegate serves all waits, which saves an allocation per step.
        m_resume = Resume;
    }

    public bool IsRunning => !IsDestroyed;

    public void Stop() => IsDestroyed = true;

    internal void Resume()
    {
        try
        {
            if (m_steps.MoveNext())
            {
                Runtime.Current.Scheduler.Add(this, m_steps.Current, m_resume);
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        Stop();
    }
}
