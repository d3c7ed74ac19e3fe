/*
 * Checks the store of big-number currencies and the scaling of a single amount. The store tests
 * compare what Get returns with the amounts put in and with the change event; the error test needs
 * a host, whose machine records the logged errors.
 */
using Kelbrik;

namespace Roundlings.Tests;

public sealed class BigNumTests
{
    [Fact]
    public void The_balance_is_live_exact_and_may_go_below_zero()
    {
        var huge = BigInteger.Pow(10, 30);
        var store = new BigNumStore();
        var deltas = new List<BigInteger>();
        store.e_onBigNumChange += (_, delta) => deltas.Add(delta.amount);
        // Fetched before the currency exists, this stays a separate zero. The one fetched after
        // the deposit follows the store down to huge - (huge + 200) = -200, while the deposit
        // itself keeps its amount.
        var early = store.Get("SOFT");
        var deposit = Soft(huge);

        store.Add(deposit);
        var balance = store.Get("SOFT");
        Assert.True(store.Has(Soft(huge)));
        Assert.False(store.Has(Soft(huge + 1)));
        Assert.True(store.Remove(Soft(huge + 200)));

        Assert.Equal([-200, 0, huge], new[] { balance.amount, early.amount, deposit.amount });
        // A removal reports its delta as a positive number too.
        Assert.Equal([huge, huge + 200], deltas);
    }

    [Fact]
    public void Removing_an_unknown_currency_is_an_error_once_the_store_is_in_use()
    {
        using var host = new HeadlessHost();
        var store = new BigNumStore();
        // An empty id is refused and leaves the store unused, so the failed removal after it logs
        // nothing.
        Assert.False(store.Add(new BigNum { id = "" }));
        Assert.False(store.Remove(Soft(1)));
        Assert.Empty(host.Machine.Errors);

        store.Add(new BigNum { id = "HARD" });
        Assert.False(store.Remove(Soft(1)));
        Assert.Equal(["Unable remove BigNum -> there is no such number!"], host.Machine.Errors);
    }

    [Theory]
    [InlineData(1.5f, 1507)]
    [InlineData(0.125f, 120)]
    [InlineData(1f, 1005)]
    public void A_coefficient_counts_to_two_decimals(float coefficient, int expected)
    {
        // The coefficient is cut to two decimals and the product to a whole number: 0.125 becomes
        // 0.12, and 1005 × 0.12 = 120.6 gives 120.
        var number = Soft(1005);
        number.ApplyCoef(coefficient);
        Assert.Equal(expected, number.amount);
    }

    private static BigNum Soft(BigInteger amount) => new() { id = "SOFT", amount = amount };
}
