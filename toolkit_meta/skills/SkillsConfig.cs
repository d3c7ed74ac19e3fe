/*
 * Indexes the skills by id at construction, leaving out null entries, and answers lookups from
 * that table.
 */
namespace Kelbrik;

/// <summary>A game's skills by id.</summary>
public sealed class SkillsConfig(List<SkillData?>? a_data)
{
    public readonly List<SkillData?>? data = a_data;

    public readonly Dictionary<string, SkillData>? dataTable = a_data is null
        ? null
        : ConfigTable.Build(a_data.OfType<SkillData>(), skill => skill.id, "Duplicates consumable info in config! ");

    /// <summary>
    /// Without a_copy the caller gets the shared definition, so a change to it shows in later
    /// lookups.
    /// </summary>
    public SkillData? GetData(string? a_id, bool a_copy)
    {
        var skill = a_id.NotNulAndEmpty() ? dataTable.Lookup(a_id) : null;
        return a_copy && skill is not null ? new SkillData(skill) : skill;
    }
}
