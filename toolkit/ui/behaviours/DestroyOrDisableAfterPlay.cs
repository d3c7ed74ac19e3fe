namespace Kelbrik;

/// <summary>Takes a particle effect away once it has played, each time it is enabled.</summary>
public sealed class DestroyOrDisableAfterPlay : Component
{
    public ParticleEmitter? PS;

    /// <summary>When off, the object is only deactivated.</summary>
    public bool bDestroy;

    /// <summary>Added to the effect's own length.</summary>
    public float Delay;

    public void AfterPlay()
    {
        if (bDestroy)
            Owner.CustomDestroy();
        else
            Owner.Active = false;
    }

    protected override void OnEnabled()
    {
        if (PS.IsAlive())
            Tween.Call(this, PS.Duration / PS.SimulationSpeed + Delay, AfterPlay);
    }

    protected override void OnDisabled() => this.KillTweens();
}
