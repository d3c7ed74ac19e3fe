namespace Roundlings.MapGen;

/// <summary>A sector being laid out. All positions are in map coordinates.</summary>
internal sealed class Sector
{
    public const int MinStars = 2;
    public const int MaxStars = 8;

    public Sector(int index, int zone, Territory territory, Geometry shape)
    {
        (Index, Zone, Code, Shape) = (index, zone, territory.Code, shape);
        Ground = new Ground(shape);
        Position = Ground.Heart;

        // Stars stand a little farther apart in a large country than in a small one.
        var suggested = (int)Math.Round(5.7 * Math.Pow(shape.Area, 0.66));
        Stars = new Vector2[territory.Stars ?? Math.Clamp(suggested, MinStars, MaxStars)];
    }

    public int Index { get; }
    public int Zone { get; }
    public string Code { get; }
    public Geometry Shape { get; }
    public Ground Ground { get; }
    public Vector2[] Stars { get; }

    /// <summary>Where the lock and the offer stand.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The sectors with a common border worth the name.</summary>
    public List<Sector> Bordering { get; } = [];

    public List<Sector> SeaLinks { get; } = [];

    /// <summary>Those of <see cref="Bordering"/> and <see cref="SeaLinks"/> that a connection can reach.</summary>
    public List<Sector> Neighbours { get; } = [];

    public bool IsFirstCountry => Stars.Length >= 3 && !Code.Contains('-');

    public override string ToString() => Code;
}
