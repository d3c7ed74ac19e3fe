using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Kelbrik;

/// <summary>Small operations on numbers, texts, lists, items and scene objects.</summary>
public static partial class ExtensionMethods
{
    private const int MostDraws = 100;

    /// <summary>Turns counter-clockwise.</summary>
    public static Vector2 Rotate(this Vector2 Vec, float Degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Degrees));
        return new Vector2(Vec.X * cos - Vec.Y * sin, Vec.X * sin + Vec.Y * cos);
    }

    /// <summary>Degrees clockwise from straight up, 0 to 360.</summary>
    public static float Angle(this Vector2 Vec)
    {
        var degrees = float.RadiansToDegrees(MathF.Atan2(Vec.X, Vec.Y));
        return degrees < 0 ? (degrees + 360) % 360 : degrees;
    }

    /// <summary>Distinct integers below <paramref name="Max"/>; fewer than asked if the draws run out.</summary>
    public static List<int> RndNums(this int Min, int Max, int Amount)
    {
        var choices = (long)Max - Min;
        if (choices <= 0 || choices < Amount)
            return [];
        if (choices == Amount)
            return [.. Enumerable.Range(Min, Amount)];

        var drawn = new List<int>();
        for (var draw = 0; draw < MostDraws; draw++)
        {
            var number = Rng.Range(Min, Max);
            if (!drawn.Contains(number))
                drawn.Add(number);
            if (drawn.Count >= Amount)
                break;
        }

        return drawn;
    }

    /// <summary>At least 1, and below <paramref name="Value"/> + <paramref name="Delta"/>.</summary>
    public static int RandomNear(this int Value, int Delta) =>
        Rng.Range(Math.Max(Value - Delta, 1), Math.Max(Value + Delta, 2));

    public static Vector3 NearInCircleRaidus(this Vector3 InitialPos, float Radius) =>
        InitialPos + (Rng.InsideUnitCircle() * Radius).WithZ();

    /// <summary>A fraction as whole percent, rounded down.</summary>
    public static string ToPercent(this float Value, bool bAddSymbol) =>
        ((long)MathF.Floor(Value * 100)).ToString(CultureInfo.InvariantCulture) + (bAddSymbol ? "%" : "");

    public static bool NotNulAndEmpty([NotNullWhen(true)] this string? Str) => !string.IsNullOrEmpty(Str);

    public static string RemoveNewLinesAndSpaces(this string? InStr) =>
        Utils.RemoveAllWhitespacesAndNewLines(InStr) ?? "";
}
