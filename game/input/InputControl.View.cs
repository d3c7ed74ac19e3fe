namespace Vantrel;

// Moving the view: by the player's hand, and for the rest of the game.
public sealed partial class InputControl
{
    private const float SwiftMoveSeconds = 0.5f;

    public CameraController m_cameraController = null!;

    /// <summary>The pinch, in pixels, that one notch of the wheel stands for.</summary>
    public float m_pinchPerNotch = 70;

    // The camera's rig, and where it stood when the pan began.
    private SceneObject m_moveMe = null!;
    private Vector2 m_objectPos;

    // The distance between the two fingers at the last step of a pinch; 0 outside one.
    private float m_deltaMagnitude;

    public CameraController CameraCTR => m_cameraController;

    public void MoveSwiftlyTo(Vector3 a_position, bool a_snap)
    {
        m_moveMe.KillTweens();
        if (a_snap)
            m_moveMe.Position = a_position;
        else
            m_moveMe.MoveTo(a_position, SwiftMoveSeconds).Eased(Ease.OutCirc);
    }

    /// <summary>Looks over to something new, nudges it and comes back. Meanwhile the map can only be zoomed.</summary>
    public async Task MoveToShowNewFeature(SceneObject a_target)
    {
        bEnableMove = false;
        await Wait.Seconds(0.5f).WhileAlive(this);

        var home = m_moveMe.Position;
        m_moveMe.MoveTo(a_target.Position, 1);
        await Wait.Seconds(1).WhileAlive(this);

        a_target.KillTweens();
        a_target.PunchScale(a_target.LocalScale * 0.2f, 1, vibrato: 1, elasticity: 1).Eased(Ease.InSine);
        await Wait.Seconds(1).WhileAlive(this);

        m_moveMe.MoveTo(home, 1);
        await Wait.Seconds(1).WhileAlive(this);

        // A press made meanwhile was not noted, and must not pan from the place of an earlier one.
        m_downMousePos = Vector2.Zero;
        bEnableMove = true;
    }

    private void MoveField()
    {
        if (m_downMousePos == Vector2.Zero || m_skyMap is not { } map)
            return;

        var pull = YelvoStatics.ToVector2(m_cam.ScreenToWorld(m_downMousePos) - m_cam.ScreenToWorld(m_nowMousePos));
        var (min, max) = (new Vector2(map.LeftBorder, map.BottomBorder), new Vector2(map.RightBorder, map.TopBorder));
        m_moveMe.Position = Vector2.Clamp(m_objectPos + pull, min, max).WithZ();
    }

    /// <summary>Zooms while two fingers are down; otherwise ends the pinch and gives false.</summary>
    private bool TryPinch()
    {
        if (IsZoom())
            HandleZoom();
        else
            m_deltaMagnitude = 0;

        return IsZoom();
    }

    private void HandleZoom()
    {
        var spread = Vector2.Distance(Pointer.TouchPosition(0), Pointer.TouchPosition(1));
        if (m_deltaMagnitude != 0)
            m_cameraController.Zoom(spread - m_deltaMagnitude);

        m_deltaMagnitude = spread;
    }

    private void OnWheelHandler(PointerEvent a_pointer) => m_cameraController.Zoom(a_pointer.Wheel.Y * m_pinchPerNotch);
}
