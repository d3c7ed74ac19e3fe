namespace Roundlings.Engine;

/// <summary>The drawing area. Screen points are in pixels from its bottom left corner.</summary>
public static class Screen
{
    public static Vector2 Size => Vector2.Max(Runtime.Current.ScreenSize, Vector2.One);

    /// <inheritdoc cref="Runtime.IsShown"/>
    public static bool IsShown => Runtime.Current.IsShown;

    /// <inheritdoc cref="Runtime.ScreenDensity"/>
    public static float Density => Runtime.Current.ScreenDensity;
}
