namespace Kelbrik;

/// <summary>The base for behaviours on objects that an effect spawns.</summary>
public class EffectObjectBase : Component
{
    protected SceneObject? m_instigator;

    public virtual void BeginPlay(SceneObject a_instigator) => m_instigator = a_instigator;
}
