namespace Kelbrik;

/// <summary>A skill in the hands of one unit, which calls <see cref="Update"/> to cool it down.</summary>
public class ASkill(SkillData? a_data)
{
    public readonly SkillData data = new(a_data);

    /// <summary>In seconds; the skill is ready at 0 or less.</summary>
    public float RemainedCooldown { get; private set; }

    /// <summary>As a fraction of the cooldown; 0 for a skill that has none.</summary>
    public float CooldownRemainedPercent => data.cooldown == 0 ? 0 : RemainedCooldown / data.cooldown;

    public string? ID => data.id;

    /// <summary>Fires even during the cooldown, and starts it anew: the caller decides when a skill is ready.</summary>
    public void Use(SceneObject a_instigator, EffectsController a_allyController, EffectsController a_enemyController)
    {
        if (ID is null)
        {
            Log.Error("A skill without data cannot be used.", a_instigator);
            return;
        }

        RemainedCooldown = data.cooldown;
        data.allyEffects?.ForEach(effect => a_allyController.ActivateEffect(a_instigator, effect));
        data.enemyEffects?.ForEach(effect => a_enemyController.ActivateEffect(a_instigator, effect));
    }

    public void Update(float a_deltaTime)
    {
        if (RemainedCooldown > 0)
            RemainedCooldown -= a_deltaTime;
    }
}
