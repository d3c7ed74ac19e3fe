namespace Vantrel;

/// <summary>
/// Reads the gestures on the map: a drag from a star plans a path, a tap on one selects it, a drag from anywhere else
/// pans, and a pinch or the wheel zooms.
/// </summary>
public sealed partial class InputControl : Component
{
    private const float PickDistance = 100;

    /// <summary>Not raised for a pinch, nor while moving is switched off.</summary>
    public Action<Connection>? onMouseGoesDownEvent;

    /// <summary>A tap on a star, or a drag that ends on the star it began on.</summary>
    public Action<Star>? onStarClickedEvent;

    public Layers StarMask;

    /// <summary>Off, the map can only be zoomed.</summary>
    public bool bEnableMove = true;

    // The gesture so far: the star that was pressed and the one under the finger. Either may be missing.
    private readonly Connection m_connection = new();
    private Pathfinder m_pathfinder = null!;
    private SkyMap? m_skyMap;
    private Camera m_cam = null!;
    private Vector2 m_downMousePos;
    private Vector2 m_nowMousePos;

    public static bool IsZoom() => Pointer.TouchCount > 1;

    public void SetMap(SkyMap a_map)
    {
        m_skyMap = a_map;
        m_moveMe = Camera.Main!.Owner.Parent!;
    }

    public void BeginPlay()
    {
        StarMask = Star.Layer;
        ToggleSubsToDragSkyMapPointerEvents(true);
        m_pathfinder = Stage.Find<Pathfinder>(includeInactive: true)!;
        m_pathfinder.Release();
    }

    public void ChangeMoveState(bool a_on) => bEnableMove = a_on;

    public void ToggleSubsToDragSkyMapPointerEvents(bool a_on)
    {
        if (m_skyMap?.Owner.Get<DragHandler>() is not { } map)
            return;

        if (a_on)
        {
            map.e_onPointerDownEvent += EOnPointerDownEventHandler;
            map.e_onDragEvent += EOnDragEventHandler;
            map.e_onEndDragEvent += EOnEndDragEventHandler;
            map.e_onClickEvent += OnClickHandler;
            map.e_onWheelEvent += OnWheelHandler;
        }
        else
        {
            map.e_onPointerDownEvent -= EOnPointerDownEventHandler;
            map.e_onDragEvent -= EOnDragEventHandler;
            map.e_onEndDragEvent -= EOnEndDragEventHandler;
            map.e_onClickEvent -= OnClickHandler;
            map.e_onWheelEvent -= OnWheelHandler;
        }
    }

    /// <summary>The collider of the star under a screen point, if any.</summary>
    public Collider? GetCollider(Vector2 a_screenPoint, out Vector3 o_worldPoint)
    {
        o_worldPoint = m_cam.ScreenToWorld(a_screenPoint);
        return Physics.Cast(m_cam.RayThrough(a_screenPoint), PickDistance, StarMask);
    }

    /// <summary>Forgets the gesture.</summary>
    public void ClearStarIndications()
    {
        m_connection.startStar?.ActivateDottedLine(false);
        m_connection.startStar = m_connection.connectedStar = null!;
        m_downMousePos = Vector2.Zero;
    }

    protected override void OnCreated()
    {
        m_cam = Camera.Main!;
        m_cameraController = m_cam.Owner.Get<CameraController>()!;
    }

    protected override void OnStarted() => BeginPlay();

    protected override void OnDestroyed() => ToggleSubsToDragSkyMapPointerEvents(false);

    private Star? StarAt(Vector2 a_screenPoint, out Vector3 o_worldPoint) =>
        GetCollider(a_screenPoint, out o_worldPoint)?.Owner.Get<Star>();

    private void EOnPointerDownEventHandler(PointerEvent a_pointer)
    {
        if (!TryPinch())
            OnMouseGoesDown(a_pointer.Position);
    }

    private void EOnDragEventHandler(PointerEvent a_pointer)
    {
        if (!TryPinch())
            OnMouseStillDown(a_pointer.Position);
    }

    private void EOnEndDragEventHandler(PointerEvent a_pointer) => OnMouseGoesUp();

    private void OnClickHandler(Vector2 a_screenPoint)
    {
        if (StarAt(a_screenPoint, out _) is not { } star || star != m_connection.startStar)
            return;

        onStarClickedEvent?.Invoke(star);
        ClearStarIndications();
    }

    private void OnMouseGoesDown(Vector2 a_screenPoint)
    {
        if (!bEnableMove)
            return;

        m_downMousePos = a_screenPoint;
        m_connection.connectedStar = null!;

        // Set even when it is none: a star left over from an earlier press would turn this pan into a path.
        m_connection.startStar = StarAt(a_screenPoint, out _)!;
        if (m_connection.startStar is null)
            m_objectPos = YelvoStatics.ToVector2(m_moveMe.Position);
        else
            VibroController.Vibrate();

        onMouseGoesDownEvent?.Invoke(m_connection);
    }

    private void OnMouseStillDown(Vector2 a_screenPoint)
    {
        if (!bEnableMove)
            return;

        m_nowMousePos = a_screenPoint;
        m_connection.connectedStar = StarAt(a_screenPoint, out var worldPoint)!;
        if (m_connection.startStar is null)
        {
            MoveField();
            return;
        }

        m_pathfinder.TrackPath(m_connection.startStar, worldPoint);
        if (m_connection.connectedStar is null)
            m_pathfinder.OnFingerNotOverStar();
        else
            m_pathfinder.OnFingerOverStar(m_connection.connectedStar);
    }

    private void OnMouseGoesUp()
    {
        if (m_connection is { startStar: { } start, connectedStar: { } end } && start != end)
            m_pathfinder.PurchaseAllConnections();

        ClearStarIndications();
        m_pathfinder.Release();
        m_deltaMagnitude = 0;
    }
}
