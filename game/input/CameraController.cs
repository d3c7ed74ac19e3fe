namespace Vantrel;

/// <summary>Owns the camera's size; the smaller it is, the closer the view.</summary>
public sealed class CameraController : Component
{
    private const float IntroSeconds = 2;
    private const float SmallestPinch = 0.001f;

    /// <summary>Camera size for each pixel of pinch.</summary>
    public float m_zoomCoeff = 0.003f;

    private Camera m_camera = null!;
    private Tween m_slowZoom;
    private float m_currScale;
    private Vector2 m_orthoScaleLimits;

    /// <summary>Takes the amount by which the size has shrunk.</summary>
    public delegate void ZoomAction(float a_delta);

    /// <summary>For the player's own zooming only, not for the animated kind.</summary>
    public static event ZoomAction? OnCameraZoomEvent;

    /// <summary>While the animated zoom runs, it has the last word on the size.</summary>
    public bool IsZoomingByItself => m_slowZoom.IsActive;

    private float Closest => m_orthoScaleLimits.X;

    private float Widest => m_orthoScaleLimits.Y;

    /// <summary>Zooms in on a continent: all the way if a country is owned, else to the view for picking one.</summary>
    public void BeginPlay(bool a_startSelected)
    {
        var config = Configs.I.GetSkyConfig()!;
        m_orthoScaleLimits = config.camOrthoSizeLimits;
        SlowCameraZoom(IntroSeconds, true, a_startSelected ? 0 : config.camOrthoSizeOnChoose);
    }

    /// <summary>Zooms in from the widest view to a size (0 for the closest), or out to the widest view.</summary>
    public void SlowCameraZoom(float a_duration, bool a_zoomIn, float a_destSize)
    {
        var goal = Widest;
        if (a_zoomIn)
        {
            m_camera.Size = Widest;
            goal = a_destSize == 0 ? Closest : a_destSize;
        }

        this.KillTweens();
        m_slowZoom = Tween.Value(this, m_camera.Size, goal, a_duration, size => m_camera.Size = size);
    }

    /// <summary>One step of a pinch, in pixels. Spreading the fingers is positive, and zooms in.</summary>
    public void Zoom(float a_distance)
    {
        var before = m_currScale = m_camera.Size;
        if (MathF.Abs(a_distance) <= SmallestPinch)
            return;

        m_camera.Size = m_currScale = Math.Clamp(before - m_zoomCoeff * a_distance, Closest, Widest);
        OnCameraZoomEvent?.Invoke(before - m_currScale);
    }

    /// <summary>The smallest size in x and the largest in y.</summary>
    public Vector2 GetCameraScaleLimits() => m_orthoScaleLimits;

    protected override void OnCreated()
    {
        m_camera = Owner.Get<Camera>()!;
        m_currScale = m_camera.Size;
    }
}
