/*
 * Measures a connection between two points; its value equality lets Router cache results by link.
 */
namespace Roundlings.MapGen;

/// <summary>A straight line between two stars.</summary>
internal readonly record struct Link(Vector2 From, Vector2 To)
{
    public float Length => Vector2.Distance(From, To);

    public float DistanceTo(Vector2 point)
    {
        // The clamp makes points beyond an end measure to that end. The two ends must differ.
        var along = Vector2.Dot(point - From, To - From) / Vector2.DistanceSquared(From, To);
        return Vector2.Distance(point, Vector2.Lerp(From, To, Math.Clamp(along, 0, 1)));
    }
}
