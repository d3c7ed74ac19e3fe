namespace Vantrel;

/// <summary>Ticks on an uneven beat, so that the stars of a map do not send their carts in step.</summary>
public class TickingProd : Component
{
    /// <summary>The mean time between two ticks, in seconds.</summary>
    public float DeltaSecondsTick;

    protected bool m_isTicking;

    /// <summary>The most that one wait differs from the mean.</summary>
    public float m_random => DeltaSecondsTick * 0.9f;

    /// <summary>The first tick comes during the call that switches the beat on.</summary>
    public void ToggleTickCoroutine(bool a_on)
    {
        if (a_on == m_isTicking)
            return;

        m_isTicking = a_on;
        if (a_on)
            TickRoutine().Forget();
    }

    public async Task TickRoutine()
    {
        while (m_isTicking)
        {
            DoOnTick();
            var milliseconds = (int)((DeltaSecondsTick + Rng.Range(-m_random, m_random)) * 1000);
            await Wait.Seconds(milliseconds / 1000f).WhileAlive(this);
        }
    }

    public virtual void DoOnTick()
    {
    }
}
