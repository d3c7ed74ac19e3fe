namespace Kelbrik;

/// <summary>A change to one attribute. The default value is the empty modifier.</summary>
public record struct AttributeModifier
{
    public const int NoAttribute = -1;

    public int attribute;
    public EModifierType type;
    public float value;
    public EPayloadFlags flags;

    public AttributeModifier(int a_attribute, EModifierType a_type, float a_value, EPayloadFlags a_flags) =>
        (attribute, type, value, flags) = (a_attribute, a_type, a_value, a_flags);

    public AttributeModifier(AttributeModifier a_other) => this = a_other;

    public enum EModifierType
    {
        NONE,
        ADD,
        MULTIPLY,
        SET,
    }

    /// <summary>Only <see cref="CLAMP"/> affects the change; the others are for the game to read.</summary>
    [Flags]
    public enum EPayloadFlags
    {
        NONE = 0,
        CLAMP = 1,
        CRIT = 2,
        FIRE = 4,
        ICE = 8,
        TBA = 16,
        TBA_2 = 32,
        TBA_3 = 64,
        TBA_4 = 128,
    }
}
