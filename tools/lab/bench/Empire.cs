using System.Text.Json.Nodes;
using Kelbrik;
using Vantrel;
using Vantrel.Scenes;

namespace Roundlings.Lab;

/// <summary>
/// A save with a whole continent owned, every star at its highest level and with as many connections as pay, where the
/// map allows them. What is measured is the continent with the most stars, on the humans' side.
/// </summary>
internal sealed record Empire(EGameMode Continent, int Stars, int Connections, Dictionary<string, object> Save)
{
    private const int ConnectionsThatPay = 3;

    // The copies of a star lie this far apart, in world units.
    private static readonly Vector2 CrowdStep = new(0.01f, 0.007f);

    private string MapPath => $"maps/{Continent}.json";

    public static Empire Build(EGameMode? chosen = null, int side = Vantrel.Constants.Teams.HUMANS)
    {
        // Saved in the future, so that no offer of offline income ever covers the map.
        using var player = new Player(new HeadlessMachine { UtcNow = DateTime.UtcNow.AddDays(1) });
        player.PickSide(side);
        var continent = chosen
            ?? Continents.All.MaxBy(mode => MapFile.ReadConfig(mode).allSectors.Sum(s => s.stars.Count));
        player.Game.User.uData.tutorStep = (int)TutorGame.TUTOR_STEP.END;
        GameInstance.I.SwitchGameMode(continent);
        GameInstance.I.ReloadScene();
        player.WaitForNextScene();
        player.PickCountry();

        OwnAll(player.Map);
        player.Restart();
        var connections = ConnectAll(new Market(player.Game));
        player.Restart();

        Fault.Unless(player.Map.CalculateProgressPercent() == 100, $"{continent} could not be completed.");
        var stars = player.Map.AllSectors.Sum(sector => sector.AllStars.Count);
        return new Empire(continent, stars, connections, player.Machine.Stored);
    }

    /// <summary>A machine on which every star is there so many times, each copy connected as its original is.</summary>
    public HeadlessMachine Crowded(int times)
    {
        var machine = new HeadlessMachine();
        ((IPreferenceStore)machine).Save(Save);
        using var player = new Player(machine);
        player.WaitForMap();

        var save = player.Game.SkySave;
        var counts = save.userSectors.ToDictionary(sector => (int)sector.childIdx, sector => sector.stars.Count);
        var map = JsonNode.Parse(Assets.ReadText(MapPath)!)!;
        foreach (var sector in save.userSectors)
        {
            sector.stars = [.. Enumerable.Range(0, times).SelectMany(copy => sector.stars.Select(s => Copy(s, copy)))];
            map["allSectors"]![sector.childIdx]!["stars"] =
                JsonNode.Parse(RecordJson.Write(sector.stars.Select(star => new { star.position })));
        }

        SaveControl.SaveMap(save);
        player.Host.Step();
        machine.ContentOverrides[MapPath] = map.ToJsonString();
        return machine;

        StarData Copy(StarData star, int copy) => new(star)
        {
            position = star.position + CrowdStep * copy,
            starID = (byte)(star.starID + counts[star.sectorID] * copy),
            connectedStars = star.connectedStars.ConvertAll(end => end with { Y = end.Y + counts[end.X] * copy }),
        };
    }

    public override string ToString() => $"{Continent} with {Stars} stars and {Connections} connections.";

    private static void OwnAll(SkyMap map)
    {
        map.SkySave.nextContinentPanelAppeared = true;
        map.SkySave.zonesBought = [.. map.AllSectors.Select(sector => sector.ZoneIdx).Distinct()];
        while (map.AllSectors.Find(sector => sector.AllStars is [] && sector.IsHaveOpenedNeighbours()) is { } next)
            map.UnlockSector(next);
        foreach (var star in map.AllSectors.SelectMany(sector => sector.AllStars))
            star.Upgrade(StarData.MaxLevel);
    }

    private static int ConnectAll(Market market)
    {
        for (var count = 0; ; count++)
        {
            var shortest = market.Purchases().OfType<Purchase.Link>()
                .Where(link => Math.Min(link.From.Connections.Count, link.To.Connections.Count) < ConnectionsThatPay)
                .MinBy(link => Vector3.Distance(link.From.Owner.Position, link.To.Owner.Position));
            if (shortest is null)
                return count;

            shortest.From.ConnectTo(shortest.To);
        }
    }
}
