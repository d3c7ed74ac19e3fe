namespace Vantrel.Scenes;

/// <summary>Endless idle movement, in real time so that it goes on during an ad.</summary>
/// <param name="a_pose">Poses the widget for a point of the cycle, from 0 to 1.</param>
public sealed class Motion(float a_cycleSeconds, float a_phase, Action<float> a_pose) : Component
{
    protected override void OnEnabled() => OnUpdate();

    protected override void OnUpdate() => a_pose((float)((Clock.RealTime / a_cycleSeconds + a_phase) % 1));
}
