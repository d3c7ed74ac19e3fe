namespace Roundlings.Engine;

/// <summary>What a tween needs only now and then, kept apart from its <see cref="TweenSlot"/>.</summary>
internal struct TweenHooks
{
    public Action? OnStart;
    public Action? OnComplete;
    public Func<float, float>? Curve;
    public Action<float>? Apply;
    public CatmullRomPath? Path;

    /// <summary>What the handles of this tween hold.</summary>
    public int Id;

    /// <summary>The neighbours among the sequence's steps, in order of starting.</summary>
    public int NextStep;

    public int PreviousStep;

    /// <summary>How many times a punch swings, and how far to the opposite side, 0 to 1.</summary>
    public int Swings;

    public float Elasticity;
}
