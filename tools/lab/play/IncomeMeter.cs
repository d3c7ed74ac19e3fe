using Vantrel;

namespace Roundlings.Lab;

/// <summary>
/// What the map in view earns a second while it is played, against what it pays a second of absence. Playing, each
/// star earns by its carts' deliveries: their number per star and second is counted over the last minutes of play,
/// and multiplied by what the stars' deliveries are worth now. Away, each star is paid one delivery a second, divided
/// by the tuning's divider. Both are taken before any ad multiplier.
/// </summary>
internal sealed class IncomeMeter(Player player)
{
    // Long enough for many deliveries, short enough to follow a map that grows.
    private static readonly TimeSpan Window = TimeSpan.FromMinutes(2);

    private readonly Queue<(TimeSpan Played, int Deliveries, double StarSeconds)> m_samples = new();
    private Kelbrik.BigNumStore? m_heard;
    private int m_deliveries;
    private double m_starSeconds;
    private TimeSpan m_played;
    private int m_producing;

    private List<Kelbrik.BigNum> Earnings => [.. player.Map.OpenSectors.SelectMany(sector => sector.AllStars)
        .Select(star => star.production?.m_earning).OfType<Kelbrik.BigNum>()];

    /// <summary>Takes a sample; called after every turn of play.</summary>
    public void Note(TimeSpan played)
    {
        var store = player.Game.BNums;
        if (store != m_heard)
        {
            // Another scene, perhaps another continent: what was counted belongs to the one before.
            m_heard?.e_onBigNumChange -= OnChange;
            (m_heard = store).e_onBigNumChange += OnChange;
            m_samples.Clear();
            m_played = played;
        }

        m_starSeconds += (played - m_played).TotalSeconds * m_producing;
        (m_played, m_producing) = (played, Earnings.Count);
        m_samples.Enqueue((played, m_deliveries, m_starSeconds));
        while (m_samples.Count > 2 && played - m_samples.Peek().Played > Window)
            m_samples.Dequeue();
    }

    /// <summary>Coins a second, played and away; played is "-" until half the window has been seen.</summary>
    public string Rates()
    {
        var worth = Earnings.Aggregate(BigInteger.Zero, (sum, earning) => sum + earning.amount);
        var away = (double)(worth / Configs.I.m_offlineBonusDivider);
        var (first, last) = (m_samples.Peek(), m_samples.Last());
        var perStar = (last.Deliveries - first.Deliveries) / (last.StarSeconds - first.StarSeconds);
        var playing = last.Played - first.Played < Window / 2 ? "-" : $"{perStar * (double)worth:0.#}";
        return $"playing {playing} a second, away {away:0.#}";
    }

    private void OnChange(Kelbrik.BigNum current, Kelbrik.BigNum delta)
    {
        if (delta.id == Constants.Inventory.UID_SOFT && delta.amount > 0 && IsDelivery(delta))
            m_deliveries++;
    }

    /// <summary>A delivery pays a star's earning, or a whole multiple of it while an ad multiplier runs.</summary>
    private bool IsDelivery(Kelbrik.BigNum delta)
    {
        var earnings = Earnings;
        return earnings.Exists(earning => ReferenceEquals(earning, delta)) ||
            Configs.I.m_boostIncomeAdData.Exists(times => times > 1 && earnings.Exists(
                earning => earning.amount * times == delta.amount));
    }
}
