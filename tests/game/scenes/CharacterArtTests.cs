/*
 * Checks the art that CharacterArt.Register puts into the asset catalogue: that drawings exist for
 * the sector codes in the map files, how codes with a suffix are dressed, and that the face
 * animations run. Each test opens its own headless host through NewHost, which must happen before
 * any art is looked up.
 */
using System.Text.Json.Nodes;
using System.Xml.Linq;
using Vantrel.Scenes;

namespace Roundlings.Tests;

public sealed class CharacterArtTests
{
    private const string ArtFolder = "Assets/_Vantrel/Art/TX_Art";

    [Theory]
    [InlineData("EUROPE")]
    [InlineData("ASIA")]
    [InlineData("USA")]
    public void Every_sector_has_a_body_and_a_hat_and_an_item_on_both_sides(string map)
    {
        using var host = NewHost();
        var codes = JsonNode.Parse(Assets.ReadText($"maps/{map}.json")!)!["allSectors"]!.AsArray()
            .Select(sector => (string)sector!["countryCode"]!);

        Assert.All(codes, code =>
        {
            // A body is found by the part before the hyphen, a hat and an item by the whole code:
            // RU-9 would need RU, RU-9_LVL1 and RU-9_LVL2.
            AssertDrawn($"Flags/BODIES.spriteatlasv2[{code.Split('-')[0]}]");
            foreach (var side in (string[])["HUMAN", "ZOMBIE"])
            {
                AssertDrawn($"{side}/hats/HATS.spriteatlasv2[{code}_LVL1]");
                AssertDrawn($"{side}/Items/ITEMS.spriteatlasv2[{code}_LVL2]");
            }
        });

        // XDocument.Parse throws on malformed markup, so a broken drawing fails the test without a
        // further assertion.
        static void AssertDrawn(string address) =>
            XDocument.Parse(Assert.IsType<SvgSprite>(Assets.Catalog.Find<Sprite>($"{ArtFolder}/{address}")).Svg);
    }

    [Fact]
    public void A_piece_of_a_country_dresses_like_the_whole_unless_it_is_listed()
    {
        using var host = NewHost();

        // The two pieces of RU get different items, so they cannot both be falling back to the
        // whole country's. An unknown code such as ZZ gives null instead of throwing.
        Assert.Equal("teapot", CharacterArt.Item(0, "RU-9")?.Name);
        Assert.Equal("pine", CharacterArt.Item(0, "RU-2")?.Name);
        Assert.NotSame(CharacterArt.Hat(0, "RU"), CharacterArt.Hat(1, "RU"));
        Assert.Null(CharacterArt.Hat(0, "ZZ"));
        Assert.Null(CharacterArt.Body("ZZ"));
    }

    [Theory]
    [InlineData("HUMAN")]
    [InlineData("ZOMBIE")]
    public void Every_face_cheers_when_connected_and_then_calms_down(string side)
    {
        using var host = NewHost();
        var renderer = new SpriteRenderer();
        var animator = new Animator();
        Stage.Add(new SceneObject("Face").With(renderer).With(animator));

        for (var index = 0; index < 4; index++)
        {
            // One animator serves all four faces in turn, so a new controller must take over from
            // the previous face; the index in the sprite name tells them apart.
            animator.Controller =
                Assets.Catalog.Find<AnimationSet>($"{ArtFolder}/{side}/Faces/FACE_ACTR_{index}.overrideController");
            animator.Trigger("CONNECT");
            host.Step();
            Assert.Equal($"{index}_cheer", renderer.Sprite?.Name);
            host.RunUntil(() => renderer.Sprite?.Name == $"{index}_rest");
        }
    }

    private static HeadlessHost NewHost() => new(() => CharacterArt.Register(Assets.Catalog));
}
