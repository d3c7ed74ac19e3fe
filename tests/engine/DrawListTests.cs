namespace Roundlings.Tests;

public sealed class DrawListTests
{
    private static readonly SvgSprite Dot = new("dot", "<svg viewBox=\"0 0 1 1\"/>");
    private static readonly SvgSprite Wide = new("wide", "<svg viewBox=\"0 0 300 300\"/>");

    [Fact]
    public void A_sprite_off_screen_is_drawn_again_once_a_move_or_a_new_size_or_picture_brings_it_back()
    {
        using var host = new HeadlessHost(() => Stage.Add(new SceneObject("camera").With(new Camera())));
        var (near, moved, grown, swapped) = (Add(0, new(0, 0)), Add(1, new(100, 0)), Add(2, new(0, 100)), Add(3, new(0, -100)));
        host.Step();
        Assert.Equal(["0"], Drawn(host));

        moved.Owner.Position = Vector3.Zero;
        grown.Size = new Vector2(300);
        Assert.Equal(["0", "1", "2"], Drawn(host));

        swapped.Sprite = Wide;
        near.Sprite = Dot;
        Assert.Equal(["0", "1", "2", "3"], Drawn(host));

        grown.Size = new Vector2(1);
        Assert.Equal(["0", "1", "3"], Drawn(host));
    }

    [Fact]
    public void A_sprite_is_drawn_where_its_object_stands_after_the_object_or_a_parent_moves_or_its_drawing_pauses()
    {
        using var host = new HeadlessHost(() => Stage.Add(new SceneObject("camera").With(new Camera())));
        var (parent, paused, sibling, twice) = (Add(1, new(0, 0)), Add(2, new(1, 0)), Add(3, new(2, 0)), Add(4, new(3, 0)));
        paused.Owner.SetParent(parent.Owner);
        var neighbour = sibling.Owner.Add(new SpriteRenderer { Order = 5, Sprite = Dot, Color = Color.Hex(0x050000) });
        host.Step();
        var before = Places(host);

        // Each moves up in its own way; the paused one rises with its parent, and then by itself.
        parent.Owner.Position += Vector3.UnitY;
        neighbour.Enabled = false;
        paused.Enabled = false;
        Places(host);
        paused.Owner.LocalPosition += Vector3.UnitY;
        paused.Enabled = true;
        sibling.Owner.Position += Vector3.UnitY;
        twice.Owner.Position += Vector3.UnitY / 2;
        _ = twice.Owner.Position;
        twice.Owner.Position += Vector3.UnitY / 2;

        var after = Places(host);
        var units = new Dictionary<string, float> { ["1"] = 1, ["2"] = 2, ["3"] = 1, ["4"] = 1 };
        Assert.Equal(units.Keys, after.Keys.Order());
        Assert.All(after, place =>
            Assert.Equal(before[place.Key].Y - units[place.Key] * Camera.Main!.PixelsPerUnit, place.Value.Y, 3));
    }

    [Fact]
    public void Drawables_that_start_and_stop_between_frames_are_drawn_in_order_and_only_while_they_run()
    {
        using var host = new HeadlessHost(() => Stage.Add(new SceneObject("camera").With(new Camera())));
        var (a, b, c, d) = (Tinted(2, 1), Tinted(0, 2), Tinted(2, 3), Tinted(1, 4));
        host.Step();
        Assert.Equal(["2", "4", "1", "3"], Drawn(host));

        // Stopped and started again, each keeps its place; the new one goes behind those of its order shown before.
        (a.Enabled, a.Enabled, b.Enabled, b.Enabled, c.Enabled) = (false, true, false, true, false);
        var e = Tinted(0, 5);
        Assert.Equal(["2", "5", "4", "1"], Drawn(host));

        // One that starts and stops unseen is not drawn, one that grows before its first frame is drawn as grown,
        // and those that start together find their places.
        var f = Tinted(3, 6);
        f.Enabled = false;
        var g = Tinted(3, 7);
        g.Owner.Position = new Vector3(100, 0, 0);
        g.Size = new Vector2(300);
        var k = Tinted(1, 8);
        d.Enabled = false;
        Assert.Equal(["2", "5", "8", "1", "7"], Drawn(host));

        // Enough start at once to be merged into the list at the next step; then one stops and more start; then a
        // second merge, into a list that is no longer empty. Those running are drawn by order, then as first shown.
        List<SpriteRenderer> made = [a, b, c, d, e, f, g, k];
        var many = Enumerable.Range(0, 60).Select(i => Tinted(i % 4, 10 + i)).ToList();
        made.AddRange(many);
        many.Where((_, i) => i % 3 == 0).ToList().ForEach(renderer => renderer.Enabled = false);
        host.Step();
        many[1].Enabled = false;
        made.AddRange([Tinted(2, 90), Tinted(0, 91), Tinted(5, 92), Tinted(-1, 93)]);
        Assert.Equal(Expected(), Drawn(host));

        var more = Enumerable.Range(0, 40).Select(i => Tinted(3 - i % 5, 100 + i)).ToList();
        made.AddRange(more);
        more[7].Enabled = false;
        host.Step();
        Assert.Equal(Expected(), Drawn(host));
        Assert.True(e.IsRunning);

        IEnumerable<string> Expected() => made.Where(renderer => renderer.IsRunning)
            .OrderBy(renderer => renderer.Order)
            .Select(renderer => $"{MathF.Round(renderer.Color.R * 255)}");
    }

    private static SpriteRenderer Tinted(int order, int tint)
    {
        var renderer = new SpriteRenderer { Order = order, Sprite = Dot, Color = Color.Hex(0x010000 * tint) };
        Stage.Add(new SceneObject($"{tint}").With(renderer));
        return renderer;
    }

    private static SpriteRenderer Add(int order, Vector2 position)
    {
        // The tint tells the drawings apart.
        var renderer = new SpriteRenderer { Order = order, Sprite = Dot, Color = Color.Hex(0x010000 * order) };
        Stage.Add(new SceneObject($"{order}").With(renderer)).Position = position.WithZ();
        return renderer;
    }

    private static Dictionary<string, Vector2> Places(HeadlessHost host)
    {
        var painter = new Recorder();
        host.Runtime.Paint(painter);
        return painter.Places;
    }

    private static List<string> Drawn(HeadlessHost host)
    {
        var painter = new Recorder();
        host.Runtime.Paint(painter);
        return painter.Drawn;
    }

    private sealed class Recorder : IPainter
    {
        public List<string> Drawn { get; } = [];

        /// <summary>The pixel at which each sprite's box has its top left corner.</summary>
        public Dictionary<string, Vector2> Places { get; } = [];

        public void Clear(Color background) => Drawn.Clear();

        public void DrawSprite(in SpriteDraw draw)
        {
            Drawn.Add($"{MathF.Round(draw.Tint.R * 255)}");
            Places[Drawn[^1]] = draw.ToPixels.Translation;
        }

        public void DrawShape(in ShapeDraw draw)
        {
        }

        public void DrawText(in TextDraw draw)
        {
        }

        public void PushClip(Rect pixels)
        {
        }

        public void PopClip()
        {
        }
    }
}
