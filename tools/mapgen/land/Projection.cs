namespace Roundlings.MapGen;

/// <summary>Lambert's azimuthal equal-area projection, seen through a continent's lenses.</summary>
internal sealed class Projection
{
    private const double EarthRadius = 6.371; // thousands of km

    private readonly Continent m_continent;
    private readonly List<(Coordinate Centre, double Reach, double Power)> m_lenses = [];

    public Projection(Continent continent)
    {
        m_continent = continent;
        foreach (var lens in continent.Lenses)
            m_lenses.Add((Project(lens.Centre), lens.Kilometres / 1000 * continent.Scale, lens.Power));
    }

    public Coordinate Project(Place place)
    {
        var point = Azimuthal(place, m_continent.Centre, m_continent.Scale);
        foreach (var (centre, reach, power) in m_lenses)
        {
            // The disc out to this point gains the area that a bell-shaped magnification adds inside it.
            var spread = Math.Max(Math.Pow(point.Distance(centre) / reach, 2), 1e-9);
            var stretch = Math.Sqrt(1 + (power - 1) * (1 - Math.Exp(-spread)) / spread);
            point = new(centre.X + (point.X - centre.X) * stretch, centre.Y + (point.Y - centre.Y) * stretch);
        }

        return point;
    }

    /// <summary>The projection of one territory: an inset is drawn upright about its own middle.</summary>
    public Func<Place, Coordinate> For(Territory territory)
    {
        if (territory.Inset is not var (from, to, scale))
            return Project;

        var origin = Project(to);
        return place =>
        {
            var offset = Azimuthal(place, from, m_continent.Scale * scale);
            return new Coordinate(origin.X + offset.X, origin.Y + offset.Y);
        };
    }

    private static Coordinate Azimuthal(Place place, Place centre, double scale)
    {
        var (sinLon, cosLon) = Math.SinCos(double.DegreesToRadians(place.Lon - centre.Lon));
        var (sinLat, cosLat) = Math.SinCos(double.DegreesToRadians(place.Lat));
        var (sinCentre, cosCentre) = Math.SinCos(double.DegreesToRadians(centre.Lat));
        var radius = scale * EarthRadius * Math.Sqrt(2 / (1 + sinCentre * sinLat + cosCentre * cosLat * cosLon));
        return new(radius * cosLat * sinLon, radius * (cosCentre * sinLat - sinCentre * cosLat * cosLon));
    }
}
