using Kelbrik;

namespace Roundlings.Tests;

/// <summary>Units with one attribute, for the tests of attributes and effects.</summary>
internal static class Units
{
    public const int Health = 7;

    /// <summary>A unit whose health is 8, between 0 and 10.</summary>
    public static AttributeSet Spawn()
    {
        var unit = Stage.Add(new SceneObject("Unit")).Add(new AttributeSet());
        unit.Init([new() { id = Health, maxValue = 10, currentValue = 8 }]);
        return unit;
    }
}
