namespace Roundlings.Engine;

/// <summary>One or more separate rings, which may be concave.</summary>
public sealed class PolygonCollider(IReadOnlyList<Vector2[]> rings) : Collider
{
    private protected override void Place(WorldShape shape, in Matrix3x2 toWorld) => shape.SetRings(rings, toWorld);
}
