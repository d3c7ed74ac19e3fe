namespace Vantrel.Scenes;

/// <summary>The continents' maps, as templates.</summary>
public static class MapAssets
{
    private const float LockSize = 0.11f;

    // How far the view may be pulled past the outermost countries.
    private const float PanMargin = 0.5f;

    // Far more than any window shows at the widest zoom, so that no press falls beside the map.
    private const float PointerMargin = 200;

    public static void Register(AssetCatalog a_catalog)
    {
        foreach (var continent in Continents.All)
        {
            a_catalog.AddTemplate(
                Constants.Paths.SkyMapOf(continent), () => Map(MapFile.Read(continent), Rules(continent)));
        }
    }

    // The rules read the sectors' records once for the whole run, from the same file.
    private static SkyConfig Rules(EGameMode a_continent) =>
        Configs.I.skyConfigs.Single(config => config.GameMode == a_continent);

    private static SceneObject Map(MapFile a_file, SkyConfig a_rules)
    {
        var sectors = a_file.shapes.Zip(a_rules.allSectors, Country).ToList();
        foreach (var (sector, shape) in sectors.Zip(a_file.shapes))
            sector.m_neighbours = shape.neighbours.ConvertAll(index => sectors[index]);

        // The sectors come first: a sector finds its record by its sibling index.
        return new SceneObject("Map")
            .Containing(sectors.Select(sector => sector.Owner))
            .Containing(new SceneObject("Decor").Containing(a_file.decor.Select(Obstacle)).As(out var decor))
            .With(
                new BoxCollider(),
                new DragHandler(),
                new SkyMap
                {
                    m_colorsHuman = Tints(Theme.HumanLand),
                    m_colorsZombie = Tints(Theme.ZombieLand),
                    m_overlaySpritesHuman = Patterns(),
                    m_overlaySpritesZombie = Patterns(),
                    m_decorParent = decor,
                    m_decorColor = Theme.Decor,
                    m_leftBorderDelta = -PanMargin,
                    m_topBorderDelta = PanMargin,
                    m_rightBorderDelta = PanMargin,
                    m_bottomBorderDelta = -PanMargin,
                    m_boxSize = new Vector2(PointerMargin),
                });
    }

    // Both are in the order of ESectorState.
    private static List<Color> Tints(SectorPalette a_land) =>
        [a_land.ZoneNotBought, a_land.Closed, a_land.OnOffer, a_land.Complete, a_land.Owned];

    private static List<Sprite?> Patterns() => [Art.Stripes, Art.Stripes, Art.Dots, Art.Dots, Art.Dots];

    private static Sector Country(MapFile.Shape a_shape, SectorData a_data)
    {
        var rings = a_shape.Rings();
        var land = new SpriteRenderer
        {
            Sprite = new ShapeSprite(a_data.countryCode, rings),
            Material = new Material("Land"),
            Order = DrawOrder.Land,
        };
        var padlock = new SceneObject("Lock").With(World.Picture(Art.Lock, LockSize, DrawOrder.Lock, Theme.Mist));
        return new SceneObject(a_data.countryCode) { LocalPosition = a_shape.position.WithZ() }
            .Containing(padlock.Hidden())
            .With(land, new PolygonCollider(rings) { Layer = World.Terrain })
            .Add(new Sector { m_lock = padlock });
    }

    private static SceneObject Obstacle(MapFile.Obstacle a_obstacle) =>
        new SceneObject(a_obstacle.kind) { Tag = Constants.Tags.DECOR_TAG, LocalPosition = a_obstacle.position.WithZ() }
            .With(
                World.Picture(Assets.Svg($"art/map/{a_obstacle.kind}.svg"), 2 * a_obstacle.radius, DrawOrder.Decor),
                new CircleCollider { Radius = a_obstacle.radius, Layer = World.Terrain });
}
