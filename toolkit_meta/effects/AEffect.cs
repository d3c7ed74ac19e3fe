namespace Kelbrik;

/// <summary>One use of an effect. Later edits to the configuration do not reach it.</summary>
public abstract class AEffect(EffectData? a_data)
{
    protected readonly EffectData m_data = new(a_data);

    /// <summary>In seconds; the last tick may take it below 0.</summary>
    public float RemainedDuration { get; protected set; }

    public float Duration => m_data.duration;
    public bool HasDuration => Duration > 0;
    public string? Id => m_data.id;

    /// <summary>Once, when the effect is fired and before it reaches any unit.</summary>
    public virtual void Activate(SceneObject a_instigator) { }

    public virtual void OnAdd(AttributeSet a_unit) => RemainedDuration = Duration;

    public virtual void Tick(float a_deltaTime)
    {
        if (RemainedDuration > 0)
            RemainedDuration -= a_deltaTime;
    }

    /// <summary>When a timed effect has run out; an instant one is never removed.</summary>
    public virtual void OnRemove(AttributeSet a_unit) { }
}
