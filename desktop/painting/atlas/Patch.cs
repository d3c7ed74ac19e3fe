namespace Roundlings.Desktop;

/// <summary>A picture at one size step, in its place on a sheet.</summary>
/// <param name="Texels">What is not transparent. A clear margin surrounds it.</param>
/// <param name="Density">Texels per unit of the picture.</param>
/// <param name="Origin">The texel at which the picture's point (0, 0) would lie, had nothing been trimmed.</param>
internal sealed record Patch(int Step, Sheet Sheet, Rect Texels, Vector2 Density, Vector2 Origin)
{
    /// <summary>
    /// The whole picture along an axis (0 is x), in its own units, fading out over a texel of margin.
    /// </summary>
    public Band Along(int axis) => new(AtTexel(axis, Texels.Min[axis] - 1), AtTexel(axis, Texels.Max[axis] + 1));

    private Stop AtTexel(int axis, float texel) => new((texel - Origin[axis]) / Density[axis], texel);
}
