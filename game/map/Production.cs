using Kelbrik;

namespace Vantrel;

/// <summary>A star's fleet of carts, and the income that their trips bring.</summary>
public sealed class Production : TickingProd
{
    private const int CartCount = 3;
    private const int MostConnectionsCounted = 3;
    private const float MeanTickSeconds = 1.5f;

    /// <summary>What one delivery pays.</summary>
    public BigNum m_earning = null!;

    /// <summary>In percent. Like the income boost, it raises the earning; carts keep their speed.</summary>
    public int m_speedCoeff = 100;

    /// <summary>In percent.</summary>
    public int m_incomeCoeff = 100;

    private readonly Queue<Cart> m_queue = new();
    private List<Connection> m_connections = [];
    private Star m_star = null!;

    /// <summary>Sends the first cart at once. The list is the star's own, and goes on growing with it.</summary>
    public void BeginPlay(Star a_star, List<Connection> a_connections)
    {
        if (m_queue.Count == 0)
            TakeCarts();

        (m_star, m_connections) = (a_star, a_connections);
        m_earning = Soft.Of(0);
        (m_incomeCoeff, m_speedCoeff) = GameController.I.BoostCoeffs;
        UpdateEarningAmount();

        m_isTicking = false;
        DeltaSecondsTick = MeanTickSeconds;
        ToggleTickCoroutine(true);
    }

    public void UpdateEarningAmount()
    {
        var connections = Math.Min(m_connections.Count, MostConnectionsCounted);
        m_earning.amount = Configs.GetEarningForStar(m_star) * connections * m_incomeCoeff * m_speedCoeff / (100 * 100);
    }

    /// <summary>An absence is paid as one delivery a second.</summary>
    public BigInteger GetMoneyByTime(int a_seconds) => m_earning.amount * a_seconds;

    public override void DoOnTick()
    {
        if (m_queue.TryDequeue(out var cart) && cart.IsAlive())
            cart.Launch(m_connections.Random()!);
    }

    /// <summary>Takes back a cart that has arrived, and pays for its delivery.</summary>
    public void Enqueue(Cart a_cart)
    {
        m_queue.Enqueue(a_cart);
        GameController.I.AddEarnings(m_earning);
    }

    public void UpgradeProduction() => UpdateEarningAmount();

    public void OnBoostUpdate(int a_coeff)
    {
        m_incomeCoeff = a_coeff;
        UpdateEarningAmount();
    }

    public void OnSpeedBoostUpdate(int a_coeff)
    {
        m_speedCoeff = a_coeff;
        UpdateEarningAmount();
    }

    /// <summary>Does nothing: the star itself updates the earning when it gains a connection.</summary>
    public void UpdateOnConnectionIncrease()
    {
    }

    private void TakeCarts()
    {
        for (var i = 0; i < CartCount; i++)
        {
            if (TheObjectPool.Get(Constants.Sky.Cart, true)?.Get<Cart>() is not { } cart)
                continue;

            cart.SetCallback(Enqueue);
            cart.Owner.Active = false;
            m_queue.Enqueue(cart);
        }
    }
}
