using static Kelbrik.AttributeModifier;

namespace Kelbrik;

/// <summary>The arithmetic of modifiers.</summary>
public static class AttributeModifiersStatics
{
    public static bool IsValid(this AttributeModifier mf) =>
        mf is { type: not EModifierType.NONE, attribute: not NoAttribute };

    public static bool ClampAttribute(this AttributeModifier mf) => mf.flags.HasFlag(EPayloadFlags.CLAMP);

    public static bool Crit(this AttributeModifier mf) => mf.flags.HasFlag(EPayloadFlags.CRIT);

    /// <summary>
    /// One modifier of the first's type: two additions are summed, any other pair is multiplied. The empty modifier
    /// when the two cannot be combined.
    /// </summary>
    public static AttributeModifier Combine(this AttributeModifier a_one, AttributeModifier a_two)
    {
        if (!a_one.IsValid() || !a_two.IsValid() || a_one.attribute != a_two.attribute)
            return default;

        if (a_one.type == EModifierType.SET || a_two.type == EModifierType.SET)
        {
            Log.Error("Don't allow to combine SET type Attribute Modifiers!");
            return default;
        }

        var bothAdd = a_one.type == EModifierType.ADD && a_two.type == EModifierType.ADD;
        var value = bothAdd ? a_one.value + a_two.value : a_one.value * a_two.value;
        return a_one with { value = value, flags = a_one.flags | a_two.flags };
    }

    public static AttributeModifier Combined(
        this AttributeModifier a_original, IEnumerable<AttributeModifier>? a_combineWith) =>
        a_original.IsValid() && a_combineWith is not null ? a_combineWith.Aggregate(a_original, Combine) : a_original;

    /// <summary>The modifier that undoes this one; one that cannot be undone comes back as it is.</summary>
    public static AttributeModifier Revert(this AttributeModifier a_original)
    {
        if (!a_original.IsValid())
            return a_original;

        switch (a_original.type)
        {
            case EModifierType.ADD:
                return a_original with { value = -a_original.value };
            case EModifierType.MULTIPLY when a_original.value != 0:
                return a_original with { value = 1 / a_original.value };
            case EModifierType.MULTIPLY:
                Log.Error("Multiply value is 0!");
                return a_original;
            default:
                Log.Error($"Unable to generate Revert for AttributeModifier type: {a_original.type}");
                return a_original;
        }
    }
}
