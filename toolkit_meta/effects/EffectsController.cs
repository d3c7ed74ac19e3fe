namespace Kelbrik;

/// <summary>Runs effects on a group of units: each is added at the next tick, and removed when it runs out.</summary>
public sealed class EffectsController : Component
{
    private readonly HashSet<AttributeSet> m_attribSets = [];
    private readonly List<AEffect> m_effects = [];
    private readonly Queue<AEffect> m_add = new();
    private readonly Queue<AEffect> m_remove = new();
    private EffectsConfig? m_config;

    public event Action<AEffect>? e_onEffectAdd;

    public void BeginPlay(EffectsConfig a_config, IEnumerable<AttributeSet> a_sets)
    {
        m_config = a_config;
        ForgetEverything();
        m_attribSets.UnionWith(a_sets);
        Owner.Active = true;
    }

    /// <summary>Running effects are dropped, not reverted.</summary>
    public void EndPlay()
    {
        ForgetEverything();
        Owner.Active = false;
    }

    public void AddNewSet(AttributeSet a_set)
    {
        if (m_config is not null)
            m_attribSets.Add(a_set);
    }

    public void RemoveSetFromList(AttributeSet a_removeMe) => m_attribSets.Remove(a_removeMe);

    public void ActivateEffect(SceneObject a_instigator, string? a_effectId)
    {
        if (m_config is null)
        {
            Log.Error($"The effect {a_effectId} was activated before BeginPlay.", Owner);
        }
        else if (EffectStatics.Implementation(a_effectId, m_config) is { } effect)
        {
            effect.Activate(a_instigator);
            m_add.Enqueue(effect);
        }
    }

    public void Tick(float a_deltaTime)
    {
        // An effect that a listener fires from here waits for the next tick, so a chain of them cannot hang a frame.
        for (var left = m_add.Count; left > 0 && m_add.TryDequeue(out var pending); left--)
            Add(pending);

        foreach (var effect in m_effects)
        {
            effect.Tick(a_deltaTime);
            if (effect.RemainedDuration <= 0)
                m_remove.Enqueue(effect);
        }

        while (m_remove.TryDequeue(out var expired))
            Remove(expired);
    }

    protected override void OnUpdate() => Tick(Clock.DeltaTime);

    private void Add(AEffect a_effect)
    {
        foreach (var unit in Units())
            a_effect.OnAdd(unit);
        if (a_effect.HasDuration)
            m_effects.Add(a_effect);
        e_onEffectAdd?.Invoke(a_effect);
    }

    private void Remove(AEffect a_effect)
    {
        m_effects.Remove(a_effect);
        foreach (var unit in Units())
            a_effect.OnRemove(unit);
    }

    // A copy, since a change of attributes may well take a unit out of the group.
    private AttributeSet[] Units() => [.. m_attribSets];

    private void ForgetEverything()
    {
        m_attribSets.Clear();
        m_effects.Clear();
        m_add.Clear();
        m_remove.Clear();
    }
}
