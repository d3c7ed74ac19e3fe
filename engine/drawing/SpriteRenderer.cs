namespace Roundlings.Engine;

/// <summary>Shows a sprite in the world.</summary>
public sealed class SpriteRenderer : Drawable, ISpriteView
{
    private Vector2? m_size;
    private Sprite? m_sprite;
    private Vector2? m_pivot;

    public Sprite? Sprite
    {
        get => m_sprite;
        set => Reshape(ref m_sprite, value);
    }

    public Material? Material { get; set; }
    public Color Color { get; set; } = Color.White;
    public SpriteFit Fit { get; set; }

    /// <summary>Replaces the sprite's own pivot; (0.5, 0) makes it reach along the object's up axis.</summary>
    public Vector2? Pivot
    {
        get => m_pivot;
        set => Reshape(ref m_pivot, value);
    }

    /// <summary>The drawn size in local units; the sprite's own until it is set.</summary>
    public Vector2 Size
    {
        get => m_size ?? Sprite?.Size ?? Vector2.Zero;
        set => Reshape(ref m_size, value);
    }

    // Land goes to the painter wherever it is.
    internal override Rect? Area => Sprite is ShapeSprite ? null : Rectangle;

    private Rect? Rectangle => Sprite is { } sprite ? Rect.AroundPivot(Size, Pivot ?? sprite.Pivot) : null;

    internal override void Draw(in Frame frame, in Matrix3x2 toScreen)
    {
        if (Sprite is null || Color.A <= 0)
            return;

        var rect = Rectangle.GetValueOrDefault();
        if (Sprite is ShapeSprite shape)
            frame.DrawShape(shape, rect, Owner.WorldMatrix.Flat, Color, Material?.Overlay);
        else if (frame.TryPlace(rect, toScreen, out var toPixels))
            frame.Painter.DrawSprite(new SpriteDraw(Sprite, Size, toPixels, Color, Material) { Fit = Fit });
    }

    // Another frame of an animation, of the same size and pivot, leaves the draw list as it is.
    private void Reshape<T>(ref T slot, T value)
    {
        var area = Area;
        slot = value;
        if (Area != area)
            OnAreaChanged();
    }
}
