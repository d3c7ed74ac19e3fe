/*
 * Derives the pan limits from where the sectors stand, fits the pointer's box to them and tints
 * the decor. Init runs DetectBorders before SetBoxColliderSize, which reads both the borders and
 * the layer list that it leaves behind. The tint depends on neither.
 */
namespace Vantrel;

// The map as a surface: how far it pans, where it takes the pointer, and its decor.
public sealed partial class SkyMap
{
    public Color m_decorColor = Color.White;
    public SceneObject? m_decorParent;
    /// <summary>
    /// The deltas are added with their sign, so a negative left or bottom one widens the range, as
    /// a positive top or right one does.
    /// </summary>
    public float m_leftBorderDelta;
    public float m_topBorderDelta;
    public float m_rightBorderDelta;
    public float m_bottomBorderDelta;

    /// <summary>How much larger than the pan range the area that takes the pointer is.</summary>
    public Vector2 m_boxSize;

    private List<SceneObject> m_mapsLayers = [];
    private float m_leftBorder;
    private float m_topBorder;
    private float m_rightBorder;
    private float m_bottomBorder;

    public float LeftBorder => m_leftBorder;

    public float TopBorder => m_topBorder;

    public float RightBorder => m_rightBorder;

    public float BottomBorder => m_bottomBorder;

    public static float SelectBorder(float a_position, float a_newPosition, bool a_larger) =>
        a_larger ? MathF.Max(a_position, a_newPosition) : MathF.Min(a_position, a_newPosition);

    // The borders start at 0, so the pan range always holds the origin.
    private void DetectBorders()
    {
        m_mapsLayers = m_allSectors.ConvertAll(static sector => sector.Owner);
        foreach (var layer in m_mapsLayers)
        {
            var position = layer.Position;
            // With sectors at X 3 and 8, the left border stays 0 and the right one becomes 8.
            m_leftBorder = SelectBorder(m_leftBorder, position.X, a_larger: false);
            m_topBorder = SelectBorder(m_topBorder, position.Y, a_larger: true);
            m_rightBorder = SelectBorder(m_rightBorder, position.X, a_larger: true);
            m_bottomBorder = SelectBorder(m_bottomBorder, position.Y, a_larger: false);
        }

        // Added in place, so a second call would count the deltas twice.
        m_leftBorder += m_leftBorderDelta;
        m_topBorder += m_topBorderDelta;
        m_rightBorder += m_rightBorderDelta;
        m_bottomBorder += m_bottomBorderDelta;
    }

    private void SetBoxColliderSize()
    {
        if (Owner.Get<BoxCollider>() is not { } box)
            return;

        var panRange = new Vector2(m_rightBorder - m_leftBorder, m_topBorder - m_bottomBorder);
        box.Offset = YelvoStatics.GetLocalCenter(m_mapsLayers).XY;
        // The borders are in world units and the box in local ones, hence the division. A range of
        // 20 at scale 2 with a margin of 1 gives 11.
        box.Size = panRange / Owner.LocalScale.XY + m_boxSize;
    }

    private void SetDecorColor()
    {
        if (m_decorParent is null)
            return;

        // Tints two levels, children and grandchildren; nothing deeper is reached.
        foreach (var piece in m_decorParent.Children.SelectMany(child => child.Children.Prepend(child)))
            piece.Get<SpriteRenderer>()?.Color = m_decorColor;
    }
}
