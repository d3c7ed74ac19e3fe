/*
 * Lets game time run and checks what connections bring in. Each connection sends out carts that
 * pay on arrival, and the amount follows the Earning of the star, which grows with connections,
 * upgrades and boosts. A trip takes its distance divided by the speed, so the waits are set just
 * before and just after an arrival. The balance is read after connecting, which keeps the price
 * out of the income.
 */
using Vantrel;

namespace Roundlings.Tests;

public sealed class ProductionTests
{
    [Fact]
    public void Carts_leave_at_once_and_pay_when_they_arrive()
    {
        using var game = TestGame.OnSmallMap();
        game.Connect(game.Star(0), game.Star(1));
        var before = game.Balance;

        // 0.3 world units at 0.05 a second.
        game.Wait(5.9f);
        Assert.Equal(before, game.Balance);
        Assert.InRange(Stage.FindAll<Cart>().Count, 2, 6);

        game.Wait(0.15f);
        Assert.Equal(before + 2 + 2, game.Balance);
        Assert.Equal(2, Stage.FindAll<LittleStar>().Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_trip_that_nobody_sees_pays_on_time_and_the_cart_is_in_place_when_it_comes_into_view(bool isSeen)
    {
        using var game = TestGame.OnSmallMap();
        game.Connect(game.Star(0), game.Star(1));
        var before = game.Balance;
        var (from, to) = (game.Star(0).Owner.Position, game.Star(1).Owner.Position);
        // Carts leave from both ends, so the one nearest to star 0 is the one that has just set
        // out from it.
        var cart = Stage.FindAll<Cart>().MinBy(cart => Vector3.Distance(cart.Owner.Position, from))!;
        var camera = Camera.Main!.Owner;
        var view = camera.Position;
        if (!isSeen)
            camera.Position += new Vector3(1000, 0, 0);

        game.Wait(3);
        var seconds = Vector3.Distance(from, to) / GameController.UniSpeed;
        // Turns the place of the cart into seconds of travel: the share of the way it has covered,
        // times the length of the whole trip.
        var shown = Vector3.Distance(cart.Owner.Position, from) / Vector3.Distance(from, to) * seconds;
        // In view the cart must stand at about 3 s. Out of view it may lag behind, at 2 s or less,
        // since only the payment has to keep time.
        Assert.InRange(shown, isSeen ? 2.9f : 0, isSeen ? 3.1f : 2);

        camera.Position = view;
        game.Wait(1 / 60f);
        Assert.Equal(3, Vector3.Distance(cart.Owner.Position, from) / Vector3.Distance(from, to) * seconds, 0.1f);

        // Takes off the one frame already spent, which puts the clock at 5.9 s again, just short
        // of the arrival.
        game.Wait(2.9f - 1 / 60f);
        Assert.Equal(before, game.Balance);
        game.Wait(0.15f);
        Assert.Equal(before + 2 + 2, game.Balance);
    }

    [Fact]
    public void Carts_and_coin_bursts_are_used_again()
    {
        using var game = TestGame.OnSmallMap();
        game.Complete("FR");
        var before = game.Balance;

        game.Wait(120);

        Assert.True(game.Balance > before + 200);
        // Inactive carts are counted too. Were a new one made for each trip, two minutes would
        // leave far more than 9.
        Assert.Equal(9, Stage.FindAll<Cart>(includeInactive: true).Count);
        Assert.InRange(Stage.FindAll<LittleStar>(includeInactive: true).Count, 1, 9);
    }

    [Fact]
    public void The_earning_follows_each_new_connection_up_to_three()
    {
        using var game = TestGame.OnSmallMap(soft: 100_000);
        game.Own("DE", "ES");

        var earnings = new List<int>();
        foreach (var other in (Star[])[game.Star(1), game.Star(2), game.Star(1, "ES"), game.Star(2, "DE")])
        {
            Assert.True(game.Connect(game.Star(0), other));
            earnings.Add(game.Star(0).Earning);
        }

        // Each connection adds 2 up to the third, so the fourth leaves the earning at 6.
        Assert.Equal([2, 4, 6, 6], earnings);
    }

    [Fact]
    public void Income_is_the_same_after_a_restart_and_so_is_offline_income()
    {
        using var game = TestGame.OnSmallMap();
        game.Complete("FR");
        game.Upgrade(game.Star(0));
        var balance = game.Balance;

        game.Restart();

        Assert.Equal(balance, game.Balance);
        Assert.Equal([2, 1, 1], game.Sector("FR").AllStars.Select(star => star.Connections.Count));
        Assert.Equal(2, Stage.FindAll<ConnectionLine>().Count);
        // Star 0 has two connections worth 4, doubled to 8 by its upgrade; the others have one
        // each.
        Assert.Equal([8, 2, 2], game.Sector("FR").AllStars.Select(star => star.Earning));
        // The earnings add up to 8 + 2 + 2 = 12, and 100.9 seconds count as 100 whole ones, which
        // gives 1200 and not 1210.
        Assert.Equal((12 * 100, 3), ((int)game.Map.GetOfflineBonus(100.9, out var stars), stars));
    }

    [Fact]
    public void Both_boosts_raise_the_earning_of_stars_old_and_new()
    {
        using var game = TestGame.OnSmallMap();
        game.Connect(game.Star(0), game.Star(1));
        for (var i = 0; i < 10; i++)
        {
            game.Game.UseBoost(BOOST.INCOME, null, true);
            game.Game.UseBoost(BOOST.SPEED, null, true);
        }

        game.Connect(game.Star(0), game.Star(2));

        // 2 a connection, times 150 % twice, rounded down only at the end.
        Assert.Equal([9, 4, 4], game.Sector("FR").AllStars.Select(star => star.Earning));
    }

    [Fact]
    public void A_connection_made_as_the_continent_changes_does_not_look_for_its_country_on_the_next()
    {
        using var game = TestGame.OnSmallMap();
        // With index 0 gone from the Asia map, a late search for the country there would fail and
        // leave an error in Machine.Errors.
        Configs.I.skyConfigs.Single(map => map.GameMode == EGameMode.ASIA).sectorsByChildIdx.Remove(0);
        game.Star(0).PurchaseNewConnection(game.Star(1));

        GameInstance.I.SwitchGameMode(EGameMode.ASIA);
        game.Wait(0.7f);

        Assert.Empty(game.Machine.Errors);
    }
}
