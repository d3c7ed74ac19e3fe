namespace Kelbrik;

/// <summary>Turns its object once, by fixed angles or by random ones up to them.</summary>
public sealed class RotateOnStart : Component
{
    public bool bRandomBetween;
    public bool bUseNegativesInRandom;

    /// <summary>In degrees about each axis.</summary>
    public Vector3 Angles;

    public Space Space = Space.World;

    protected override void OnStarted() =>
        Owner.Rotate(bRandomBetween ? new Vector3(Draw(Angles.X), Draw(Angles.Y), Draw(Angles.Z)) : Angles, Space);

    private float Draw(float a_limit) => Rng.Range(bUseNegativesInRandom ? -a_limit : 0, a_limit);
}
