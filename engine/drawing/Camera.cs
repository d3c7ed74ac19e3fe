namespace Roundlings.Engine;

/// <summary>An orthographic view along the z axis, centred on its object.</summary>
public sealed class Camera : Component
{
    /// <summary>The scene's camera; it can be found before it has been created.</summary>
    public static Camera? Main
    {
        get
        {
            var scene = Runtime.Current.Scene;
            if (scene.Camera is not { IsRunning: true })
                scene.Camera = Stage.Find<Camera>();
            return scene.Camera;
        }
    }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    public Color Background { get; set; } = Color.Black;

    public float PixelsPerUnit => Screen.Size.Y / (2 * Size);

    internal Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Owner.Position.XY)
        * Matrix3x2.CreateScale(PixelsPerUnit)
        * Matrix3x2.CreateTranslation(Screen.Size / 2);

    public Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(point.XY, WorldToScreenMatrix);

    /// <summary>From (0, 0) at the bottom left of the view to (1, 1) at its top right.</summary>
    public Vector2 WorldToViewport(Vector3 point) => WorldToScreen(point) / Screen.Size;

    /// <summary>The world point under a screen point, <paramref name="depth"/> in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth = 0) =>
        Owner.Position + ((point - Screen.Size / 2) / PixelsPerUnit).WithZ(depth);

    public Ray RayThrough(Vector2 screenPoint) => new(ScreenToWorld(screenPoint), Vector3.UnitZ);
}
