namespace Kelbrik;

/// <summary>A component that acts once its object has been active for a given time.</summary>
public abstract class ExpiringComponent : Component
{
    private float m_timer;

    // Most never expire, and frames need not look at them.
    protected ExpiringComponent() => WantsUpdates = false;

    /// <summary>In game seconds, counted from each activation; 0 or less means for ever.</summary>
    public float lifetime
    {
        get;
        set
        {
            field = value;
            WantsUpdates = value > 0;
        }
    } = -1;

    protected abstract void Expire();

    protected override void OnEnabled() => m_timer = 0;

    protected override void OnUpdate()
    {
        if (lifetime <= 0)
            return;

        m_timer += Clock.DeltaTime;
        if (m_timer < lifetime)
            return;

        m_timer = 0;
        Expire();
    }
}
