namespace Kelbrik;

/// <summary>The description of an effect.</summary>
public sealed class EffectData
{
    public string? id;
    public EType type;

    /// <summary>In seconds; 0 or less makes the effect instant.</summary>
    public float duration;

    /// <summary>Modifiers as <c>attribute|type|value[|flags]</c>, or the addresses of objects to spawn.</summary>
    public List<string>? payload;

    public EffectData()
    {
    }

    public EffectData(EffectData? a_other)
    {
        if (a_other is not null)
            (id, type, duration, payload) = (a_other.id, a_other.type, a_other.duration, a_other.payload?.ToList());
    }

    /// <summary>The placeholders make no effect.</summary>
    public enum EType
    {
        ATTRIBUTE_MODIFIER,
        SPAWN_OBJECT,
        PLACEHOLDER,
        PLACEHODLER_2,
        PLACEHOLDER_3,
        PLACEHOLDER_4,
    }
}
