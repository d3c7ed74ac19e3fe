namespace Roundlings.Desktop;

/// <summary>What the camera sees of the world. It never turns.</summary>
/// <param name="Origin">The pixel at which the world's origin lies.</param>
/// <param name="Size">Of the screen, in pixels.</param>
internal readonly record struct LandView(float PixelsPerUnit, Vector2 Origin, Vector2 Size);
