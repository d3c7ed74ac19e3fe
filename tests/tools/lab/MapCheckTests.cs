/*
 * Tests that MapCheck reports damage done to the shipped Europe map. A table pairs each expected
 * message with an edit; a test case parses the map file, applies its edit and runs the check on a
 * headless machine whose content is overridden with the edited JSON. The nested record finds
 * sectors and shapes by country code and carries out the edits. The message is both the case's
 * argument and the text searched for, so rewording one in the check means rewording its key here.
 */
using System.Text.Json.Nodes;
using Roundlings.Lab;
using Vantrel;

namespace Roundlings.Tests;

public class MapCheckTests
{
    private const string MapPath = "maps/EUROPE.json";

    // Each spoils the shipped Europe, whose sector 0 is FR, and names the breach that must be reported.
    private static readonly Dictionary<string, Action<Europe>> Damages = new()
    {
        ["FR has 1 stars"] = map => map.Stars("FR").RemoveRange(1, map.Stars("FR").Count - 1),
        ["star 2 of FR is outside its outline"] = map => map.MoveStar("FR", 2, new Vector2(-9, 0)),
        ["star 2 of FR stands on decor"] = map => map.AddDecor(map.Star("FR", 2) + new Vector2(0.1f, 0), 0.03f),
        ["star 2 of FR overlaps star 3 of FR"] =
            map => map.MoveStar("FR", 3, map.Star("FR", 2) + new Vector2(0.16f, 0)),
        ["the offer of ES covers star 2 of FR"] = map => map.MoveStar("FR", 2, map.Place("ES") + new Vector2(0.24f, 0)),
        ["IS has FR for a neighbour, but not the other way round"] = map => map.Neighbours("IS").Add(0),
        ["no connection leads from PL to FR"] = map => map.Neighbours("PL").Add(0),
        ["some land has no sea link to the rest"] = map => map.CutOff("IS"),
        ["zone 0 is not connected in itself"] = map => map.Sector("FI")["zoneIdx"] = 0,
        ["zone 20 has fewer than 4 sectors"] = map => map.Sector("IS")["zoneIdx"] = 20,
        ["the stars of FR cannot all be joined"] = map => map.AddDecor(map.Star("FR", 2), 0.02f),
        ["the first connection in FR is blocked"] =
            map => map.AddDecor((map.Star("FR", 0) + map.Star("FR", 1)) / 2, 0.02f),
        // Within the starting money of the first continent, but not of a later one.
        ["the first connection in FR costs 441 at 2 times"] =
            map => map.MoveStar("FR", 1, map.Star("FR", 0) + new Vector2(0.4695f, 0)),
        ["first countries are on offer"] = map => map.Sectors.Skip(11).ToList().ForEach(
            sector => sector!["countryCode"] = $"{sector["countryCode"]}-9"),
        // Sicily's star, as far south again as the southernmost country's middle lies beyond the pan border.
        ["star 6 of IT stays under the controls at the closest zoom"] =
            map => map.MoveStar("IT", 6, map.Star("IT", 6) - new Vector2(0, 1)),
        ["QQ has no body"] = map => map.Sector("IS")["countryCode"] = "QQ",
        ["QQ lacks its hat or its item on side 1"] = map => map.Sector("IS")["countryCode"] = "QQ",
    };

    public static TheoryData<string> Breaches => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(Breaches))]
    public void A_broken_map_is_reported(string breach)
    {
        // Parsed anew for each case, since the edits change the tree in place.
        var map = new Europe(JsonNode.Parse(new ContentFolder().Read(MapPath))!);
        Damages[breach](map);

        var found = MapCheck.Breaches(
            EGameMode.EUROPE, () => new HeadlessMachine { ContentOverrides = { [MapPath] = map.Root.ToJsonString() } });

        // Looks for the text anywhere in a line and tolerates further breaches, as one edit can
        // cause several: renaming IS to QQ is expected to yield two.
        Assert.Contains(found, line => line.Contains(breach));
    }

    /// <summary>The map's file, with every position in map coordinates.</summary>
    private sealed record Europe(JsonNode Root)
    {
        public JsonArray Sectors => Root["allSectors"]!.AsArray();

        /// <summary>
        /// Throws unless exactly one sector has the code, so look a country up before renaming it.
        /// </summary>
        public JsonNode Sector(string code) => Sectors.Single(sector => (string?)sector!["countryCode"] == code)!;

        public JsonArray Stars(string code) => Sector(code)["stars"]!.AsArray();

        public JsonArray Neighbours(string code) => Shape(code)["neighbours"]!.AsArray();

        public Vector2 Place(string code) => PositionOf(Shape(code));

        /// <summary>
        /// Stars are stored relative to their shape: a shape at (3, 1) and a star at (0.5, 0) give
        /// (3.5, 1).
        /// </summary>
        public Vector2 Star(string code, int index) => Place(code) + PositionOf(Stars(code)[index]!);

        public void MoveStar(string code, int index, Vector2 to) =>
            Stars(code)[index]!["position"] = Json(to - Place(code));

        /// <summary>
        /// Decor is stored in map coordinates, so unlike a star's, its position is written as
        /// given.
        /// </summary>
        public void AddDecor(Vector2 at, float radius) => Root["decor"]!.AsArray()
            .Add(new JsonObject { ["kind"] = "mountain", ["position"] = Json(at), ["radius"] = radius });

        public void CutOff(string code)
        {
            // Links are cut on both sides; clearing this list alone would leave neighbours that
            // still point here, which is a one-sided link.
            Neighbours(code).Clear();
            foreach (var shape in Root["shapes"]!.AsArray())
                shape!["neighbours"]!.AsArray().RemoveAll(index => (int)index! == Sector(code).GetElementIndex());
        }

        private static Vector2 PositionOf(JsonNode thing) =>
            new((float)thing["position"]!["x"]!, (float)thing["position"]!["y"]!);

        private static JsonObject Json(Vector2 point) => new() { ["x"] = point.X, ["y"] = point.Y };

        /// <summary>
        /// Sectors and shapes are matched by index, the number that neighbour lists hold too; hence
        /// adding 0 there means FR.
        /// </summary>
        private JsonNode Shape(string code) => Root["shapes"]![Sector(code).GetElementIndex()]!;
    }
}
