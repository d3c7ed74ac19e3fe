namespace Roundlings.Engine;

/// <summary>What a finger or the wheel just did.</summary>
/// <param name="Position">A screen point.</param>
/// <param name="Delta">The movement since the finger's last event, in pixels.</param>
/// <param name="IsDragging">The finger has passed the drag threshold on something that listens to drags.</param>
/// <param name="Wheel">In notches; y is positive away from the player, x to the right.</param>
public readonly record struct PointerEvent(
    Vector2 Position, Vector2 Delta = default, bool IsDragging = false, Vector2 Wheel = default);
