using System.Runtime.CompilerServices;

namespace Roundlings.Desktop;

/// <summary>A shape as it looks in one frame, wherever the camera is.</summary>
internal readonly record struct LandPiece(ShapeSprite Shape, Matrix3x2 ToWorld, Color Tint, SvgSprite? Pattern)
{
    /// <summary>How far the shadow falls, in the shape's units.</summary>
    public const float ShadowDrop = 0.016f;

    private static readonly ConditionalWeakTable<ShapeSprite, Coast> Coasts = [];
    private static readonly Vector2 Reach = new(Coast.HazeReach + ShadowDrop);

    /// <summary>In the world, shadow included.</summary>
    public Rect Bounds { get; } = new Rect(-Reach, Shape.Size + Reach).Transformed(ToWorld);

    public Coast Coast => Coasts.GetValue(Shape, static shape => new Coast(shape));

    /// <summary>From 0 for land that recedes to 1 for land that shines.</summary>
    public float Shine => Math.Clamp((0.299f * Tint.R + 0.587f * Tint.G + 0.114f * Tint.B - 0.26f) / 0.26f, 0, 1);
}
