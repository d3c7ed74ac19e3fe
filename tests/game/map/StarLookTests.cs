/*
 * Plays a small map through TestGame and checks what the renderers end up showing: a star's face,
 * marks, material, hat and item as it is connected and upgraded, and the line drawn between two
 * stars. The first test runs once per side, and its steps build on one another, since each upgrade
 * starts from the level the last one left. Shown and FacesOf turn renderers and catalogue art into
 * values that can be compared.
 */
using Vantrel;
using Vantrel.Scenes;
using static Roundlings.Tests.GameSteps;

namespace Roundlings.Tests;

public sealed class StarLookTests
{
    [Theory]
    [InlineData(Constants.Teams.HUMANS, Constants.Teams.ZOMBIES)]
    [InlineData(Constants.Teams.ZOMBIES, Constants.Teams.HUMANS)]
    public void A_star_changes_sides_when_it_is_lit_and_dresses_up_with_its_levels(int side, int otherSide)
    {
        using var game = TestGame.OnSmallMap(side: side);
        var star = game.Star(1);
        var look = star.visual;
        Assert.Contains(look.GetFaceAnimator(), FacesOf(otherSide));
        Assert.Equal((false, true), (look.m_litMark.Active, look.m_unlitMark.Active));
        // Kept from before the connection, because the lit material is only checked for being a
        // different one.
        var unlitMaterial = look.m_mainRenderer.Material;

        game.Connect(game.Star(0), star);
        game.Wait(1.2f);
        Assert.Contains(look.GetFaceAnimator(), FacesOf(side));
        Assert.Equal((true, false), (look.m_litMark.Active, look.m_unlitMark.Active));
        Assert.NotEqual(unlitMaterial, look.m_mainRenderer.Material);
        Assert.Same(CharacterArt.Body("FR"), look.m_mainRenderer.Sprite);
        Assert.Equal((null, null), Worn());

        game.Upgrade(star);
        game.Wait(0.1f);
        Assert.Equal((CharacterArt.Hat(side, "FR"), null), Worn());

        game.Upgrade(star);
        game.Wait(0.1f);
        Assert.Equal((CharacterArt.Hat(side, "FR"), CharacterArt.Item(side, "FR")), Worn());
        Assert.Equal(1.2f, look.m_mainRenderer.Owner.LocalScale.X);

        // Two upgrades have already been made, so this further call must leave Lvl at 2.
        star.Upgrade(3);
        Assert.Equal(2, star.Lvl);

        var cargo = side == Constants.Teams.ZOMBIES ? CharacterArt.Brain : CharacterArt.Body("FR");
        Assert.Same(cargo, Stage.Find<Cart>()!.m_cartRenderer.Sprite);

        (Sprite?, Sprite?) Worn() => (Shown(look.m_hatRenderer), Shown(look.m_itemRenderer));
    }

    [Fact]
    public void A_connections_line_grows_from_one_star_to_the_other()
    {
        using var game = TestGame.OnSmallMap();
        game.Connect(game.Star(0), game.Star(1));
        game.Connect(game.Star(1), game.Star(2));
        game.Wait(0.7f);

        var line = game.Star(2).Connections[0].line!;
        // The line's far end is the local point one line height up the Y axis, taken through the
        // world matrix so that position, rotation and scale all count.
        var tip = Vector3.Transform(new Vector3(0, line.m_connectLineSR.Size.Y, 0), line.Owner.WorldMatrix);
        AssertNear(game.Star(1).Owner.Position, line.Owner.Position);
        AssertNear(game.Star(2).Owner.Position, tip);
    }

    /// <summary>
    /// A switched-off object counts as showing nothing, so Worn gives null for a hat or item not
    /// yet earned.
    /// </summary>
    private static Sprite? Shown(SpriteRenderer renderer) => renderer.Owner.Active ? renderer.Sprite : null;

    private static IEnumerable<AnimationSet?> FacesOf(int side) =>
        Enumerable.Range(0, CharacterArt.FacesPerSide).Select(index => CharacterArt.Face(side, index));
}
