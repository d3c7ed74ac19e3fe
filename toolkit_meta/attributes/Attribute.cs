using static Kelbrik.AttributeModifier;

namespace Kelbrik;

/// <summary>
/// A unit's numeric stat between two bounds. The default value is the empty attribute. A change that is refused is
/// logged, answers false and leaves the attribute as it was.
/// </summary>
public record struct Attribute
{
    public int id;
    public float minValue;
    public float maxValue;
    public float currentValue;

    public Attribute(Attribute a_other) => this = a_other;

    public readonly bool IsValid => id != 0;

    public bool ApplyAttributeMF(AttributeModifier InModifier)
    {
        if (!InModifier.IsValid())
            return RefuseModifier();

        if (InModifier.attribute != id)
        {
            Log.Error($"Trying to apply wrong modifier to the attribute!  MF: {InModifier.attribute}  ATTRIB: {id} ");
            return RefuseModifier();
        }

        var clamp = InModifier.ClampAttribute();
        return InModifier.type switch
        {
            EModifierType.ADD => AddValue(InModifier.value, clamp),
            EModifierType.MULTIPLY => MultiplyValue(InModifier.value, clamp),
            EModifierType.SET => SetValue(InModifier.value, clamp),
            _ => RefuseModifier(),
        };
    }

    public bool AddValue(float InValue, bool bClamp) => SetValue(currentValue + InValue, bClamp);

    public bool MultiplyValue(float InValue, bool bClamp) => InValue == 0
        ? Refuse("Multiply attribute bu 0 is not allowed yet:)")
        : SetValue(currentValue * InValue, bClamp);

    public bool SetValue(float InValue, bool bClamp)
    {
        if (!float.IsFinite(InValue))
            return Refuse($"Attribute {id} cannot hold {InValue}.");

        currentValue = InValue;
        ClampValue(bClamp);
        return true;
    }

    /// <summary>Clamping moves the value into the bounds; otherwise they widen to take it in.</summary>
    public void ClampValue(bool bClamp)
    {
        if (bClamp)
            currentValue = currentValue < minValue ? minValue : MathF.Min(currentValue, maxValue);
        else
            (minValue, maxValue) = (MathF.Min(minValue, currentValue), MathF.Max(maxValue, currentValue));
    }

    private static bool RefuseModifier() => Refuse("ApplyAttributeMF -> Bad Parameters!");

    private static bool Refuse(string a_reason)
    {
        Log.Error(a_reason);
        return false;
    }
}
