namespace Roundlings.MapGen;

/// <summary>Degrees east and north.</summary>
internal readonly record struct Place(double Lon, double Lat)
{
    public static implicit operator Place((double Lon, double Lat) pair) => new(pair.Lon, pair.Lat);

    /// <summary>Steps along a line of places, so that it bends with the projection.</summary>
    public static IEnumerable<Place> Walk(IReadOnlyList<Place> line)
    {
        const double stepDegrees = 0.2;
        foreach (var (from, to) in line.Zip(line.Skip(1)))
        {
            var east = Math.IEEERemainder(to.Lon - from.Lon, 360);
            var north = to.Lat - from.Lat;
            var steps = Math.Ceiling(double.Hypot(east, north) / stepDegrees);
            for (var step = 0; step < steps; step++)
                yield return new Place(from.Lon + east * step / steps, from.Lat + north * step / steps);
        }

        yield return line[^1];
    }
}
