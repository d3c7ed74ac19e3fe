/*
 * Holds an outline in world space and tests it against points and other outlines. SetCircle or
 * SetRings must come before any test; both also set Bounds, which the tests use to turn down
 * distant cases before the exact work. Having no rings is what marks a circle. Overlaps looks for
 * edges that meet, then for one shape inside the other.
 */
namespace Roundlings.Engine;

/// <summary>A collider's outline in world space: a circle, or else rings of points.</summary>
internal sealed class WorldShape
{
    private Vector2[][] m_rings = [];
    private float m_radius;

    public Rect Bounds { get; private set; }

    private bool IsCircle => m_rings.Length == 0;

    public void SetCircle(Vector2 center, float radius)
    {
        m_radius = radius;
        Bounds = new Rect(center - new Vector2(radius), center + new Vector2(radius));
    }

    public void SetRings(IReadOnlyList<Vector2[]> rings, in Matrix3x2 toWorld)
    {
        // The arrays are made on the first call and overwritten after that, so later calls must
        // bring rings of the same number and lengths.
        if (IsCircle)
            m_rings = [.. rings.Select(static ring => new Vector2[ring.Length])];

        var bounds = Rect.Enclosing([]);
        for (var r = 0; r < m_rings.Length; r++)
        {
            for (var i = 0; i < m_rings[r].Length; i++)
            {
                var point = m_rings[r][i] = Vector2.Transform(rings[r][i], toWorld);
                bounds = new Rect(Vector2.Min(bounds.Min, point), Vector2.Max(bounds.Max, point));
            }
        }

        Bounds = bounds;
    }

    public bool Contains(Vector2 point)
    {
        if (!Bounds.Contains(point))
            return false;
        if (IsCircle)
            return Vector2.Distance(point, Bounds.Center) <= m_radius;

        // Counts the edges to the right of the point; an odd count means inside. For the square
        // (0, 0) to (2, 2) and the point (1, 1), only the edge at x = 2 counts.
        var inside = false;
        foreach (var ring in m_rings)
        {
            // Starting from the last point closes the ring. Every ring needs at least one point,
            // or this throws.
            var a = ring[^1];
            foreach (var b in ring)
            {
                var straddles = a.Y > point.Y != b.Y > point.Y;
                // An edge that straddles has ends of different height, so the division is never by
                // zero.
                inside ^= straddles && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y));
                a = b;
            }
        }

        return inside;
    }

    public bool Overlaps(WorldShape other)
    {
        if (!Bounds.Overlaps(other.Bounds))
            return false;
        if (IsCircle && other.IsCircle)
            return Vector2.Distance(Bounds.Center, other.Bounds.Center) <= m_radius + other.m_radius;
        // Swapped once at most: the other has rings here, so the loop below always walks rings.
        if (IsCircle)
            return other.Overlaps(this);

        foreach (var ring in m_rings)
        {
            var a = ring[^1];
            foreach (var b in ring)
            {
                if (other.Meets(a, b))
                    return true;
                a = b;
            }
        }

        // No edges meet, so the shapes overlap only if one lies within the other.
        return Encloses(other) || other.Encloses(this);
    }

    private bool Encloses(WorldShape other)
    {
        foreach (var ring in other.m_rings)
        {
            // One point stands for its whole ring, as no edges meet. Each ring is tried because
            // the rings lie apart.
            if (Contains(ring[0]))
                return true;
        }

        return other.IsCircle && Contains(other.Bounds.Center);
    }

    private bool Meets(Vector2 from, Vector2 to)
    {
        if (!Bounds.Overlaps(new Rect(Vector2.Min(from, to), Vector2.Max(from, to))))
            return false;
        if (IsCircle)
            return DistanceToSegment(Bounds.Center, from, to) <= m_radius;

        foreach (var ring in m_rings)
        {
            var a = ring[^1];
            foreach (var b in ring)
            {
                // Both tests are needed: an edge can cross the other's endless line and still miss
                // the edge itself.
                if (Separates(from, to, a, b) && Separates(a, b, from, to))
                    return true;
                a = b;
            }
        }

        return false;
    }

    /// <summary>Whether <paramref name="p"/> and <paramref name="q"/> lie on opposite sides of a line.</summary>
    private static bool Separates(Vector2 from, Vector2 to, Vector2 p, Vector2 q) =>
        Vector2.Cross(to - from, p - from) > 0 != Vector2.Cross(to - from, q - from) > 0;

    private static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        // A segment of no length would divide zero by zero, so its start is used. For (7, 4) and
        // the segment (0, 0) to (4, 0), the share is 28 / 16 = 1.75, clamped to 1, and the
        // distance 5.
        var share = along == Vector2.Zero ? 0 : Vector2.Dot(point - from, along) / along.LengthSquared();
        return Vector2.Distance(point, from + along * Math.Clamp(share, 0, 1));
    }
}
