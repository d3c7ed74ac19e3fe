/*
 * Turns the elapsed share of a tween's time into its progress by a closed formula for each curve,
 * with Linear as the fallback.
 */
namespace Roundlings.Engine;

public enum Ease
{
    /// <summary>The default.</summary>
    OutQuad,
    Linear,
    InSine,
    OutSine,
    InOutSine,
    OutCirc,
    InBack,
    OutBack,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack dip below 0 first: t = 0.5 gives 0.25 * (0.5 - 0.85), about -0.09.
    /// </summary>
    private const float Overshoot = 1.7f;

    /// <summary>The progress at time <paramref name="t"/>; both run from 0 to 1.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.OutCirc => MathF.Sqrt(t * (2 - t)),
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => t,
    };
}
