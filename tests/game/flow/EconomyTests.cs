/*
 * Pins down the numbers of the game: short labels, angles and materials, then prices, starting
 * money and offline income. The first tests call pure helpers with fixed input. The later ones
 * play on the small map, whose tuning is fixed, so each expected figure can be worked out from
 * SmallMap and from the order in which countries and continents were opened.
 */
using Vantrel;

namespace Roundlings.Tests;

public sealed class EconomyTests
{
    /// <summary>
    /// Digits are cut off, never rounded up: 12399 gives 12.3 and not 12.4. A thousand with a
    /// single leading digit keeps two decimals, as 1.99 K, while 1234567 keeps one, as 1.2 M.
    /// </summary>
    [Theory]
    [InlineData("", "-1")]
    [InlineData("7", "7 ")]
    [InlineData("999", "999 ")]
    [InlineData("1999", "1.99 K")]
    [InlineData("12399", "12.3 K")]
    [InlineData("123456", "123.4 K")]
    [InlineData("1234567", "1.2 M")]
    [InlineData("999999999999999", "999.9 T")]
    public void An_amount_is_cut_to_a_short_label(string digits, string label) =>
        Assert.Equal(label, YelvoStatics.GetBigNumWithPrefix(digits));

    [Fact]
    public void The_suffixes_run_out_at_seventy_digits()
    {
        // Ten to the 68th has 69 digits and is 100 times ten to the 66th, the last group with a
        // suffix of its own; one digit more gets the fallback.
        Assert.Equal("100.0 AR", Soft.Label(BigInteger.Pow(10, 68)));
        Assert.Equal("1.0  o_O", Soft.Label(BigInteger.Pow(10, 69)));
    }

    /// <summary>
    /// Degrees count anticlockwise from straight down: right is 90, up is 180 and left is -90. A
    /// target on the spot itself gives 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 90)]
    [InlineData(-1, 0, -90)]
    [InlineData(0, 1, 180)]
    [InlineData(0, -1, 0)]
    [InlineData(0, 0, 0)]
    public void The_angle_turns_the_downward_axis_to_the_target(float x, float y, float degrees) =>
        Assert.Equal(degrees, YelvoStatics.GetAngleOn2D(Vector3.Zero, new Vector3(x, y, 0)).Z, 1e-3f);

    /// <summary>
    /// The first flag asks for the player's own side and the second for the look on screen. Only a
    /// zombie's own material differs between map and screen.
    /// </summary>
    [Theory]
    [InlineData(Constants.Teams.HUMANS, 0, 0, 3)]
    [InlineData(Constants.Teams.ZOMBIES, 1, 2, 0)]
    public void Each_look_takes_the_material_of_its_side_and_place(int side, int onMap, int onScreen, int otherSide)
    {
        using var game = TestGame.OnSmallMap(side: side);

        Assert.Equal(
            [Material(onMap), Material(onScreen), Material(otherSide), Material(otherSide)],
            [
                YelvoStatics.SetProperMat(true, false)!, YelvoStatics.SetProperMat(true, true)!,
                YelvoStatics.SetProperMat(false, false)!, YelvoStatics.SetProperMat(false, true)!,
            ]);

        static Material Material(int index) => Kelbrik.TheObjectPool.GetMaterial(index)!;
    }

    [Fact]
    public void Prices_and_earnings_double_with_each_country_owned()
    {
        using var game = TestGame.OnSmallMap(soft: 1000);
        game.Buy(game.Sector("DE"));
        var (french, german) = (game.Star(1), game.Star(0, "DE"));

        // The second country costs the base price of 300, so 700 of the 1000 are left; the third
        // costs twice that.
        Assert.Equal(700, game.Balance);
        Assert.Equal(600, Configs.GetUnLockSectorPrice(2).amount);
        // The stars are 0.5 apart. SmallMap's 90 for 0.3 and 160 for 0.4 are 1000 times the
        // square, which makes 250 here, doubled for the second country. The range leaves room for
        // rounding.
        Assert.InRange(GameController.GetConnectionCost(french, german)!.amount, 2 * 250, 2 * 251);
        Assert.Equal((50, 100), (UpgradePrice(french), UpgradePrice(german)));
        Assert.Equal((2, 3), ((int)Configs.GetEarningForStar(french), (int)Configs.GetEarningForStar(german)));
        Assert.Equal(24_000, Configs.I.GetBoostPrice(3).amount);
        Assert.Equal(2, Configs.I.GetSkyConfig()!.GetZoneUnlockPrice(0));
    }

    [Fact]
    public void Prices_and_starting_money_follow_the_order_in_which_continents_were_entered()
    {
        using var game = TestGame.OnSmallMap(soft: 100);

        // The second continent entered doubles prices and the third doubles them again: an upgrade
        // goes from 50 to 100 and 200. Starting money rises more slowly, from 100 to 150 and 300.
        foreach (var (continent, coefficient, money) in new[] { (EGameMode.USA, 2, 150), (EGameMode.ASIA, 4, 300) })
        {
            GameInstance.I.SwitchGameMode(continent);
            GameInstance.I.ReloadScene().Forget();
            game.WaitForNextScene();
            game.PickCountry();

            Assert.Equal(money, game.Balance);
            Assert.Equal(50 * coefficient, UpgradePrice(game.Star(0)));
            Assert.Equal(300 * coefficient, Configs.GetUnLockSectorPrice(1).amount);
        }
    }

    [Fact]
    public void A_continent_saved_with_no_money_gets_its_starting_money_again_scaled_once_more()
    {
        using var game = TestGame.OnSmallMap(soft: 100);
        var balances = new List<BigInteger>();
        foreach (var continent in new[] { EGameMode.EUROPE, EGameMode.USA, EGameMode.USA })
        {
            // Skipped when the restart has already brought this continent back with its country
            // chosen, as in the first and last rounds.
            if (GameInstance.I.CurrentGameMode != continent)
            {
                GameInstance.I.SwitchGameMode(continent);
                GameInstance.I.ReloadScene().Forget();
                game.WaitForNextScene();
                game.PickCountry();
            }

            balances.Add(game.Balance);
            game.SetBalance(0);
            game.Restart();
        }

        Assert.Equal([100, 150, 225], balances);
        // Each refill is half as much again: 150, 225, then 337.5 cut to 337.
        Assert.Equal(337, game.Balance);
    }

    [Fact]
    public void Offline_income_needs_a_minute_away_counts_two_hours_at_most_and_is_halved()
    {
        using var game = TestGame.OnSmallMap();
        game.Connect(game.Star(0), game.Star(1));

        var offered = new List<BigInteger?>();
        // Below the minimum of 60 seconds, between the limits, exactly at the maximum of 7200
        // seconds, and far beyond it.
        foreach (var minutes in new[] { 0.5, 90, 120, 600 })
        {
            game.Restart(TimeSpan.FromMinutes(minutes));
            game.Wait(1);
            var panel = game.Screens.m_oflineIncomePanel;
            // Null stands for no offer at all, which is not the same as an offer of zero.
            offered.Add(panel.IsShown ? game.Screens.UncollectedIncome : null);
            if (panel.IsShown)
                game.Close(panel);
        }

        var twoHours = game.Map.GetOfflineBonus(7200, out _) / 2;
        Assert.Equal([null, game.Map.GetOfflineBonus(5400, out _) / 2, twoHours, twoHours], offered);
        // Without this, incomes that were all zero would satisfy the comparison above.
        Assert.True(twoHours > 0);
    }

    private static int UpgradePrice(Star star) => (int)Configs.I.upgradeConfig.GetUpgradePrice(star);
}
