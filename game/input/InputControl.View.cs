namespace Vantrel;

// Panning, zooming, and the moves that the game makes by itself.
public sealed partial class InputControl
{
    private const float SwiftMoveSeconds = 0.5f;

    public CameraController m_cameraController = null!;

    /// <summary>The pinch, in pixels, that one notch of the wheel stands for.</summary>
    public float m_pinchPerNotch = 70;

    // The camera's rig, and where it stood when the pan began.
    private SceneObject m_moveMe = null!;
    private Vector2 m_objectPos;

    // The last spread of a pinch, in pixels; 0 until one begins.
    private float m_deltaMagnitude;

    private Routine? m_trip;
    private Vector3? m_tripHome;

    public CameraController CameraCTR => m_cameraController;

    public void MoveSwiftlyTo(Vector3 a_position, bool a_snap)
    {
        m_moveMe.KillTweens();
        if (a_snap)
            m_moveMe.Position = a_position;
        else
            m_moveMe.MoveTo(a_position, SwiftMoveSeconds).Eased(Ease.OutCirc);
    }

    /// <summary>
    /// Looks over to something new, nudges it and comes back. Meanwhile the map can only be zoomed. A second trip
    /// takes over from one that is under way, and returns to where that one set out.
    /// </summary>
    public async Task MoveToShowNewFeature(SceneObject a_target)
    {
        m_trip?.Stop();
        m_trip = StartRoutine(Trip(a_target));
        await Wait.For(m_trip).WhileAlive(this);
    }

    private IEnumerator<Wait> Trip(SceneObject a_target)
    {
        bEnableMove = false;
        yield return Wait.Seconds(0.5f);

        m_tripHome ??= m_moveMe.Position;
        m_moveMe.MoveTo(a_target.Position, 1);
        yield return Wait.Seconds(1);

        a_target.KillTweens();
        a_target.PunchScale(a_target.LocalScale * 0.2f, 1, vibrato: 1, elasticity: 1).Eased(Ease.InSine);
        yield return Wait.Seconds(1);

        m_moveMe.MoveTo(m_tripHome.Value, 1);
        yield return Wait.Seconds(1);

        m_tripHome = null;
        m_downMousePos = Vector2.Zero;
        bEnableMove = true;
    }

    private void MoveField()
    {
        if (m_skyMap is not { } map)
            return;

        // After a pinch or a trip the press no longer tells where the map was taken hold of.
        if (m_downMousePos == Vector2.Zero)
            (m_downMousePos, m_objectPos) = (m_nowMousePos, YelvoStatics.ToVector2(m_moveMe.Position));

        var pull = YelvoStatics.ToVector2(m_cam.ScreenToWorld(m_downMousePos) - m_cam.ScreenToWorld(m_nowMousePos));
        m_moveMe.Position = WithinBorders(map, m_objectPos + pull).WithZ();
    }

    private static Vector2 WithinBorders(SkyMap a_map, Vector2 a_position) => Vector2.Clamp(
        a_position,
        new Vector2(a_map.LeftBorder, a_map.BottomBorder),
        new Vector2(a_map.RightBorder, a_map.TopBorder));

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
        // A path that is being dragged outlasts the pinch; any other press was only its first half.
        if (!m_pathfinder.Owner.Active)
            ClearStarIndications();

        var spread = Vector2.Distance(Pointer.TouchPosition(0), Pointer.TouchPosition(1));
        if (m_deltaMagnitude != 0)
            m_cameraController.Zoom(spread - m_deltaMagnitude);

        m_deltaMagnitude = spread;
    }

    /// <summary>
    /// Zooms towards the pointer, as a desktop player expects: the point of the map under it stays there, unless that
    /// would take the view past the borders. While the game moves or zooms the view by itself, only the size changes,
    /// as with a pinch.
    /// </summary>
    private void OnWheelHandler(PointerEvent a_pointer)
    {
        var held = m_cam.ScreenToWorld(a_pointer.Position);
        m_cameraController.Zoom(a_pointer.Wheel.Y * m_pinchPerNotch);
        if (!bEnableMove || m_cameraController.IsZoomingByItself || m_skyMap is not { } map)
            return;

        var slip = YelvoStatics.ToVector2(held - m_cam.ScreenToWorld(a_pointer.Position));
        m_moveMe.Position = WithinBorders(map, YelvoStatics.ToVector2(m_moveMe.Position) + slip).WithZ();

        // A pan under way holds on to the map where the pointer now is.
        if (m_connection.startStar is null)
            (m_downMousePos, m_objectPos) = (a_pointer.Position, YelvoStatics.ToVector2(m_moveMe.Position));
    }
}
