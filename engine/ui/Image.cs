namespace Roundlings.Engine;

/// <summary>A sprite on a canvas. Art that has a border is sliced; other art is stretched.</summary>
public sealed class Image : Graphic, ISpriteView
{
    public Sprite? Sprite { get; set; }
    public Material? Material { get; set; }

    /// <summary>Fits the sprite inside the widget without distorting it.</summary>
    public bool KeepsAspect { get; set; }

    /// <inheritdoc cref="SpriteDraw.BorderScale"/>
    public float BorderScale { get; set; } = 1;

    /// <inheritdoc cref="SpriteDraw.Fill"/>
    public float Fill { get; set; } = 1;

    private protected override Rect Area
    {
        get
        {
            var rect = Widget.Rect;
            if (!KeepsAspect || Sprite is null)
                return rect;

            var room = rect.Size / Sprite.Size;
            var half = Sprite.Size * MathF.Min(room.X, room.Y) / 2;
            return new Rect(rect.Center - half, rect.Center + half);
        }
    }

    private protected override void Paint(IPainter painter, Vector2 size, in Matrix3x2 toPixels, Color color)
    {
        if (Sprite is null || Fill <= 0)
            return;

        var fit = Sprite is SvgSprite art && art.Border != Vector4.Zero ? SpriteFit.Slice : SpriteFit.Stretch;
        var draw = new SpriteDraw(Sprite, size, toPixels, color, Material);
        painter.DrawSprite(draw with { Fit = fit, BorderScale = BorderScale, Fill = Fill });
    }
}
