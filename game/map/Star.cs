using Kelbrik;

namespace Vantrel;

/// <summary>A roundling on the map. Its first connection lights it, and from then on it produces.</summary>
public sealed class Star : Component
{
    /// <summary>The layer of a star's collider.</summary>
    public static readonly Layers Layer = Layers.Named("Star");

    public required DottedLine dottedLine;
    public required StarVisual visual;

    /// <summary>The save's own record, so a new level is stored with the next save.</summary>
    public StarData m_starData = null!;

    /// <summary>Null for an unlit star, and for a seed that is still alone.</summary>
    public Production? production;

    /// <summary>Lit, by a connection or as a seed.</summary>
    public bool IsConnected;

    /// <summary>The distance from the start of the path being dragged.</summary>
    public float dist;

    private readonly List<Connection> m_connections = [];
    private SectorData m_sectorData = null!;

    /// <summary>Raised for each new connection, with the record that starts at this star.</summary>
    public event Action<Connection>? onStarConnectedEvent;

    /// <summary>How many sectors were owned before this star's.</summary>
    public int SectorOpenedIdx => m_sectorData.levelByOpened;

    public int Lvl => m_starData.lvl;

    public StarData Data => m_starData;

    /// <summary>From its own record: in a scene's last frame the current map may be the next one already.</summary>
    public string CountryCode => m_sectorData.countryCode;

    public List<Connection> Connections => m_connections;

    public static Sector? GetSectorById(List<Sector> a_sectors, int a_id) =>
        a_sectors.Find(sector => sector.Data.childIdx == a_id);

    /// <summary>Binds a star fresh from the pool to its record.</summary>
    public void InitNewlyBought(Sector? a_sector, StarData a_data)
    {
        m_starData = a_data;
        if (a_sector is not null)
            m_sectorData = a_sector.Data;

        dottedLine.SetOffset(GameController.I.SkyMap.Owner.LocalScale.X);
        SetAsNew();
    }

    /// <summary>Restores the saved connections, free of charge. The stars of all owned sectors must exist.</summary>
    public void Init(StarData a_data, SectorData a_sectorData, List<Sector> a_restoredSectors)
    {
        (m_starData, m_sectorData) = (a_data, a_sectorData);
        foreach (var (sectorId, starId) in a_data.connectedStars ?? [])
        {
            var other = GetSectorById(a_restoredSectors, sectorId)?.AllStars.GetSafe(starId);
            if (other is not null && !HasConnection(other))
                ConnectTo(other);
        }
    }

    /// <summary>Lights the star as a seed. It produces nothing until it is connected.</summary>
    public void ForceUnlock()
    {
        IsConnected = true;
        SetAsNew();
    }

    /// <summary>Nothing happens if the connection cannot be afforded.</summary>
    public void PurchaseNewConnection(Star a_other)
    {
        if (GameController.I.PurchaseNewConnection(this, a_other))
            OnSuccessfulConnect(ConnectTo(a_other));
    }

    public Connection ConnectTo(Star a_other)
    {
        var line = TheObjectPool.Get(Constants.Sky.Connection, true)?.Get<ConnectionLine>();
        line?.AnimateConnection(this, a_other);

        var connection = AddConnection(a_other, Vector3.Distance(Owner.Position, a_other.Owner.Position), line);
        a_other.CopyConnection(this, connection);
        LightAndProduce();
        return connection;
    }

    /// <summary>Adds this end of a connection that another star has made.</summary>
    public void CopyConnection(Star a_firstStar, Connection a_record)
    {
        var mirror = AddConnection(a_firstStar, a_record.distance, a_record.line);
        LightAndProduce();
        OnSuccessfulConnect(mirror);
    }

    public void OnSuccessfulConnect(Connection a_connection) => onStarConnectedEvent?.Invoke(a_connection);

    public bool HasConnection(Star a_other) => m_connections.Exists(connection => connection.connectedStar == a_other);

    public void Upgrade(int a_level)
    {
        m_starData.lvl = Math.Min(a_level, StarData.MaxLevel);
        if (a_level is <= 0 or > StarData.MaxLevel)
            return;

        VibroController.Vibrate();
        production?.UpdateEarningAmount();
        visual.Upgrade(a_level, true);
    }

    /// <summary>Dresses the star anew, and makes it bounce.</summary>
    public void SetAsNew() => visual.ChangeState(m_starData, true);

    /// <summary>Shows the dotted line from this star to another.</summary>
    public void PointAt(Star a_other) =>
        dottedLine.PointAt(a_other, Aim.UpAxis(Owner.Position, a_other.Owner.Position));

    public void PlanTo(Star a_other) => PointAt(a_other);

    public void ActivateDottedLine(bool a_on) => dottedLine.Owner.Active = a_on;

    private Connection AddConnection(Star a_other, float a_distance, ConnectionLine? a_line)
    {
        var connection = new Connection
        {
            startStar = this,
            connectedStar = a_other,
            distance = a_distance,
            line = a_line,
        };
        m_connections.Add(connection);
        return connection;
    }

    private void LightAndProduce()
    {
        if (production is null)
        {
            production = Owner.Add(new Production());
            production.BeginPlay(this, m_connections);
        }
        else
        {
            // The earning counts connections, so it has to follow each one, bought or restored.
            production.UpdateEarningAmount();
        }

        if (IsConnected)
            return;

        IsConnected = true;
        visual.ChangeState(m_starData, false);
    }
}
