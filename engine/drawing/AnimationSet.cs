namespace Roundlings.Engine;

/// <summary>One picture of an animation, and how long it stays.</summary>
public readonly record struct AnimationFrame(Sprite Sprite, float Seconds);

/// <summary>What an <see cref="Animator"/> plays: a loop, and a reaction played once for each trigger.</summary>
public sealed class AnimationSet(params AnimationFrame[] idle)
{
    public IReadOnlyList<AnimationFrame> Idle => idle;
    public Dictionary<string, AnimationFrame[]> Reactions { get; } = [];

    /// <summary>Enters the loop at a random point, so that a crowd does not move in step.</summary>
    public bool StartsAnywhere { get; init; }
}
