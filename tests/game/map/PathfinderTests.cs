/*
 * Draws paths between stars with simulated drags and checks which connections are bought, what
 * they cost and what stands in their way. A press on a lit star begins a path, moves extend it or
 * draw it back, and the release buys what it then holds. The outcome is read from the connections
 * of the stars and from game.Balance. Tests that cross into other countries first buy them with
 * Own, and start with more money to pay for it.
 */
using Vantrel;
using Vantrel.Scenes;

namespace Roundlings.Tests;

public sealed class PathfinderTests
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(1, false)]
    [InlineData(3, false)]
    public void A_flick_buys_the_connection_even_within_one_frame(int moves, bool frameApart)
    {
        using var game = TestGame.OnSmallMap();
        var (from, to) = (game.Star(0), game.Star(1));
        var input = game.Host.Runtime.Input;

        input.Down(0, from.ScreenPoint);
        for (var i = 1; i <= moves; i++)
        {
            // Stepping 0 frames lets the press and the moves pile up, so the game meets the whole
            // flick at once.
            game.Host.Step(frameApart ? 1 : 0);
            // With three moves the pointer stops at 1/3, 2/3 and the full way. The cast matters,
            // since whole-number division would give 0 until the last move.
            input.Move(0, Vector2.Lerp(from.ScreenPoint, to.ScreenPoint, (float)i / moves));
        }

        game.Host.Step(frameApart ? 1 : 0);
        game.Host.Release(to.ScreenPoint);

        Assert.True(from.HasConnection(to) && to.HasConnection(from) && to.IsConnected);
        Assert.Equal(1000 - GameController.GetConnectionCost(from, to)!.amount, game.Balance);
        Assert.Empty(Stage.FindAll<DottedLine>());
    }

    [Fact]
    public void One_drag_chains_the_stars_on_its_way_and_pays_only_for_what_is_new()
    {
        using var game = TestGame.OnSmallMap(soft: 10_000);
        game.Own("DE");
        Star[] chain = [game.Star(0), game.Star(1), game.Star(0, "DE"), game.Star(1, "DE")];
        game.Connect(chain[0], chain[1]);
        var before = game.Balance;

        // The drag names only the two ends; the two stars between them have to be picked up on the
        // way.
        game.Connect(chain[0], chain[3]);

        Assert.Equal([1, 2, 2, 1], chain.Select(star => star.Connections.Count));
        Assert.True(chain[1].HasConnection(chain[2]) && chain[2].HasConnection(chain[3]));
        // The first link was paid for before the balance was read, so only the two new ones may
        // show in the difference.
        Assert.Equal(
            GameController.GetConnectionCost(chain[1], chain[2])!.amount
            + GameController.GetConnectionCost(chain[2], chain[3])!.amount,
            before - game.Balance);
    }

    [Fact]
    public void A_flick_whose_only_move_is_its_release_buys_a_whole_chain()
    {
        using var game = TestGame.OnSmallMap(soft: 10_000);
        game.Own("DE");
        game.Reveal(game.Star(0).Owner, game.Star(0, "DE").Owner);

        game.Host.Press(game.Star(0).ScreenPoint);
        // No move is sent between press and release, so the stars passed on the way have to be
        // found from this one jump.
        game.Host.Release(game.Star(0, "DE").ScreenPoint);

        Assert.True(game.Star(1).HasConnection(game.Star(0, "DE")));
    }

    [Fact]
    public void A_star_that_the_drag_draws_back_from_leaves_the_path()
    {
        using var game = TestGame.OnSmallMap(soft: 10_000);
        game.Own("DE");
        game.Reveal(game.Star(0).Owner, game.Star(0, "DE").Owner);

        game.Host.Press(game.Star(0).ScreenPoint);
        game.Host.MoveTo(game.Star(0, "DE").ScreenPoint);
        // Back to star 1 without letting go: the star in DE was already on the path and has to
        // drop out before the release buys it.
        game.Host.MoveTo(game.Star(1).ScreenPoint);
        game.Host.Release(game.Star(1).ScreenPoint);

        Assert.True(game.Star(1).IsConnected);
        Assert.False(game.Star(0, "DE").IsConnected);
    }

    [Fact]
    public void Nothing_is_bought_from_an_unlit_star_beside_a_star_or_without_the_money()
    {
        using var game = TestGame.OnSmallMap(soft: 150);

        game.Drag(game.Star(1), game.Star(0));
        var start = game.Star(0).ScreenPoint;
        // Ends at 1.6 times the distance, well past star 1, so the release hits no star.
        game.Host.Drag(start, Vector2.Lerp(start, game.Star(1).ScreenPoint, 1.6f));
        game.Drag(game.Star(0), game.Star(2));

        Assert.Empty(game.Star(0).Connections);
        Assert.Equal(150, game.Balance);
        // The same 150 is enough for this connection, which shows that the refusals above did not
        // come from a game that sells nothing.
        Assert.True(game.Connect(game.Star(0), game.Star(1)));
    }

    [Fact]
    public void A_mountain_blocks_a_line_only_while_the_line_runs_over_it()
    {
        using var game = TestGame.OnSmallMap(soft: 10_000);
        game.Complete("FR");
        game.Own("DE");
        var (start, behindMountain, inTheOpen) = (game.Star(2), game.Star(2, "DE"), game.Star(0, "DE"));
        Assert.False(game.Connect(start, behindMountain));

        // One unbroken press takes the line over the mountain, past its edge and on to an open
        // star. A block that stayed once it was set would show at the later stops.
        game.Host.Press(start.ScreenPoint);
        game.Host.MoveTo(behindMountain.ScreenPoint);
        Assert.Equal(Theme.Dismiss, start.dottedLine.m_dottedLineSR.Color);

        // The mountain's edge is 0.06 from the line's first course; this one passes it by 0.015.
        game.Host.MoveTo(Camera.Main!.WorldToScreen(new Vector3(0.4f, 0.275f, 0)));
        Assert.True(start.dottedLine.IsConnectable);

        game.Host.MoveTo(inTheOpen.ScreenPoint);
        game.Host.Release(inTheOpen.ScreenPoint);
        Assert.True(start.HasConnection(inTheOpen));
    }

    [Fact]
    public void Land_blocks_a_line_until_it_is_owned()
    {
        using var game = TestGame.OnSmallMap(soft: 100_000);
        game.GetZone(1);
        game.Own("DE", "CH");
        var (start, beyondTheCorner) = (game.Star(0), game.Star(0, "CH"));

        // The straight way leads through IT.
        Assert.False(game.Connect(start, beyondTheCorner));
        // Owning IT is all that changes between the refused drag and the same drag that now
        // succeeds.
        game.Own("IT");
        Assert.True(game.Connect(start, beyondTheCorner));
    }

    [Fact]
    public void Land_that_is_bought_under_a_line_does_not_block_it_for_good()
    {
        using var game = TestGame.OnSmallMap();
        var (start, offer) = (game.Star(1), HeadlessHost.ScreenPointOf(game.Sector("DE").Owner));
        game.Drag(game.Star(0), start);
        game.Host.Press(start.ScreenPoint);
        game.Host.MoveTo(offer);

        // The first finger still holds its line over DE while the second taps there and buys the
        // land, so the land changes hands under a line that is being drawn.
        game.Host.Press(offer, finger: 1);
        game.Host.Release(offer, finger: 1);
        game.Host.Release(offer);

        Assert.Contains(game.Sector("DE"), game.Map.OpenSectors);
        Assert.True(game.Connect(start, game.Star(2)));
    }
}
