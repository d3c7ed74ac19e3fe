namespace Roundlings.Engine;

/// <summary>Something that takes a place in the frame's drawing order.</summary>
public abstract class Drawable : Component
{
    /// <summary>Higher is in front; of equals, the one first shown is behind.</summary>
    public int Order { get; init; }

    internal long Serial { get; set; }

    /// <summary>In front of everything in the world, whatever the order.</summary>
    internal virtual bool IsOnScreenLayer => false;

    /// <summary>
    /// Where it draws, in its object's units, for a drawable that draws nothing when that is off screen; null when it
    /// is to be asked every frame. A change is told to <see cref="OnAreaChanged"/>.
    /// </summary>
    internal virtual Rect? Area => null;

    /// <param name="toScreen">From the object to the screen, as the frame found it.</param>
    internal abstract void Draw(in Frame frame, in Matrix3x2 toScreen);

    protected override void OnEnabled() => Runtime.Current.Drawables.Add(this);

    protected override void OnDisabled() => Runtime.Current.Drawables.Remove(this);

    // Only running drawables are in the draw list; a hidden one takes its area along when it is enabled again.
    private protected void OnAreaChanged()
    {
        if (IsRunning)
            Runtime.Current.Drawables.Refresh(this);
    }
}
