namespace Kelbrik;

/// <summary>A turntable for a character: swipe to turn it, and it runs on by its own momentum.</summary>
public sealed class DragRotateTag : Component, IPressListener
{
    private const float PointerDepth = 10;
    private const float CoastingPerFrame = 0.9f;

    /// <summary>Drags further apart than this, in seconds, do not count as one series.</summary>
    private const float SeriesGap = 2;

    public Camera? Cam;
    public SceneObject? HeroVisual;
    public Vector3 RotationAxis = Vector3.UnitY;

    /// <summary>Accepts every press on the element, without looking whether the hero is under it.</summary>
    public bool bUseCanvasRaycater;

    /// <summary>How far a tap may wander, in world units squared.</summary>
    public float ROTATE_THRESHOLD = 1;

    public float RotationSpeed = 10;

    /// <summary>The hero was tapped rather than swiped.</summary>
    public Action? OnPointerUpEvent;

    /// <summary>How much swiping it takes to raise <see cref="EventOnFastRotation"/>.</summary>
    public float FastRotationThreshold = 3500;

    private Vector3 PrevMousePos;
    private Vector3 DeltaPos;
    private Vector3 ClickPos;
    private bool bRaycastHit;
    private bool bMoved;
    private bool bPointerDown;
    private float CummulativeDeltaPosX;
    private float LastRotationTime;

    public event Action? EventOnFastRotation;

    public void SetHeroVisual(SceneObject GO)
    {
        HeroVisual = GO;
        Cam ??= Camera.Main;
    }

    /// <summary>The point of the plane z = 0 under a screen point.</summary>
    public Vector3 UpdatePos(Vector2 Pos) => Cam?.ScreenToWorld(Pos, PointerDepth).XY.WithZ() ?? Vector3.Zero;

    public bool CheckDragTreshold(float MoveDist) => ROTATE_THRESHOLD < MoveDist;

    void IPressListener.OnPointerDown(PointerEvent a_pointer)
    {
        bRaycastHit = bUseCanvasRaycater || IsHeroAt(a_pointer.Position);
        bPointerDown |= bRaycastHit;
        DeltaPos = PrevMousePos = Vector3.Zero;
        ClickPos = UpdatePos(a_pointer.Position);
    }

    void IPressListener.OnPointerUp(PointerEvent a_pointer)
    {
        if (bPointerDown && !bMoved)
            OnPointerUpEvent?.Invoke();
        bPointerDown = false;
    }

    protected override void OnCreated() => Cam = Camera.Main;

    protected override void OnUpdate()
    {
        if (bPointerDown)
            FollowPointer();
        else
            (bMoved, DeltaPos.X) = (false, DeltaPos.X * CoastingPerFrame);

        if (bRaycastHit && MathF.Abs(DeltaPos.X) >= 8 * float.Epsilon)
            HeroVisual?.Rotate(DeltaPos.X * RotationAxis, Space.Self);
        else
            DeltaPos = Vector3.Zero;
    }

    private bool IsHeroAt(Vector2 a_screenPoint) =>
        Camera.Main is { } camera
        && Physics.Cast(camera.RayThrough(a_screenPoint), float.PositiveInfinity, Layers.All) is { } hit
        && hit.Owner == HeroVisual;

    private void FollowPointer()
    {
        var (previous, position) = (PrevMousePos, UpdatePos(Pointer.Position));
        PrevMousePos = position;
        if (previous.LengthSquared() < 1e-10f)
            return;

        DeltaPos = (previous - position) * RotationSpeed / 3;
        if (bMoved)
            return;

        var distance = Vector3.DistanceSquared(ClickPos, position);
        AddToSeries(distance);
        bMoved = CheckDragTreshold(distance);
        if (bMoved)
            LastRotationTime = Clock.TimeSinceSceneLoad;
        else
            DeltaPos = Vector3.Zero;
    }

    private void AddToSeries(float a_squaredDistance)
    {
        if (Clock.TimeSinceSceneLoad - LastRotationTime > SeriesGap)
        {
            CummulativeDeltaPosX = 0;
            return;
        }

        CummulativeDeltaPosX += a_squaredDistance;
        if (CummulativeDeltaPosX < FastRotationThreshold)
            return;

        EventOnFastRotation?.Invoke();
        CummulativeDeltaPosX = 0;
    }
}
