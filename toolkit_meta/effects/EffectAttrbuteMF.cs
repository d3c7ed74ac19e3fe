using System.Globalization;
using static Kelbrik.AttributeModifier;

namespace Kelbrik;

/// <summary>Applies the modifiers of its payload to units, and takes them back when it is removed.</summary>
public sealed class EffectAttrbuteMF : AEffect
{
    private readonly List<AttributeModifier> m_mfs = [];
    private readonly HashSet<AttributeSet> m_affected = [];

    public EffectAttrbuteMF(EffectData? a_data)
        : base(a_data)
    {
        foreach (var entry in m_data.payload ?? [])
        {
            if (Parse(entry) is { } modifier)
                m_mfs.Add(modifier);
        }
    }

    public override void OnAdd(AttributeSet a_unit)
    {
        base.OnAdd(a_unit);
        m_affected.Add(a_unit);
        foreach (var modifier in m_mfs)
            a_unit.ApplyAttributeModifier(modifier);
    }

    public override void OnRemove(AttributeSet a_unit)
    {
        // A unit that joined while the effect ran has nothing to give back.
        if (!m_affected.Remove(a_unit))
            return;

        // Last first, or a mix of additions and multiplications would not cancel out.
        for (var i = m_mfs.Count - 1; i >= 0; i--)
            a_unit.ApplyAttributeModifier(m_mfs[i].Revert());
    }

    private static AttributeModifier? Parse(string? a_entry)
    {
        if (a_entry?.Split('|') is not [var attributeText, var typeText, var valueText, .. var rest]
            || !int.TryParse(attributeText, CultureInfo.InvariantCulture, out var attribute)
            || attribute == NoAttribute
            || !Enum.TryParse<EModifierType>(typeText, out var type)
            || !TryParseValue(valueText, out var value))
        {
            return null;
        }

        var flags = rest is [var flagsText] && Enum.TryParse<EPayloadFlags>(flagsText, out var read) ? read : default;
        return new AttributeModifier(attribute, type, value, flags);
    }

    // The invariant form goes first, so that an authored 1.5 means the same on every system.
    private static bool TryParseValue(string a_text, out float o_value) =>
        (float.TryParse(a_text, NumberStyles.Float, CultureInfo.InvariantCulture, out o_value)
            || float.TryParse(a_text, NumberStyles.Float, Platform.Culture, out o_value))
        && float.IsFinite(o_value);
}
