/*
 * Turns a continent's table into a Map: it flattens the zones into rows, gathers a land claim for
 * each, lets Mosaic settle the overlaps, and moves everything to the origin. The order in which
 * Claims yields matters, because the earlier of two claims wins.
 */
using NetTopologySuite.Geometries.Utilities;

namespace Roundlings.MapGen;

/// <summary>Draws the land of a continent's table, centred on the origin and still without stars.</summary>
internal static class Surveyor
{
    public static Map Survey(Continent continent, Atlas atlas)
    {
        var projection = new Projection(continent);
        var rows = continent.Zones.SelectMany((zone, index) => zone.Select(land => (Zone: index, Land: land))).ToList();
        // Shapes come back sorted by owner, and the owner is the row's index, so shapes[i] belongs
        // to rows[i] only while every row wins some land.
        var shapes = Mosaic.Assemble(Claims([.. rows.Select(row => row.Land)], continent.Frame, atlas, projection));

        // Landmarks are shifted by the same middle as the land, or they would no longer lie where
        // they belong on it.
        var middle = Shapes.Bounds(shapes).Centre;
        var centring = AffineTransformation.TranslationInstance(-middle.X, -middle.Y);
        var sectors = rows.Select((row, i) => new Sector(i, row.Zone, row.Land, centring.Transform(shapes[i])));
        var decor = continent.Landmarks.Select(mark =>
            new Decor(mark.Kind, projection.Project(mark.Place).ToVector() - middle.ToVector(), mark.Radius));
        return new Map(continent, [.. sectors], [.. decor]);
    }

    private static IEnumerable<(int, Geometry)> Claims(
        Territory[] territories, Place[] frame, Atlas atlas, Projection projection)
    {
        // Restored areas come first and so outrank all later claims. They are cut with the plain
        // projection, without the wandering that the other cuts get.
        foreach (var (owner, territory) in territories.Index())
        {
            if (territory.Restored is var (name, ring))
                yield return (owner, Crop(atlas.Outline(name, projection.Project), ring, projection.Project));
        }

        // False sorts before true, so territories limited by Within claim their part ahead of
        // those without a limit, which keep what remains.
        foreach (var (owner, territory) in territories.Index().OrderBy(row => row.Item.Within is null))
        {
            var land = Shapes.Union(territory.Names.Select(name => atlas.Outline(name, projection.For(territory))));
            // The window uses the continent's projection even for an inset, which is therefore
            // cropped where it is drawn, not where it really lies.
            land = Crop(land, frame, Wandering);
            yield return (owner, territory.Within is null ? land : Crop(land, territory.Within, Wandering));
        }

        Coordinate Wandering(Place place) => Meander.Shift(projection.Project(place));
    }

    private static Geometry Crop(Geometry land, Place[] ring, Func<Place, Coordinate> project)
    {
        // The first corner is repeated before the walk so that the closing edge is walked like the
        // others.
        var window = GeometryFixer.Fix(Shapes.Ring(Place.Walk([.. ring, ring[0]]).Select(project)));
        return Shapes.Collect(land.Intersection(window).Parts());
    }
}
