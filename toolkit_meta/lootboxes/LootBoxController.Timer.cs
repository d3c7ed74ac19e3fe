/*
 * Moves opening boxes to READY_TO_OPEN, from a repeating routine or straight from SpeedUp. Elapsed
 * time is worked out afresh from timeLabel, so a late tick loses nothing.
 */
using static Kelbrik.LootBoxData;

namespace Kelbrik;

public sealed partial class LootBoxController
{
    private Routine? m_tickRoutine;

    /// <summary>Starts or stops looking, once a second, at the boxes that are opening.</summary>
    public void ToggleTickCoroutine(bool a_on)
    {
        var isRunning = m_tickRoutine is { IsRunning: true };
        if (a_on == isRunning)
        {
            Log.Error(a_on
                ? "Tick Coroutine is already running!"
                : "Unable to stop coroutine: Tick Coroutine is not running!");
            return;
        }

        m_tickRoutine?.Stop();
        m_tickRoutine = a_on ? StartRoutine(TickRoutine()) : null;
    }

    private IEnumerator<Wait> TickRoutine()
    {
        while (true)
        {
            // Walking by index lets an update handler replace a slot during the loop, where a
            // foreach would throw.
            for (var slot = 0; slot < Slots.Count; slot++)
            {
                if (Slots[slot] is { state: EState.OPENING } box)
                    UpdateBoxTimer(box);
            }

            yield return Wait.Seconds(1);
        }
    }

    private void UpdateBoxTimer(LootBoxData a_box)
    {
        // Rounding makes a box ready up to half a second early: 59.6 seconds count as 60.
        a_box.openConditions.amount = (int)MathF.Round((float)(Clock.UtcNow - a_box.timeLabel).TotalSeconds);
        if (a_box.openConditions.amount < a_box.openConditions.max)
            return;

        a_box.state = EState.READY_TO_OPEN;
        UpdateEvent();
    }
}
