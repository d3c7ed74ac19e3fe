namespace Roundlings.Engine;

/// <summary>A picture without a resolution; the painter rasterises it at the size it is shown.</summary>
public abstract class Sprite(string name)
{
    public string Name => name;

    /// <summary>In the sprite's own units.</summary>
    public Vector2 Size { get; private protected init; }

    /// <summary>The point, 0 to 1 from the bottom left, that a renderer puts on its object.</summary>
    public Vector2 Pivot { get; private protected init; } = new(0.5f);

    public override string ToString() => name;
}
