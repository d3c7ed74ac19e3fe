namespace Roundlings.Engine;

/// <summary>
/// A sequence's steps, chained through their hooks in order of starting. Going forward, only the steps that have
/// been reached and are not over yet need a frame; they are chained apart, in the same order, through their slots,
/// which also hold what a frame reads of this.
/// </summary>
internal struct TweenSteps
{
    public int First;
    public int Last;
    public int Count;

    /// <summary>How many come before <see cref="TweenSlot.Next"/>.</summary>
    public int Reached;

    public int LastPlaying;
}
