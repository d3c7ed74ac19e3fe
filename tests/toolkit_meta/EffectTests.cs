/*
 * Follows effects and skills from configuration text to changed attributes. Controller prepares an
 * EffectsController with one effect and one unit; ActivateEffect queues an effect by id, and the
 * next host step carries it out. Skills sit above this and activate effects on two controllers,
 * one per side. Expected values start from a health of 8 with bounds 0 to 10.
 */
using System.Globalization;
using Kelbrik;

namespace Roundlings.Tests;

public sealed class EffectTests
{
    /// <summary>
    /// Fields are attribute, type, value and optional flags. Numbers may replace names, and point
    /// and comma both mark decimals. A bad type, NaN or a missing value drops the payload and
    /// leaves 8, whereas unreadable flags or a fifth field cost just the flags, so 5 is added
    /// unclamped to 13. None of this is logged.
    /// </summary>
    [Theory]
    [InlineData("7|ADD|5", 13)]
    [InlineData("7|ADD|5|CRIT,CLAMP", 10)]
    [InlineData("7|1|5|1", 10)]
    [InlineData("7|ADD|5|CLAMP|extra", 13)]
    [InlineData("7|ADD|5|clamp", 13)]
    [InlineData("7|ADD|1.5", 9.5f)]
    [InlineData("7|ADD|1,5", 9.5f)]
    [InlineData("7|add|5", 8)]
    [InlineData("7|ADD|NaN", 8)]
    [InlineData("7|ADD", 8)]
    public void An_instant_effect_applies_what_it_can_read_for_good(string payload, float health)
    {
        var decimalComma = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        using var host = new HeadlessHost(machine: new() { Culture = decimalComma });
        var unit = Units.Spawn();

        Controller(unit, new EffectData { id = "Heal", payload = [payload] }).ActivateEffect(unit.Owner, "Heal");
        // A whole second passes so that an instant effect which was wrongly undone would show up
        // as 8 again.
        host.Run(1);

        Assert.Equal(health, unit.GetAttributeValue(Units.Health));
        Assert.Empty(host.Machine.Errors);
    }

    [Fact]
    public void A_timed_effect_is_undone_exactly_and_only_on_the_units_it_reached()
    {
        // Quarter seconds are exact in binary, so seven frames make 1.75 s and the eighth ends the
        // two seconds without rounding error.
        using var host = new HeadlessHost { FrameSeconds = 0.25f };
        var (unit, latecomer) = (Units.Spawn(), Units.Spawn());
        var controller = Controller(unit, new() { id = "Rage", duration = 2, payload = ["7|ADD|2", "7|MULTIPLY|4"] });
        var added = new List<string?>();
        controller.e_onEffectAdd += effect => added.Add(effect.Id);

        controller.ActivateEffect(unit.Owner, "Rage");
        host.Run(1.75f);
        // Joins after the effect was applied, so the undo must pass it by: reverting here would
        // turn its 8 into 8 / 4 - 2 = 0.
        controller.AddNewSet(latecomer);
        Assert.Equal(40, unit.GetAttributeValue(Units.Health));

        // Applying gave (8 + 2) * 4 = 40. The undo has to run backwards, 40 / 4 - 2 = 8; in the
        // original order it would end at (40 - 2) / 4 = 9.5.
        host.Step();
        Assert.Equal((8, 8), (unit.GetAttributeValue(Units.Health), latecomer.GetAttributeValue(Units.Health)));
        Assert.Equal(["Rage"], added);
    }

    [Fact]
    public void A_listener_may_fire_further_effects_and_they_wait_for_the_next_tick()
    {
        using var host = new HeadlessHost();
        var unit = Units.Spawn();
        var controller = Controller(unit, new EffectData { id = "Bleed", payload = ["7|ADD|-1"] });
        // Every added effect asks for another. Were these run within the same tick, the chain
        // would not end; waiting gives one per step, so three steps take 8 to 5. EndPlay then
        // drops the one still queued.
        controller.e_onEffectAdd += _ => controller.ActivateEffect(unit.Owner, "Bleed");

        controller.ActivateEffect(unit.Owner, "Bleed");
        host.Step(3);
        controller.EndPlay();
        host.Step(3);

        Assert.Equal(5, unit.GetAttributeValue(Units.Health));
    }

