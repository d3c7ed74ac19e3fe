/*
 * Checks how modifiers change a unit's attributes, how they combine and revert, and how an area
 * applies one. Most tests spawn a unit whose health is 8 within 0 to 10, apply a Modifier to it
 * and compare the value, the bounds and the logged errors. A modifier passes the pre-change
 * listeners before it is applied, and a refused one must leave the unit untouched.
 */
using Kelbrik;
using static Kelbrik.AttributeModifier;
using static Kelbrik.AttributeModifier.EModifierType;

namespace Roundlings.Tests;

public sealed class AttributeTests
{
    /// <summary>
    /// From 8 within 0 to 10, adding 5 gives 13: CLAMP cuts it to 10, and without that flag the
    /// maximum grows to 13. Likewise -8 pulls the minimum down, and a clamped SET to -3 ends at 0.
    /// </summary>
    [Theory]
    [InlineData(ADD, 5, EPayloadFlags.CLAMP, 0, 10, 10)]
    [InlineData(ADD, 5, EPayloadFlags.NONE, 0, 13, 13)]
    [InlineData(MULTIPLY, -1, EPayloadFlags.CRIT, -8, -8, 10)]
    [InlineData(SET, -3, EPayloadFlags.CLAMP | EPayloadFlags.FIRE, 0, 0, 10)]
    public void A_value_is_clamped_or_widens_its_bounds(
        EModifierType type, float operand, EPayloadFlags flags, float min, float value, float max)
    {
        using var host = new HeadlessHost();
        var unit = Units.Spawn();

        Assert.True(unit.ApplyAttributeModifier(Modifier(type, operand) with { flags = flags }));

        var health = unit.GetAttribute(Units.Health);
        Assert.Equal((min, value, max), (health.minValue, health.currentValue, health.maxValue));
    }

    /// <summary>
    /// Refusals come in two kinds. A zero factor and NaN are logged, while type NONE and an
    /// attribute the unit lacks are turned down silently; all four return false.
    /// </summary>
    [Theory]
    [InlineData(Units.Health, MULTIPLY, 0, "Multiply attribute bu 0 is not allowed yet:)")]
    [InlineData(Units.Health, ADD, float.NaN, "Attribute 7 cannot hold NaN.")]
    [InlineData(Units.Health, NONE, 1, null)]
    [InlineData(99, ADD, 1, null)]
    public void A_refused_modifier_changes_nothing_and_raises_nothing(
        int attribute, EModifierType type, float operand, string? error)
    {
        using var host = new HeadlessHost();
        var unit = Units.Spawn();
        unit.e_onAttributeChange += (_, _) => Assert.Fail("A change was announced.");

        Assert.False(unit.ApplyAttributeModifier(Modifier(type, operand) with { attribute = attribute }));

        Assert.Equal(8, unit.GetAttributeValue(Units.Health));
        Assert.Equal(error, host.Machine.Errors.SingleOrDefault());
    }

    [Fact]
    public void A_listener_may_rewrite_a_modifier_but_not_redirect_it()
    {
        using var host = new HeadlessHost();
        var unit = Units.Spawn();

        unit.e_onPreAttributeChange += (ref modifier) => modifier.value /= 2;
        unit.ApplyAttributeModifier(Modifier(ADD, -4));
        // The first listener stays attached: it halved -4 to -2, hence 8 - 2 = 6. This one changes
        // the target after the attribute has been looked up, so the modifier no longer matches and
        // is refused.
        unit.e_onPreAttributeChange += (ref modifier) => modifier.attribute = 3;
        Assert.False(unit.ApplyAttributeModifier(Modifier(ADD, -4)));

        Assert.Equal(6, unit.GetAttributeValue(Units.Health));
        Assert.Equal(
            [
                "Trying to apply wrong modifier to the attribute!  MF: 3  ATTRIB: 7 ",
                "ApplyAttributeMF -> Bad Parameters!",
            ],
            host.Machine.Errors);
    }

    [Fact]
    public void A_bad_list_leaves_the_attributes_as_they_were()
    {
        using var host = new HeadlessHost();
        var unit = Units.Spawn();

        // An empty list and a repeated id are each refused whole with one error, so health
        // survives and id 1 is not added even once.
        unit.Init([]);
        unit.Init([new() { id = 1 }, new() { id = 1 }]);

        Assert.Equal((true, false), (unit.HasAttribute(Units.Health), unit.HasAttribute(1)));
        Assert.Equal(2, host.Machine.Errors.Count());
    }

    [Fact]
    public void Modifiers_combine_and_revert_unless_they_set()
    {
        using var host = new HeadlessHost();

        Assert.Equal(Modifier(ADD, 5), Modifier(ADD, 2).Combine(Modifier(ADD, 3)));
        // Adding 2 and then tripling folds into adding 6; the result keeps the type of the first
        // modifier.
        Assert.Equal(Modifier(ADD, 6), Modifier(ADD, 2).Combine(Modifier(MULTIPLY, 3)));
        // A SET anywhere in the list voids the whole result, and the ADD after it is not folded
        // in.
        Assert.Equal(default, Modifier(ADD, 2).Combined([Modifier(SET, 1), Modifier(ADD, 3)]));
        Assert.Equal(Modifier(MULTIPLY, 0.25f), Modifier(MULTIPLY, 4).Revert());
        // The value a SET replaced is not known to the modifier, so it comes back unchanged, with
        // an error.
        Assert.Equal(Modifier(SET, 3), Modifier(SET, 3).Revert());
        Assert.Equal(
            [
                "Don't allow to combine SET type Attribute Modifiers!",
                "Unable to generate Revert for AttributeModifier type: SET",
            ],
            host.Machine.Errors);
    }

    [Fact]
    public void An_area_acts_once_on_a_unit_that_enters_it()
    {
        using var host = new HeadlessHost();
        var unit = Units.Spawn();
        unit.Owner.With(new CircleCollider()).Position = new Vector3(2, 0, 0);
        var edge = Stage.Add(new SceneObject("Area")).Add(new CircleCollider { Touches = Layers.Default });
        var area = edge.Owner.Add(new ApplyAttributeMFsOnTrigger2D { MyCollider = edge });

        area.Init(1, Modifier(ADD, -1));
        host.Step(2);
        // At size 1 the area misses the unit two units away; at 4 it reaches it. Health 5 means -3
        // landed once in five steps, and the earlier -1 not at all.
        area.Init(4, Modifier(ADD, -3));
        host.Step(5);

        Assert.Equal(5, unit.GetAttributeValue(Units.Health));
    }

    private static AttributeModifier Modifier(EModifierType type, float value) =>
        new(Units.Health, type, value, default);
}
