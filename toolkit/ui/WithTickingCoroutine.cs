namespace Kelbrik;

/// <summary>
/// The base of components that refresh on a slow beat of game time. Stop the beat before deactivating the object:
/// a beat that deactivation cut short still counts as running.
/// </summary>
public class WithTickingCoroutine : Component
{
    public float InitialDelayTimeInSec;

    /// <summary>Read when the beat starts.</summary>
    public float TickDeltaTimeInSec = 1;

    private Routine? TickCoroutineHandle;
    private Wait TickDelta;

    public bool bTickCoroutineIsRunning { get; private set; }

    public void ToggleTickCoroutine(bool bRun, float InitialDelayInSec)
    {
        InitialDelayTimeInSec = InitialDelayInSec;
        if (bRun)
            StartTicking();
        else
            StopTicking();
    }

    protected virtual void TickRoutine() { }

    private void StartTicking()
    {
        if (TickCoroutineHandle is not null)
        {
            Log.Error("Coroutine is already running!", Owner);
            return;
        }

        TickDelta = Wait.Seconds(TickDeltaTimeInSec);
        bTickCoroutineIsRunning = true;
        TickCoroutineHandle = StartRoutine(Tick());
    }

    private void StopTicking()
    {
        bTickCoroutineIsRunning = false;
        TickCoroutineHandle?.Stop();
        TickCoroutineHandle = null;
    }

    private IEnumerator<Wait> Tick()
    {
        yield return Wait.Seconds(InitialDelayTimeInSec);
        while (bTickCoroutineIsRunning)
        {
            TickRoutine();
            yield return TickDelta;
        }

        TickCoroutineHandle = null;
    }
}
