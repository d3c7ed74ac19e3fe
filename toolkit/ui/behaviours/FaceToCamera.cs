/*
 * Aligns the object with the main camera's forward direction in late update, rather than aiming it
 * at the camera's position.
 */
namespace Kelbrik;

/// <summary>Makes a billboard of its object.</summary>
public sealed class FaceToCamera : Component
{
    public Camera? FaceToMe;

    protected override void OnEnabled() => FaceToMe = Camera.Main;

    protected override void OnLateUpdate()
    {
        if (FaceToMe.IsAlive())
            Owner.LookAt(Owner.Position + FaceToMe.Owner.Forward, FaceToMe.Owner.Up);
    }
}
