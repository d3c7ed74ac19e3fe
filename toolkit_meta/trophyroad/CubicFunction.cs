/*
 * Evaluates a cubic polynomial; with all four coefficients at 1, Value(2) is 15.
 */
namespace Kelbrik;

/// <summary>a·x³ + b·x² + c·x + d.</summary>
public sealed class CubicFunction
{
    public float a;
    public float b;
    public float c;
    public float d;

    public float Value(float X) => d + (a * (X * X * X) + b * (X * X) + c * X);
}
