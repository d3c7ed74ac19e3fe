/*
 * Pins down the edge cases of the toolkit's small helpers for lists, random numbers, text, items,
 * the camera, images and links. The tests are independent of each other; those that touch the
 * scene, randomness, content or links start a headless host first.
 */
using Kelbrik;

namespace Roundlings.Tests;

public sealed class HelperTests
{
    [Fact]
    public void List_helpers_give_the_default_where_there_is_no_element()
    {
        using var host = new HeadlessHost();
        List<int> three = [1, 2, 3];

        Assert.Equal([0, 1, 3, 0], new[] { -1, 0, 2, 3 }.Select(index => three.GetSafe(index)));
        Assert.Null(default(string[]).GetSafe(0));
        Assert.Equal(0, new List<int>().Random());
        // Fifty even draws miss one of three elements only about five times in a billion, so all
        // three can be expected.
        Assert.Equal(three, Enumerable.Range(0, 50).Select(_ => three.Random()).Distinct().Order());
    }

    [Fact]
    public void Random_numbers_stay_in_their_ranges()
    {
        using var host = new HeadlessHost();

        Assert.Equal([0, 1, 2, 3, 4], 0.RndNums(5, 5));
        // Asking for more numbers than the range holds gives none, while asking for 0 still gives
        // one.
        Assert.Empty(0.RndNums(5, 6));
        Assert.Single(0.RndNums(5, 0));
        // Intersect drops duplicates, so a count of 9 proves nine different numbers, all from 0 to
        // 9.
        Assert.Equal(9, 0.RndNums(10, 9).Intersect(Enumerable.Range(0, 10)).Count());
        Assert.Equal([1, 2, 3, 4, 5], Enumerable.Range(0, 99).Select(_ => 1.RandomNear(5)).Distinct().Order());
    }

    [Fact]
    public void Arithmetic_and_text_helpers_keep_their_edges()
    {
        Assert.Equal(270, new Vector2(0, 1).Rotate(90).Angle(), 0.001f);
        // Percentages round down, not to the nearest: 99.9 gives 99 and -0.1 gives -1.
        Assert.Equal(("99%", "-1"), (0.999f.ToPercent(true), (-0.001f).ToPercent(false)));
        Assert.Equal([0, 50, 100], new[] { -5f, 5, 20 }.Select(v => Utils.Remap(v, new(0, 10), new(0, 100), true)));
        // A null entry leaves no trace, not even its tab.
        Assert.Equal("( a\tb\t )", Utils.ListToString(["a", null, "b"]));
        // Only the low 16 bits of the key reach a character: 65,537 is 65,536 + 1, so each code is
        // XORed with 1, 97 to 96 and 98 to 99.
        Assert.Equal("`c", Utils.XorEncryption("ab", 65_537));
        Assert.Equal("a\tb", "a \t\r\nb".RemoveNewLinesAndSpaces());
    }

    [Fact]
    public void A_copied_list_shares_no_element()
    {
        List<Item> items = [new("Resource", "KEY", 1, 0)];
        var copy = Assert.Single(items.CopyList());

        Assert.NotSame(items[0], copy);
        Assert.Same(items[0], items.GetFirstWithTypeUID(copy));
        // Ids are compared with regard to case, so "key" does not match "KEY".
        Assert.Null(items.GetFirstWithTypeUID(new Item("Resource", "key", 1, 0)));
    }

    [Fact]
    public void The_edge_of_the_screen_is_not_on_it()
    {
        using var host = new HeadlessHost();
        var camera = Stage.Add(new SceneObject("Camera")).Add(new Camera { Size = 5 });

        // At size 5 the view reaches 8 to the side, and a point exactly there is out. A margin of
        // 1 moves that limit to 9.
        Assert.True(camera.IsOnScreen(new Vector3(7.9f, -4.9f, 0), 0, 0));
        Assert.False(camera.IsOnScreen(new Vector3(8, 0, 0), 0, 0));
        Assert.True(camera.IsOnScreen(new Vector3(8, 0, 0), 1, 0));
    }

    [Fact]
    public void An_image_keeps_its_sprite_when_a_load_finds_none()
    {
        using var host = new HeadlessHost();
        var coin = Assets.Svg("art/ui/coin.svg");
        var image = Stage.Add(new Widget("Icon")).Add(new Image());

        image.LoadSpriteAsync("art/ui/coin.svg");
        // This load finds nothing and must not wipe the sprite of the one before it.
        image.LoadSpriteAsync("nowhere");
        host.Step(2);

        Assert.Same(coin, image.Sprite);
        Assert.Empty(host.Machine.Logged);
    }

    [Fact]
    public void Links_come_from_the_settings_and_an_unset_one_opens_nothing()
    {
        using var host = new HeadlessHost();
        host.Machine.ContentOverrides["settings.json"] = """{"privacyUrl":"https://example.org/terms"}""";

        Utils.OpenTermsAndPrivacyUrl();
        Utils.OpenGameStoreUrl();

        Assert.Equal([new Uri("https://example.org/terms")], host.Machine.OpenedLinks);
    }
}
