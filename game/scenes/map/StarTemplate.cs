namespace Vantrel.Scenes;

/// <summary>A roundling as it stands on the map, before it is given a country.</summary>
internal static class StarTemplate
{
    // The picture; the ball in it is 0.14 wide.
    private const float BodySize = 0.145f;
    private const float AccessorySize = BodySize * CharacterArt.AccessoryScale;
    private const float GlowSize = BodySize * CharacterArt.GlowScale;
    private const float ShadowDrop = BodySize * CharacterArt.ShadowDrop;

    // Wider than the ball, so that it is easy to hit, yet less than half the way to the nearest star of any map.
    private const float HitRadius = 0.095f;

    // A dotted line is blocked by what lies under its very middle, not by what its dots graze.
    private const float BlockingWidth = 0.01f;
    private const float DotPitch = 0.04f;

    public static SceneObject Build()
    {
        // The look has an object of its own, so that its punches stretch neither the dotted line nor the hit area.
        var visual = Look();
        var dottedLine = Dots();
        visual.m_star = new Star { visual = visual, dottedLine = dottedLine };
        return new SceneObject("Star")
            .Containing(visual.Owner, dottedLine.Owner.Hidden())
            .With(visual.m_star, new CircleCollider { Radius = HitRadius, Layer = Star.Layer });
    }

    private static StarVisual Look()
    {
        var shadow = new SpriteRenderer
        {
            Sprite = Art.StarShadow,
            Size = BodySize * CharacterArt.ShadowScale,
            Order = DrawOrder.StarGlow,
        };
        var body = new SceneObject("Body")
            .With(World.Picture(null, BodySize, DrawOrder.Body), out var ball)
            .Containing(
                new SceneObject("Glow")
                    .With(World.Picture(Art.StarGlow, GlowSize, DrawOrder.StarGlow, Theme.Starlight))
                    .As(out var glow),
                new SceneObject("Shadow") { LocalPosition = new(0, -ShadowDrop, 0) }.With(shadow),
                new SceneObject("Face")
                    .With(World.Picture(null, BodySize, DrawOrder.Face))
                    .With(new Animator(), out var face),
                new SceneObject("Hat").With(World.Picture(null, AccessorySize, DrawOrder.Hat), out var hat),
                new SceneObject("Item").With(World.Picture(null, AccessorySize, DrawOrder.Item), out var item));

        return new SceneObject("Look").Containing(body).Add(new StarVisual
        {
            m_mainRenderer = ball,
            m_hatRenderer = hat,
            m_itemRenderer = item,
            m_faceAnimator = face,
            m_litMark = glow,
            m_unlitMark = shadow.Owner,

            // Unlit zombies have a dull material of their own; unlit humans share theirs with the lit ones.
            m_unlitTints = [Color.White, Theme.Dusk],
        });
    }

    private static DottedLine Dots()
    {
        const float Scale = BlockingWidth / DottedLine.TriggerWidth;
        return new SceneObject("DottedLine") { LocalScale = new Vector3(Scale) }
            .With(World.Strip(Art.Dot, DotPitch / Scale, DrawOrder.DottedLine, SpriteFit.Tile), out var dots)
            .With(new BoxCollider { Touches = World.Terrain | Star.Layer }, out var trigger)
            .Add(new DottedLine
            {
                m_pointer = dots.Owner,
                m_dottedLineSR = dots,
                m_dottedLineCollider = trigger,
                m_ableColor = Color.White,
                m_unableColor = Theme.Dismiss,
            });
    }
}
