namespace Roundlings.Engine;

/// <summary>Something that takes a place in the frame's drawing order.</summary>
public abstract class Drawable : Component
{
    /// <summary>Higher is in front; of equals, the one first shown is behind.</summary>
    public int Order { get; init; }

    internal long Serial { get; set; }

    /// <summary>In front of everything in the world, whatever the order.</summary>
    internal virtual bool IsOnScreenLayer => false;

    internal abstract void Draw(in Frame frame);

    protected override void OnEnabled() => Runtime.Current.Drawables.Add(this);

    protected override void OnDisabled() => Runtime.Current.Drawables.Remove(this);
}
