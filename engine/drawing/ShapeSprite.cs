namespace Roundlings.Engine;

/// <summary>
/// A piece of land given by its outlines. The painter fills it with the tint, repeats the material's overlay across
/// it, and gives it a light rim and a soft shadow.
/// </summary>
public sealed class ShapeSprite : Sprite
{
    /// <param name="outlines">Rings around the object's origin, y pointing up.</param>
    public ShapeSprite(string name, IReadOnlyList<Vector2[]> outlines) : base(name)
    {
        var bounds = Rect.Enclosing([.. outlines.SelectMany(ring => ring)]);
        Size = bounds.Size;
        Pivot = -bounds.Min / bounds.Size;
        Outlines = [.. outlines.Select(ring => Array.ConvertAll(ring, ToBox))];

        Vector2 ToBox(Vector2 point) => new(point.X - bounds.Min.X, bounds.Max.Y - point.Y);
    }

    /// <summary>In the box from (0, 0) to <see cref="Sprite.Size"/>, y pointing down.</summary>
    public IReadOnlyList<Vector2[]> Outlines { get; }
}
