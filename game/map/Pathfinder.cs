namespace Vantrel;

/// <summary>
/// Turns a straight drag into a chain of connections. Its trigger is stretched along the drag, and each star that
/// enters it becomes a link.
/// </summary>
public sealed class Pathfinder : Component, IContactListener
{
    public required CostCanvas m_costCanvas;

    /// <summary>The beam's length for each world unit between the first star and the finger.</summary>
    public float m_coeff = 1;

    public float m_colliderWidth = 2;

    private readonly List<Star> m_starList = [];
    private Star? m_start;
    private Vector3 m_mousePosInWorld;
    private BoxCollider m_collider = null!;
    private SpriteRenderer m_spriteRenderer = null!;
    private DottedLine m_currentDottedLine = null!;

    /// <summary>Call at each move, with a world point. Only a lit star can begin a path.</summary>
    public void TrackPath(Star a_start, Vector3 a_point)
    {
        m_mousePosInWorld = a_point with { Z = 0 };
        if (!Owner.Active || m_start is null)
        {
            m_start = a_start;
            m_starList.Clear();
            m_starList.Add(a_start);
            m_currentDottedLine = a_start.dottedLine;
            Activate();
        }

        if (!m_start.IsConnected)
            return;

        Owner.Position = m_start.Owner.Position;
        Owner.Rotation = Aim.UpAxis(Owner.Position, m_mousePosInWorld);
        var length = Vector3.Distance(Owner.Position, m_mousePosInWorld) * m_coeff;
        Aim.Stretch(m_spriteRenderer, m_collider, m_colliderWidth, length);
        m_currentDottedLine.PointAt(m_mousePosInWorld);
    }

    /// <summary>Shows the beam, if the path starts at a lit star.</summary>
    public void Activate()
    {
        if (m_start is { IsConnected: true })
            Owner.Active = true;
    }

    public void OnFingerOverStar(Star? a_star)
    {
        if (a_star.IsAlive() && m_starList.Count > 1)
            m_costCanvas.ShowCanvas(a_star);
        else
            m_costCanvas.ClearCostCanvas(false);
    }

    public void OnFingerNotOverStar()
    {
        if (m_costCanvas.Owner.Active)
            m_costCanvas.ClearCostCanvas(false);
    }

    /// <summary>All or nothing: one blocked link, or one coin short, and no link is bought.</summary>
    public void PurchaseAllConnections()
    {
        // A flick can end before the tag's next tick, and must not be judged by where its lines ran a moment ago.
        if (m_costCanvas.bTickCoroutineIsRunning)
            m_costCanvas.UpdateCanBeBought();

        if (!m_costCanvas.CanBuyAll || !CanConnectAll())
            return;

        for (var i = 0; i < m_starList.Count - 1; i++)
        {
            if (!m_starList[i].HasConnection(m_starList[i + 1]))
                m_starList[i].PurchaseNewConnection(m_starList[i + 1]);
        }
    }

    /// <summary>No line between two stars of the path is blocked. The one to the finger does not count.</summary>
    public bool CanConnectAll()
    {
        for (var i = 0; i < m_starList.Count - 1; i++)
        {
            if (!m_starList[i].dottedLine.IsConnectable)
                return false;
        }

        return true;
    }

    /// <summary>Ends the path, bought or not.</summary>
    public void Release()
    {
        foreach (var star in m_starList)
            star.ActivateDottedLine(false);

        m_starList.Clear();
        m_start = null;
        Owner.Active = false;
        m_costCanvas.ClearCostCanvas(true);
    }

    public void AddMeToThePath(Star a_star)
    {
        m_starList.Add(a_star);
        SetNewOrder();
        m_costCanvas.ShowCost(m_starList);
    }

    public void RemoveMeFromPath(Star a_star)
    {
        a_star.ActivateDottedLine(false);
        foreach (var star in m_starList)
            star.dottedLine.RemovePointer(a_star);

        m_starList.Remove(a_star);
        SetNewOrder();
        m_costCanvas.ShowCost(m_starList);
    }

    /// <summary>Relinks the chain, nearest first, after a star has come or gone.</summary>
    public void SetNewOrder()
    {
        if (m_starList.Count == 0)
            return;

        foreach (var star in m_starList)
            star.dist = Vector3.Distance(Owner.Position, star.Owner.Position);

        m_starList.Sort(static (a, b) => a.dist.CompareTo(b.dist));
        for (var i = 0; i < m_starList.Count - 1; i++)
            m_starList[i].PointAt(m_starList[i + 1]);

        m_starList[^1].ActivateDottedLine(false);
        m_currentDottedLine = m_starList[^1].dottedLine;
    }

    public void OnContactEnter(Collider a_other)
    {
        if (StarOf(a_other) is { } star && !m_starList.Contains(star))
            AddMeToThePath(star);
    }

    public void OnContactExit(Collider a_other)
    {
        if (StarOf(a_other) is { } star)
            RemoveMeFromPath(star);
    }

    protected override void OnCreated()
    {
        m_collider = Owner.Get<BoxCollider>()!;
        m_spriteRenderer = Owner.Get<SpriteRenderer>()!;
    }

    private static Star? StarOf(Collider a_collider) =>
        a_collider.Owner.Get<Sector>() is null ? a_collider.Owner.Get<Star>() : null;
}
