namespace Vantrel.Scenes;

/// <summary>The corner, edge or middle of its parent that a widget keeps to.</summary>
public readonly record struct Anchor(float X, float Y)
{
    public static Anchor TopLeft => new(0, 1);
    public static Anchor Top => new(0.5f, 1);
    public static Anchor TopRight => new(1, 1);
    public static Anchor Left => new(0, 0.5f);
    public static Anchor Center => new(0.5f, 0.5f);
    public static Anchor Right => new(1, 0.5f);
    public static Anchor BottomLeft => new(0, 0);
    public static Anchor Bottom => new(0.5f, 0);
    public static Anchor BottomRight => new(1, 0);

    public Vector2 Point => new(X, Y);

    /// <summary>The way insets count: away from an edge, and right or up from the middle.</summary>
    public Vector2 Inward => new(X < 1 ? 1 : -1, Y < 1 ? 1 : -1);
}