    [Fact]
    public void Objects_spawn_where_the_instigator_stood()
    {
        using var host = new HeadlessHost();
        Assets.Catalog.AddTemplate("Fire", () => new SceneObject("").With(new Flame()));
        var unit = Units.Spawn();
        var burn = new EffectData { id = "Burn", type = EffectData.EType.SPAWN_OBJECT, payload = ["nowhere", "Fire"] };

        unit.Owner.Position = Vector3.One;
        Controller(unit, burn).ActivateEffect(unit.Owner, "Burn");
        // The unit moves away before the step that spawns the flame, so the position must be taken
        // at activation. The address without a template is passed over and the next one still
        // spawns.
        unit.Owner.Position = Vector3.Zero;
        host.Step(2);

        var flame = Assert.Single(Stage.FindAll<Flame>());
        Assert.Equal((Vector3.One, unit.Owner), (flame.Owner.Position, flame.Instigator));
    }

    [Fact]
    public void A_skill_hits_both_sides_and_fires_even_during_its_cooldown()
    {
        using var host = new HeadlessHost();
        var (ally, enemy) = (Units.Spawn(), Units.Spawn());
        var allies = Controller(ally, new EffectData { id = "Heal", payload = ["7|ADD|1"] });
        var enemies = Controller(enemy, new EffectData { id = "Hurt", payload = ["7|ADD|-3"] });
        var drain = new SkillData { id = "Drain", cooldown = 4, allyEffects = ["Heal"], enemyEffects = ["Hurt"] };
        // The null entry is skipped and the second Drain is logged and ignored, so the cooldown of
        // 4 holds: after one second 3 / 4 = 0.75 remains.
        var skill = SkillStatics.GetSkillImplementation("Drain", new([drain, null, new() { id = "Drain" }]))!;

        skill.Use(ally.Owner, allies, enemies);
        skill.Update(1);
        Assert.Equal(0.75f, skill.CooldownRemainedPercent);
        // Use does not check the cooldown; a caller has to. It fires again and restarts the 4 s,
        // so heal and hurt land twice: 8 + 2 and 8 - 6.
        skill.Use(ally.Owner, allies, enemies);
        host.Step();

        Assert.Equal(4, skill.RemainedCooldown);
        Assert.Equal((10, 2), (ally.GetAttributeValue(Units.Health), enemy.GetAttributeValue(Units.Health)));
        Assert.Equal(["Duplicates consumable info in config! Drain"], host.Machine.Errors);
    }

    [Fact]
    public void Nothing_is_made_without_the_toolkit_configuration_or_from_a_placeholder()
    {
        using var host = new HeadlessHost();
        var effects = new EffectsConfig([new() { id = "Heal" }, new() { id = "Later", type = (EffectData.EType)2 }]);
        Assert.Null(EffectStatics.Implementation("Heal", effects));
        Assert.Null(SkillStatics.GetSkillImplementation("Unknown", new([])));

        // Reading the instance is what makes the configuration available; until then both
        // factories return null. Afterwards an unknown skill id still yields a skill, with no
        // cooldown left.
        _ = Configs.I;
        Assert.NotNull(EffectStatics.Implementation("Heal", effects));
        Assert.Null(EffectStatics.Implementation("Later", effects));
        Assert.Equal(0, SkillStatics.GetSkillImplementation("Unknown", new([]))!.CooldownRemainedPercent);
    }

    private static EffectsController Controller(AttributeSet unit, EffectData effect)
    {
        // Without this read no effect could be made and the tests would see no change.
        _ = Configs.I;
        var controller = Stage.Add(new SceneObject("Effects").Hidden()).Add(new EffectsController());
        controller.BeginPlay(new EffectsConfig([effect]), [unit]);
        return controller;
    }

    private sealed class Flame : EffectObjectBase
    {
        public SceneObject? Instigator => m_instigator;
    }
}
