namespace Kelbrik;

/// <summary>Makes live effects from their descriptions.</summary>
public static class EffectStatics
{
    /// <summary>Null for an unknown id or a placeholder, and while there is no <see cref="Configs"/>.</summary>
    public static AEffect? Implementation(string? a_effectId, EffectsConfig a_config)
    {
        if (string.IsNullOrEmpty(a_effectId) || !Configs.Exist)
            return null;

        var data = a_config.Get(a_effectId, a_copy: false);
        return data?.type switch
        {
            EffectData.EType.ATTRIBUTE_MODIFIER => new EffectAttrbuteMF(data),
            EffectData.EType.SPAWN_OBJECT => new EffectSpawnObject(data),
            _ => null,
        };
    }
}
