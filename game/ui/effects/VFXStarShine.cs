/*
 * Sets one start colour on the listed emitters in a single call; a missing list counts as empty.
 */
namespace Vantrel;

/// <summary>Colours several particle emitters together.</summary>
public sealed class VFXStarShine : Component
{
    public ParticleEmitter[]? m_colorMeSystems;

    public void SetColor(Color a_color)
    {
        foreach (var emitter in m_colorMeSystems ?? [])
            emitter.StartColor = a_color;
    }
}
