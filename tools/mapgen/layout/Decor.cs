/*
 * Describes a landmark, which links avoid as a circle and boxes as a square.
 */
namespace Roundlings.MapGen;

internal sealed record Decor(string Kind, Vector2 Position, float Radius)
{
    public Box Box => new(Position, new Vector2(Radius));
}
