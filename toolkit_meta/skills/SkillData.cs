namespace Kelbrik;

/// <summary>The description of a skill.</summary>
public sealed class SkillData
{
    public string? id;

    /// <summary>For the game to read; nothing here enforces it.</summary>
    public int unlockLevel;

    /// <summary>In seconds.</summary>
    public float cooldown;

    public List<string>? allyEffects;
    public List<string>? enemyEffects;

    public SkillData()
    {
    }

    public SkillData(SkillData? a_other)
    {
        if (a_other is null)
            return;

        (id, unlockLevel, cooldown) = (a_other.id, a_other.unlockLevel, a_other.cooldown);
        (allyEffects, enemyEffects) = (a_other.allyEffects?.ToList(), a_other.enemyEffects?.ToList());
    }
}
