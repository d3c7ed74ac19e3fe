namespace Kelbrik;

/// <summary>a·x² + b·x + c.</summary>
public sealed class QuadraticFunction
{
    public float a;
    public float b;
    public float c;

    public float Value(float X) => c + (a * (X * X) + b * X);

    /// <summary>Where the curve reaches a value: NaN if it never does, and the value itself if it is flat.</summary>
    public float GetPositiveRootFor(float Value)
    {
        if (a == 0)
            return b == 0 ? Value : (Value - c) / b;

        var spread = MathF.Sqrt(b * b - 4 * a * (c - Value));
        var root = (spread - b) / (2 * a);
        return root >= 0 ? root : (-b - spread) / (2 * a);
    }
}
