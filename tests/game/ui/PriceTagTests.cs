/*
 * Checks the price tag that appears while a path is dragged from the first star: where it stands,
 * which look it has and whether the release buys. HoldDragTo presses and moves but never releases,
 * so a test can inspect the tag or change the balance in the middle of the drag and then release
 * by itself if it needs the outcome.
 */
using Vantrel;

namespace Roundlings.Tests;

public sealed class PriceTagTests
{
    private static CostCanvas Tag => Stage.Find<CostCanvas>()!;

    [Fact]
    public void The_tag_stands_clear_above_the_last_star_only_while_the_pointer_is_on_it()
    {
        using var game = TestGame.OnSmallMap();
        var target = HoldDragTo(game, game.Star(2));

        var cost = GameController.GetConnectionCost(game.Star(0), game.Star(2))!;
        Assert.Equal(Soft.Label(cost.amount), Tag.m_costLabel.Text);
        Assert.InRange(Tag.m_costLabel.ScreenPoint.Y - target.Y, 70, 110);
        // IsNotType compares the exact type, so only a plain Widget picked at the label fails
        // here.
        Assert.IsNotType<Widget>(Pointer.Pick(Tag.m_costLabel.ScreenPoint));

        game.Host.MoveTo(target + new Vector2(0, 70));
        Assert.False(Tag.m_costLabel.IsShown);
        game.Host.MoveTo(target);
        Assert.True(Tag.m_costLabel.IsShown);
        game.Host.Release(target);
        Assert.False(Tag.m_costLabel.IsShown);
    }

    [Fact]
    public void Coins_that_arrive_during_the_drag_turn_the_tag_and_let_the_release_buy()
    {
        using var game = TestGame.OnSmallMap(soft: 10);
        var target = HoldDragTo(game, game.Star(1));
        // Entry 0 is the look for too few coins and entry 1 the one for enough, as the swap at 500
        // coins shows.
        Assert.Equal([true, false], Tag.m_canCantBuyObjects.Select(look => look.Active));

        game.SetBalance(500);
        // The tag gets one frame to take in the new balance before its look is read.
        game.Host.Step();
        Assert.Equal([false, true], Tag.m_canCantBuyObjects.Select(look => look.Active));
        game.Host.Release(target);

        Assert.True(game.Star(1).IsConnected);
    }

    [Fact]
    public void A_path_that_is_already_connected_has_no_tag()
    {
        using var game = TestGame.OnSmallMap();
        game.Connect(game.Star(0), game.Star(1));

        HoldDragTo(game, game.Star(1));

        Assert.False(Tag.m_costLabel.IsShown);
        Assert.False(Tag.CanBuyAll);
    }

    private static Vector2 HoldDragTo(TestGame game, Star star)
    {
        game.Host.Press(game.Star(0).ScreenPoint);
        game.Host.MoveTo(star.ScreenPoint);
        game.Wait(0.3f);
        return star.ScreenPoint;
    }
}
