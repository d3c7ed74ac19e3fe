namespace Roundlings.Engine;

/// <summary>
/// The window-sized canvas, larger in a larger window. It also keeps itself in front of the camera, so world
/// positions mean the same on it as on the map, and an effect can fly from one to the other.
/// </summary>
public sealed class ScreenCanvas : Canvas
{
    // The canvas is scaled as large as leaves it at least this many units each way.
    private static readonly Vector2 MinimumSize = new(640, 800);

    /// <summary>Pixels per canvas unit.</summary>
    public float Scale => MathF.Min(Screen.Size.X / MinimumSize.X, Screen.Size.Y / MinimumSize.Y);

    internal override bool IsOnScreenLayer => true;

    internal override void Draw(in Frame frame, in Matrix3x2 toScreen)
    {
        // The window may have been resized since the last step.
        Fit();
        base.Draw(frame, ToScreen(frame.WorldToScreen));
    }

    protected override void OnCreated() => Fit();

    protected override void OnUpdate() => Fit();

    protected override void OnLateUpdate() => Fit();

    // Not by way of the world: the round trip would make text tremble while the camera moves.
    private protected override Matrix3x2 ToScreen(in Matrix3x2 worldToScreen) =>
        Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    private void Fit()
    {
        ((Widget)Owner).OwnSize = Screen.Size / Scale;
        if (Camera.Main is not { } camera)
            return;

        Owner.Position = camera.Owner.Position.XY.WithZ();
        Owner.LocalScale = new Vector3(Scale / camera.PixelsPerUnit);
    }
}
