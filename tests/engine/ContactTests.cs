namespace Roundlings.Tests;

public sealed class ContactTests
{
    private readonly List<string> m_heard = [];

    [Fact]
    public void Enters_and_exits_balance_through_hiding_resizing_and_destruction()
    {
        using var host = new HeadlessHost();
        var beam = Beam(new Vector2(0, 0), length: 4, degrees: 0);
        var ball = Stage.Add(new SceneObject("ball") { Position = new(0, 3, 0) }.With(new CircleCollider()));
        m_heard.Clear();

        foreach (var change in (Action[])[
            () => { },
            () => beam.Owner.Active = false,
            () => beam.Owner.Active = true,
            () => beam.Size = new Vector2(0.1f, 0.1f),
            () => beam.Size = new Vector2(0.1f, 4),
            ball.DestroyNow])
        {
            change();
            host.Step();
        }

        Assert.Equal(["+ball", "-ball", "+ball", "-ball", "+ball", "-ball"], m_heard.Where(h => h.EndsWith("ball")));
    }

    [Theory]
    [InlineData(1.5f, 1.5f, 1.0f, 0, false)] // in the notch
    [InlineData(1.5f, 2.0f, 1.0f, 90, true)] // from the notch into the left arm
    [InlineData(0.5f, 0.2f, 0.5f, 0, true)] // wholly inside
    [InlineData(4.0f, 2.0f, 5.0f, 90, true)] // right through
    public void A_turned_box_touches_a_concave_polygon_only_where_it_has_area(
        float x, float y, float length, float degrees, bool touches)
    {
        using var host = new HeadlessHost();
        Vector2[] horseshoe = [new(0, 0), new(3, 0), new(3, 3), new(2, 3), new(2, 1), new(1, 1), new(1, 3), new(0, 3)];
        Stage.Add(new SceneObject("land").With(new PolygonCollider([horseshoe])));
        Beam(new Vector2(x, y), length, degrees);

        host.Step();

        Assert.Equal(touches, m_heard.Contains("+land"));
    }

    [Fact]
    public void Queries_respect_layers_and_ignored_pairs_make_no_contact()
    {
        using var host = new HeadlessHost();
        var stars = Layers.Named("Star");
        var beam = Beam(Vector2.Zero, length: 1, degrees: 0);
        var star = Stage.Add(new SceneObject("star")).Add(new CircleCollider { Layer = stars });
        Physics.IgnoreContacts(star, beam);

        host.Step();

        Assert.DoesNotContain("+star", m_heard);
        Assert.Same(star, Physics.Cast(new Ray(new Vector3(0, 0.45f, -10), Vector3.UnitZ), 100, stars));
        Assert.Null(Physics.Cast(new Ray(new Vector3(0, 0.45f, -10), Vector3.UnitZ), 5, stars));
        Assert.Null(Physics.AtPoint(new Vector2(0, 0.6f), stars));
    }

    [Fact]
    public void A_collider_is_found_where_its_object_went_by_any_way_and_at_any_time()
    {
        using var host = new HeadlessHost();
        var (group, other) = (Stage.Add(new SceneObject("group")), Stage.Add(new SceneObject("other")));
        var early = Stage.Add(new SceneObject("early") { Position = new(-50, 0, 0) }).Add(new CircleCollider());
        var ball = new SceneObject("ball").With(new CircleCollider { Radius = 0.1f });
        ball.SetParent(group);
        var collider = ball.Get<CircleCollider>()!;
        host.Step();

        foreach (var (move, expected) in ((Action, Vector2)[])[
            (() => (early.Enabled, group.Position) = (false, new Vector3(5, 0, 0)), new(5, 0)),
            (() => group.Rotation = Quaternion.FromDegrees(new Vector3(0, 0, 90)), new(5, 0)),
            (() => ball.LocalPosition = new Vector3(1, 0, 0), new(5, 1)),
            (() => group.LocalScale = new Vector3(2), new(5, 2)),
            (() => ball.SetParent(other), new(1, 0)),
            (() => other.Position = new Vector3(0, 3, 0), new(1, 3)),
            (() => (collider.Enabled, other.Position, collider.Enabled) = (false, new Vector3(0, 6, 0), true), new(1, 6)),
            (() => (other.Active, ball.LocalPosition, other.Active) = (false, new Vector3(2, 0, 0), true), new(2, 6)),
            (() => collider.Radius = 1, new(2.9f, 6))])
        {
            move();

            // Asked at once, and again a frame later.
            Assert.Same(collider, Physics.AtPoint(expected, Layers.All));
            host.Step();
            Assert.Same(collider, Physics.AtPoint(expected, Layers.All));
            Assert.Null(Physics.AtPoint(expected + new Vector2(0, 1.5f), Layers.All));
        }
    }

    private BoxCollider Beam(Vector2 from, float length, float degrees)
    {
        var box = new BoxCollider { Size = new(0.1f, length), Offset = new(0, length / 2), Touches = Layers.All };
        var turn = Quaternion.FromDegrees(new Vector3(0, 0, degrees));
        Stage.Add(new SceneObject("beam") { Position = from.WithZ(), Rotation = turn }.With(box, new Probe(m_heard)));
        return box;
    }
}
