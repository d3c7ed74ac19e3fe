namespace Roundlings.Engine;

/// <summary>
/// A sequence's steps, chained through their slots in order of starting. Going forward, only the steps that have
/// been reached and are not over yet need a frame; they are chained apart, in the same order.
/// </summary>
internal struct TweenSteps
{
    public int First;
    public int Last;
    public int Count;

    /// <summary>The first step not yet reached, and how many come before it.</summary>
    public int Next;

    public int Reached;

    /// <summary>When <see cref="Next"/> begins.</summary>
    public float NextStart;

    public int FirstPlaying;
    public int LastPlaying;

    /// <summary>Counts the times that the steps reached were forgotten, which a walk over them must notice.</summary>
    public int Forgotten;
}
