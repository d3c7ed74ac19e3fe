namespace Kelbrik;

/// <summary>Makes live skills from their descriptions.</summary>
public static class SkillStatics
{
    /// <summary>A new skill, without data if the id is unknown; null while there is no <see cref="Configs"/>.</summary>
    public static ASkill? GetSkillImplementation(string? a_id, SkillsConfig a_config) =>
        a_id.NotNulAndEmpty() && Configs.Exist ? new ASkill(a_config.GetData(a_id, a_copy: false)) : null;
}
