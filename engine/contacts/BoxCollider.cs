/*
 * Builds the rectangle's corners in local space and passes them, with the transform, to the shape
 * as a single ring.
 */
namespace Roundlings.Engine;

/// <summary>A rectangle that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    private readonly Vector2[][] m_corners = [new Vector2[4]];

    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;
    public Vector2 Offset { get; set => Reshape(ref field, value); }

    private protected override void Place(WorldShape shape, in Matrix3x2 toWorld)
    {
        var (min, max) = (Offset - Size / 2, Offset + Size / 2);
        // In order around the outline: size (2, 1) without offset starts at (-1, -0.5), then (1,
        // -0.5).
        ReadOnlySpan<Vector2> corners = [min, new(max.X, min.Y), max, new(min.X, max.Y)];
        corners.CopyTo(m_corners[0]);
        shape.SetRings(m_corners, toWorld);
    }
}
