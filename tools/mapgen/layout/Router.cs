using NetTopologySuite.Geometries.Prepared;

namespace Roundlings.MapGen;

/// <summary>Finds the connections that a player can make who owns nothing but the sectors at their two ends.</summary>
internal sealed class Router(Sector[] sectors, Decor[] decor)
{
    private const float MaxLength = 1.1f;

    // Four times the half-width of a dotted line.
    private const float Margin = 0.02f;

    // A drag that brushes a third star is routed through it, which is no longer the line that was checked.
    private const float StarMargin = 0.11f;

    private readonly IPreparedGeometry[] m_obstacles =
        [.. sectors.Select(sector => PreparedGeometryFactory.Prepare(sector.Shape.Buffer(Margin, 3)))];

    private readonly Dictionary<Link, bool> m_passable = [];

    /// <summary>The shortest open link between two sectors.</summary>
    public Link? Shortest(Sector a, Sector b) =>
        Candidates(a, b).Where(link => IsOpen(link, a, b)).Cast<Link?>().FirstOrDefault();

    /// <summary>The shortest links that join a sector's stars; one fewer than the stars if all are joined.</summary>
    public List<Link> Tree(Sector sector)
    {
        var tree = new List<Link>();
        var groups = Enumerable.Range(0, sector.Stars.Length).ToArray();
        foreach (var link in Candidates(sector, sector))
        {
            var (from, to) = (groups[sector.Stars.IndexOf(link.From)], groups[sector.Stars.IndexOf(link.To)]);
            if (from == to || !IsOpen(link, sector, sector))
                continue;

            groups.Replace(from, to);
            tree.Add(link);
        }

        return tree;
    }

    public bool IsOpen(Link link, Sector a, Sector b)
    {
        if (!m_passable.TryGetValue(link, out var passable))
            m_passable[link] = passable = IsPassable(link, a, b);

        return passable && !BrushesStar(link);
    }

    // Always from the lower sector to the higher, so that both of them get the same answer.
    private static IEnumerable<Link> Candidates(Sector a, Sector b) =>
        a.Index > b.Index
            ? Candidates(b, a)
            : a.Stars.SelectMany((from, i) => b.Stars.Skip(a == b ? i + 1 : 0).Select(to => new Link(from, to)))
                .Where(link => link.Length is > 0 and <= MaxLength)
                .OrderBy(link => link.Length);

    private bool IsPassable(Link link, Sector a, Sector b)
    {
        var line = Shapes.Factory.CreateLineString([link.From.ToCoordinate(), link.To.ToCoordinate()]);
        return decor.All(item => link.DistanceTo(item.Position) >= item.Radius + Margin)
            && sectors.All(other => other == a || other == b || !m_obstacles[other.Index].Intersects(line));
    }

    private bool BrushesStar(Link link)
    {
        foreach (var sector in sectors)
        {
            foreach (var star in sector.Stars)
            {
                if (star != link.From && star != link.To && link.DistanceTo(star) < StarMargin)
                    return true;
            }
        }

        return false;
    }
}
