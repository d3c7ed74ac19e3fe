namespace Roundlings.Desktop;

/// <summary>A picture at one size step, in its place on a sheet.</summary>
/// <param name="Texels">What is not transparent. A clear margin surrounds it.</param>
/// <param name="Density">Texels per unit of the picture.</param>
/// <param name="Origin">The texel at which the picture's point (0, 0) would lie, had nothing been trimmed.</param>
internal sealed record Patch(int Step, Sheet Sheet, Rect Texels, Vector2 Density, Vector2 Origin)
{
    /// <summary>The whole picture from left to right, in its own units, fading out over a texel of margin.</summary>
    public Band Across { get; } = Along(Texels.Min.X, Texels.Max.X, Origin.X, Density.X);

    /// <summary>Likewise from top to bottom.</summary>
    public Band Down { get; } = Along(Texels.Min.Y, Texels.Max.Y, Origin.Y, Density.Y);

    public Rect Box => new(new(Across.From.Position, Down.From.Position), new(Across.To.Position, Down.To.Position));

    private static Band Along(float first, float last, float origin, float density)
    {
        return new Band(At(first - 1), At(last + 1));

        Stop At(float texel) => new((texel - origin) / density, texel);
    }
}
