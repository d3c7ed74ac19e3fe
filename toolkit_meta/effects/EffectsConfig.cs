/*
 * Indexes the effects once, on construction, so entries added to the list later are not found by
 * Get.
 */
namespace Kelbrik;

/// <summary>A game's effects by id.</summary>
public sealed class EffectsConfig(List<EffectData>? a_allEffects)
{
    public readonly List<EffectData>? allEffects = a_allEffects;

    public readonly Dictionary<string, EffectData>? dataTable = a_allEffects is null
        ? null
        : ConfigTable.Build(a_allEffects, effect => effect.id, "Two effects have the id ");

    public EffectData? Get(string? a_id, bool a_copy)
    {
        var effect = dataTable.Lookup(a_id);
        // Without a copy, the caller shares the table's own entry.
        return a_copy && effect is not null ? new EffectData(effect) : effect;
    }
}
