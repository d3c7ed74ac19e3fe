using Kelbrik;

namespace Vantrel;

/// <summary>Plays a sound as the first particles of its object's emitter appear.</summary>
public sealed class PlayOnParticleAppear : Component
{
    public required string m_soundName;

    protected override void OnStarted()
    {
        if (Owner.Get<ParticleEmitter>() is { } emitter)
            Tween.Call(this, emitter.StartDelay, () => Audio.I?.PlaySound(m_soundName, -1, Audio.ESFXType.IN_GAME));
    }
}
