/*
 * Forwards to the current runtime's frame time, whose values move only in Advance, while UtcNow
 * and Now ask the host at each read.
 */
namespace Roundlings.Engine;

/// <summary>Time, in seconds. Game time follows <see cref="TimeScale"/>; real time does not.</summary>
public static class Clock
{
    public static float DeltaTime => Source.Delta;
    public static float RealDeltaTime => Source.RealDelta;
    public static double Time => Source.Total;
    public static double RealTime => Source.RealTotal;
    /// <summary>
    /// Subtracted as doubles and narrowed last, so a long session costs no precision.
    /// </summary>
    public static float TimeSinceSceneLoad => (float)(Source.Total - Source.SceneLoadedAt);

    public static float TimeScale
    {
        get => Source.Scale;
        set => Source.Scale = value;
    }

    public static DateTime UtcNow => Runtime.Current.Host.UtcNow;
    public static DateTime Now => UtcNow.ToLocalTime();

    private static FrameTime Source => Runtime.Current.Time;
}
