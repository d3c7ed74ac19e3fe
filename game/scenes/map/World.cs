namespace Vantrel.Scenes;

/// <summary>The parts that the things on the map are made of.</summary>
internal static class World
{
    /// <summary>Land and decor: what a dotted line may run into.</summary>
    public static readonly Layers Terrain = Layers.Named("Terrain");

    /// <summary>A square picture, centred on its object.</summary>
    public static SpriteRenderer Picture(Sprite? a_sprite, float a_size, int a_order, Color? a_tint = null) =>
        new() { Sprite = a_sprite, Size = new Vector2(a_size), Order = a_order, Color = a_tint ?? Color.White };

    /// <summary>A picture that reaches along its object's up axis, once it is given a length.</summary>
    public static SpriteRenderer Strip(Sprite a_sprite, float a_width, int a_order, SpriteFit a_fit) =>
        new() { Sprite = a_sprite, Size = new(a_width, 0), Pivot = new(0.5f, 0), Order = a_order, Fit = a_fit };
}
