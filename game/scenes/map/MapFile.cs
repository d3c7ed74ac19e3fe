using Kelbrik;

namespace Vantrel.Scenes;

/// <summary>
/// A continent's file in <c>content/maps</c>: the sectors' records, which the rules read, and the land under them.
/// </summary>
public sealed class MapFile
{
    /// <summary>One for each sector, in the order of their child indices.</summary>
    public List<Shape> shapes = [];

    public List<Obstacle> decor = [];

    /// <summary>Only the land: the sectors' records are left to <see cref="ReadConfig"/>.</summary>
    public static MapFile Read(EGameMode a_continent) => RecordJson.ReadContent<MapFile>(PathOf(a_continent));

    /// <summary>Only what the rules need: the sectors and their stars, without the land.</summary>
    public static SkyConfig ReadConfig(EGameMode a_continent)
    {
        var config = RecordJson.ReadContent<SkyConfig>(PathOf(a_continent));
        config.BuildTables();
        return config;
    }

    private static string PathOf(EGameMode a_continent) => $"maps/{a_continent}.json";

    /// <summary>A sector's land.</summary>
    public sealed class Shape
    {
        /// <summary>Where its lock and its offer stand. Its stars and outlines count from here.</summary>
        public Vector2 position;

        /// <summary>Each is a ring of x, y, x, y, and so on.</summary>
        public List<float[]> outlines = [];

        /// <summary>Child indices.</summary>
        public List<int> neighbours = [];

        public List<Vector2[]> Rings() =>
            outlines.ConvertAll(outline => outline.Chunk(2).Select(point => new Vector2(point)).ToArray());
    }

    /// <summary>A circle that no connection may cross.</summary>
    public sealed class Obstacle
    {
        /// <summary>The name of its picture in <c>art/map</c>.</summary>
        public string kind = "";

        public Vector2 position;
        public float radius;
    }
}
