namespace Roundlings.Desktop;

/// <summary>A place along one axis of a drawn box, and the texel that shows there.</summary>
internal readonly record struct Stop(float Position, float Texel);

/// <summary>One axis of a textured quad.</summary>
internal readonly record struct Band(Stop From, Stop To)
{
    public bool IsEmpty => To.Position <= From.Position;

    /// <summary>The part that lies between two positions.</summary>
    public Band Within(float min, float max) =>
        IsEmpty ? this : new Band(From.Position < min ? At(min) : From, To.Position > max ? At(max) : To);

    public Band Scaled(float by) =>
        new(From with { Position = From.Position * by }, To with { Position = To.Position * by });

    /// <summary>Cuts a picture of some length in three, and stretches the middle to reach a new length.</summary>
    public void Slice(float nearBorder, float farBorder, float length, float newLength, Span<Band> thirds)
    {
        var (start, end) = (At(nearBorder), At(length - farBorder));
        thirds[0] = new Band(From, start);
        thirds[2] = new Band(end, To).Shifted(newLength - length);

        // Trimming may have cut into the middle, and what lies beyond it on the sheet is another picture.
        var middle = new Band(start, thirds[2].From);
        var stretch = (middle.To.Position - start.Position) / MathF.Max(end.Position - start.Position, 1e-6f);
        thirds[1] = middle.Within(
            From.Position > nearBorder ? nearBorder + (From.Position - nearBorder) * stretch : float.MinValue,
            To.Position < end.Position ? nearBorder + (To.Position - nearBorder) * stretch : float.MaxValue);
    }

    public Band Shifted(float by) =>
        new(From with { Position = From.Position + by }, To with { Position = To.Position + by });

    private Stop At(float position) =>
        new(position, float.Lerp(From.Texel, To.Texel, (position - From.Position) / (To.Position - From.Position)));
}
