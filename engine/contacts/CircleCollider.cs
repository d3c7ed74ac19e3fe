/*
 * Places a circle centred on its object's origin.
 */
namespace Roundlings.Engine;

public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override void Place(WorldShape shape, in Matrix3x2 toWorld)
    {
        // The longer axis decides: scaled by (2, 3), radius 0.5 becomes 1.5.
        var scale = MathF.Max(toWorld[0].Length(), toWorld[1].Length());
        shape.SetCircle(toWorld.Translation, Radius * scale);
    }
}
