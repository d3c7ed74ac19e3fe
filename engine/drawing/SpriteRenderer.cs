namespace Roundlings.Engine;

/// <summary>Shows a sprite in the world.</summary>
public sealed class SpriteRenderer : Drawable, ISpriteView
{
    private Vector2? m_size;

    public Sprite? Sprite { get; set; }
    public Material? Material { get; set; }
    public Color Color { get; set; } = Color.White;
    public SpriteFit Fit { get; set; }

    /// <summary>Replaces the sprite's own pivot; (0.5, 0) makes it reach along the object's up axis.</summary>
    public Vector2? Pivot { get; set; }

    /// <summary>The drawn size in local units; the sprite's own until it is set.</summary>
    public Vector2 Size
    {
        get => m_size ?? Sprite?.Size ?? Vector2.Zero;
        set => m_size = value;
    }

    internal override void Draw(in Frame frame)
    {
        if (Sprite is null || Color.A <= 0)
            return;

        var rect = Rect.AroundPivot(Size, Pivot ?? Sprite.Pivot);
        if (Sprite is ShapeSprite shape)
            frame.DrawShape(shape, rect, Owner.WorldMatrix.Flat, Color, Material?.Overlay);
        else if (frame.TryPlace(rect, Owner.WorldMatrix.Flat * frame.WorldToScreen, out var toPixels))
            frame.Painter.DrawSprite(new SpriteDraw(Sprite, Size, toPixels, Color, Material) { Fit = Fit });
    }
}
