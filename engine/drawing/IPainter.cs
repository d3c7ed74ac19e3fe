namespace Roundlings.Engine;

/// <summary>Draws the frame that the engine describes, back to front. Its pixels count from the top left.</summary>
public interface IPainter
{
    /// <summary>The first call of every frame.</summary>
    void Clear(Color background);

    void DrawSprite(in SpriteDraw draw);

    /// <summary>
    /// Called for shapes off screen too, so that the painter can keep the land while the camera moves.
    /// </summary>
    void DrawShape(in ShapeDraw draw);

    void DrawText(in TextDraw draw);

    /// <summary>Confines drawing to a rectangle of pixels until the matching <see cref="PopClip"/>.</summary>
    void PushClip(Rect pixels);

    void PopClip();
}

/// <summary>A sprite that fills the box from (0, 0) to <paramref name="Size"/>, y pointing down.</summary>
/// <param name="ToPixels">From the box to the screen.</param>
/// <param name="Tint">Multiplies the sprite's colours.</param>
public readonly record struct SpriteDraw(
    Sprite Sprite, Vector2 Size, Matrix3x2 ToPixels, Color Tint, Material? Material)
{
    public SpriteFit Fit { get; init; }

    /// <summary>Box units per sprite unit in the border of a sliced sprite.</summary>
    public float BorderScale { get; init; } = 1;

    /// <summary>The share of a stretched sprite that shows, from its left edge.</summary>
    public float Fill { get; init; } = 1;
}

/// <summary>A piece of land. Shapes that follow each other lie side by side: none casts a shadow on another.</summary>
/// <param name="ToWorld">From the box of the shape's outlines to the world.</param>
/// <param name="Pattern">Repeated across the shape.</param>
public readonly record struct ShapeDraw(
    ShapeSprite Shape, Matrix3x2 ToWorld, Matrix3x2 WorldToPixels, Color Tint, Sprite? Pattern);

/// <summary>
/// Text in the box from (0, 0) to <paramref name="Size"/>, y pointing down: centred vertically, broken at line feeds
/// (and between words when it wraps), and shrunk until it fits.
/// </summary>
/// <param name="Color">The letters' colour. Its alpha fades the outline too.</param>
public readonly record struct TextDraw(string Text, TextStyle Style, Vector2 Size, Matrix3x2 ToPixels, Color Color);
