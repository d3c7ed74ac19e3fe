/*
 * Names a direction; its number indexes a Vector2, so Horizontal must stay 0 (X) and Vertical 1
 * (Y).
 */
namespace Roundlings.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}
