using Vantrel;

namespace Roundlings.Lab;

/// <summary>Tells what a drag between two stars would meet, by the game's own colliders, without making it.</summary>
internal sealed class Ruler(SkyMap map)
{
    /// <summary>A way that only just clears something is open or not by rounding, so it does not count.</summary>
    private const float Leeway = 0.002f;

    private readonly float m_beamWidth = Stage.Find<Pathfinder>(includeInactive: true)!.m_colliderWidth;
    private readonly List<PolygonCollider> m_land = map.Owner.FindAll<PolygonCollider>();

    // Its object is never put on the stage, so the game does not notice it.
    private readonly BoxCollider m_strip = new SceneObject("Ruler").Add(new BoxCollider());

    public List<Collider> Decor { get; } =
        map.Owner.FindAll<Collider>().FindAll(collider => collider.Owner.Tag == Constants.Tags.DECOR_TAG);

    /// <summary>Whether the drag joins just these two stars, for a player who may cross only some sectors.</summary>
    public bool IsOpen(Star from, Star to, Func<Sector, bool> mayCross)
    {
        Lay(from, to, DottedLine.TriggerWidth * from.dottedLine.Owner.WorldScale.X);
        var crossed = m_land.Where(m_strip.Overlaps).Select(land => land.Owner.Get<Sector>()!);
        if (Decor.Exists(m_strip.Overlaps) || !crossed.All(mayCross))
            return false;

        // The beam would route the path through any third star that it touches.
        Lay(from, to, m_beamWidth);
        return !map.AllSectors.Exists(sector => sector.AllStars.Exists(
            star => star != from && star != to && m_strip.Overlaps(star.Owner.Get<Collider>()!)));
    }

    private void Lay(Star from, Star to, float width)
    {
        var (start, end) = (from.Owner.Position, to.Owner.Position);
        m_strip.Owner.Position = (start + end) / 2;
        m_strip.Owner.Rotation = Quaternion.FromDegrees(YelvoStatics.GetAngleOn2D(start, end));
        m_strip.Size = new Vector2(width + Leeway, Vector3.Distance(start, end));
    }
}
