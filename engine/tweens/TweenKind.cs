namespace Roundlings.Engine;

internal enum TweenKind : byte
{
    /// <summary>Hands a changing number to a callback; without one it is a plain timer.</summary>
    Value,

    /// <summary>Drives one property of its target: to a goal, in a punch, or along a path.</summary>
    Property,

    /// <summary>Plays other tweens on a common time line.</summary>
    Sequence,
}
