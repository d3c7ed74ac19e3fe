namespace Kelbrik;

/// <summary>Turns its object at a steady speed.</summary>
public sealed class Rotate : Component
{
    /// <summary>In degrees a second about each axis.</summary>
    public Vector3 RotateSpeed;

    public Space Space = Space.World;
    public bool ignoreTimescale;

    protected override void OnStarted() => Enabled = RotateSpeed.LengthSquared() >= 1e-10f;

    protected override void OnUpdate() =>
        Owner.Rotate(RotateSpeed * (ignoreTimescale ? Clock.RealDeltaTime : Clock.DeltaTime), Space);
}
