using Kelbrik;

namespace Vantrel;

/// <summary>Tells, during a drag, what letting go would cost and whether it would work.</summary>
public sealed class CostCanvas : WithTickingCoroutine
{
    private const float GrowSeconds = 0.25f;
    private const float ScalePerCameraSize = 0.003f / 1.3f;

    public required SceneObject m_scalableT;
    public required Label m_costLabel;

    /// <summary>The look of a path that cannot be bought, then of one that can.</summary>
    public required SceneObject[] m_canCantBuyObjects;

    /// <summary>Set once both exist, since the planner refers back to the tag.</summary>
    public Pathfinder m_pathfinder = null!;

    private readonly BigNum m_totalCost = Soft.Of(0);
    private BigInteger m_labelledCost;
    private SceneObject? m_lastStar;
    private Camera? m_cam;
    private bool m_isScalingUp;
    private bool m_hasMoneyToBuyAll;

    public bool CanBuyAll => m_hasMoneyToBuyAll && Owner.Active;

    public void BeginPlay() => m_cam = Camera.Main;

    /// <summary>Links that the player has already are free; a path of only those gets no tag.</summary>
    public void ShowCost(List<Star> a_path)
    {
        m_totalCost.amount = 0;
        for (var i = 1; i < a_path.Count; i++)
        {
            if (!a_path[i - 1].HasConnection(a_path[i]))
                m_totalCost.amount += GameController.GetConnectionCost(a_path[i - 1], a_path[i])!.amount;
        }

        if (m_totalCost.amount <= 0)
        {
            ClearCostCanvas(false);
            return;
        }

        m_lastStar = a_path[^1].Owner;
        if (bTickCoroutineIsRunning)
        {
            UpdateCost();
            return;
        }

        VibroController.Vibrate();
        ShowPanel();
    }

    /// <summary>Only the star that carries the tag can bring it back.</summary>
    public void ShowCanvas(Star a_star)
    {
        if (m_totalCost.amount > 0 && a_star.Owner == m_lastStar)
            ShowPanel();
    }

    /// <param name="bForceClearCost">Also forgets the price, so that only a new path shows the tag again.</param>
    public void ClearCostCanvas(bool bForceClearCost)
    {
        m_scalableT.KillTweens();
        m_scalableT.Active = false;
        m_scalableT.LocalScale = Vector3.Zero;
        m_isScalingUp = false;
        m_hasMoneyToBuyAll = false;
        ToggleTickCoroutine(false, 0);
        if (bForceClearCost)
            m_totalCost.amount = 0;
    }

    protected override void TickRoutine()
    {
        base.TickRoutine();
        UpdateCanBeBought();
    }

    private void ShowPanel()
    {
        if (!bTickCoroutineIsRunning)
            ToggleTickCoroutine(true, 0);
        UpdateCost();
        TryScaleUp();
    }

    private void UpdateCost()
    {
        // Every move of the pointer over the last star comes through here.
        if (m_labelledCost != m_totalCost.amount)
        {
            m_labelledCost = m_totalCost.amount;
            m_costLabel.Text = Soft.Label(m_totalCost.amount);
        }

        Owner.Position = m_lastStar!.Position;
        UpdateCanBeBought();
    }

    public void UpdateCanBeBought()
    {
        m_hasMoneyToBuyAll = GameController.HasBigNum(m_totalCost) && m_pathfinder.CanConnectAll();
        m_canCantBuyObjects[0].Active = !m_hasMoneyToBuyAll;
        m_canCantBuyObjects[1].Active = m_hasMoneyToBuyAll;
    }

    private void TryScaleUp()
    {
        if (!m_isScalingUp)
        {
            m_isScalingUp = true;
            m_scalableT.Active = true;
            m_scalableT.KillTweens();
            if (m_scalableT.LocalScale.X <= 0)
                m_scalableT.ScaleTo(1, GrowSeconds).OnComplete(() => m_isScalingUp = false);
        }

        if (m_cam.IsAlive())
            Owner.LocalScale = new Vector3(m_cam.Size * ScalePerCameraSize);
    }
}
