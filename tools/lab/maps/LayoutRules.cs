/*
 * Checks a loaded map for stars that lack room or art and returns one sentence for each breach, so
 * an empty result means that the rules hold. Breaches wraps each star in a Ball, a circle as wide
 * as the star at top level, and passes these to the star and offer checks, while the sector check
 * looks at counts and art. The stars must have been created beforehand, as MapCheck.Enter does.
 */
using Vantrel;
using Vantrel.Scenes;

namespace Roundlings.Lab;

/// <summary>Every star has its art and room of its own, also when it has grown to the top level.</summary>
internal static class LayoutRules
{
    private const int FewestStars = 2;
    private const int MostStars = 8;

    public static IEnumerable<string> Breaches(SkyMap map, Ruler ruler)
    {
        // Made into a list because each Ball adds a scene object and the checks below go over the
        // balls many times.
        var balls = map.AllSectors.SelectMany(land => land.AllStars.Select(star => new Ball(land, star))).ToList();
        return
        [
            .. map.AllSectors.SelectMany(SectorBreaches),
            .. balls.SelectMany((ball, i) => StarBreaches(ball, balls.Skip(i + 1), ruler)),
            .. OfferBreaches(map, balls),
        ];
    }

    /// <summary>How wide a star is drawn once it has grown to the top level.</summary>
    public static float TopLevelWidth(Star star) => star.visual.m_mainRenderer.Size.X * star.Owner.WorldScale.X
        * Configs.I.upgradeConfig.GetUpgradeData(StarData.MaxLevel)!.scaleMultiplier;

    private static IEnumerable<string> SectorBreaches(Sector sector)
    {
        if (sector.AllStars.Count is < FewestStars or > MostStars)
            yield return $"{sector.Owner} has {sector.AllStars.Count} stars, not {FewestStars} to {MostStars}";

        var code = sector.Data.countryCode;
        if (CharacterArt.Body(code) is null)
            yield return $"{code} has no body";

        // Hat and item are looked up for both sides; a side lacking both still gives one line.
        foreach (var side in (int[])[Constants.Teams.HUMANS, Constants.Teams.ZOMBIES])
        {
            if (CharacterArt.Hat(side, code) is null || CharacterArt.Item(side, code) is null)
                yield return $"{code} lacks its hat or its item on side {side}";
        }
    }

    private static IEnumerable<string> StarBreaches(Ball ball, IEnumerable<Ball> others, Ruler ruler)
    {
        // Only the star's centre must lie within the sector, so its circle may reach past the
        // outline.
        if (!ball.Sector.Owner.Get<Collider>()!.Contains(ball.Star.Owner.Position.XY))
            yield return $"{ball} is outside its outline";
        if (ruler.Decor.Exists(ball.Outline.Overlaps))
            yield return $"{ball} stands on decor";

        // The others are just the balls later in the list, so a pair is reported once: of three,
        // the first meets two, the second one and the last none.
        foreach (var other in others.Where(other => other.Outline.Overlaps(ball.Outline)))
            yield return $"{ball} overlaps {other}";
    }

    private static IEnumerable<string> OfferBreaches(SkyMap map, List<Ball> balls)
    {
        var sectorOffer = Footprint(Constants.Addresses.UNLOCK_SECTOR_CANVAS);
        var zoneOffer = Footprint(Constants.Addresses.UNLOCK_ZONE_CANVAS);
        return
        [
            .. map.AllSectors.SelectMany(sector => Covered(sectorOffer, [sector], $"{sector.Owner}")),
            .. map.AllSectors.GroupBy(sector => sector.ZoneIdx)
                .SelectMany(zone => Covered(zoneOffer, [.. zone], $"zone {zone.Key}")),
        ];

        // What is on offer has no stars yet, so those may lie under it.
        List<string> Covered(Collider offer, List<Sector> onOffer, string name)
        {
            // One footprint serves all offers of its kind: it is moved here, and FindAll finishes
            // testing before the next call moves it again.
            offer.Owner.Position = YelvoStatics.GetCenter(onOffer);
            return balls.FindAll(ball => !onOffer.Contains(ball.Sector) && offer.Overlaps(ball.Outline))
                .ConvertAll(ball => $"the offer of {name} covers {ball}");
        }
    }

    /// <summary>An offer's button at the present zoom.</summary>
    private static BoxCollider Footprint(string address)
    {
        var button = Assets.Catalog.Find<Template>(address)!.Instantiate().Find<Button>()!.Widget;
        var area = button.Rect.Transformed(button.WorldMatrix.Flat);
        // The offset keeps the button's place relative to the offer's origin: with its centre at
        // (0, -1), an offer put at (3, 4) covers the area around (3, 3).
        return new SceneObject("Footprint").Add(new BoxCollider { Size = area.Size, Offset = area.Center });
    }

    private sealed record Ball(Sector Sector, Star Star)
    {
        /// <summary>
        /// Built once for each ball by the initializer; a top-level width of 0.8 gives a radius of
        /// 0.4.
        /// </summary>
        public Collider Outline { get; } = new SceneObject("Ball") { LocalPosition = Star.Owner.Position }
            .Add(new CircleCollider { Radius = TopLevelWidth(Star) / 2 });

        public override string ToString() => $"star {Star.Data.starID} of {Sector.Owner}";
    }
}
