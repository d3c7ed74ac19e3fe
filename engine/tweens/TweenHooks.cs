namespace Roundlings.Engine;

/// <summary>The references of a tween that a frame seldom needs, kept apart from its <see cref="TweenSlot"/>.</summary>
internal struct TweenHooks
{
    public Action? OnStart;
    public Action? OnComplete;
    public Func<float, float>? Curve;
    public Action<float>? Apply;
    public CatmullRomPath? Path;
}
