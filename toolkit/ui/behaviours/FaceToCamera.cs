namespace Kelbrik;

/// <summary>Keeps its object turned the way the main camera is.</summary>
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
