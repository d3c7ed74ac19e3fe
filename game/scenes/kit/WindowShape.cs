namespace Vantrel.Scenes;

/// <summary>Tells a layout whether the window is narrow: at first, and whenever that changes.</summary>
public sealed class WindowShape(Action<bool> a_arrange) : Component
{
    /// <summary>A window that is not narrow has a canvas of at least 920 units across; any has 640.</summary>
    private const float NarrowBelowAspect = 1.15f;

    private bool? m_wasNarrow;

    protected override void OnEnabled() => OnUpdate();

    protected override void OnUpdate()
    {
        var isNarrow = Screen.Size.X < Screen.Size.Y * NarrowBelowAspect;
        if (isNarrow == m_wasNarrow)
            return;

        m_wasNarrow = isNarrow;
        a_arrange(isNarrow);
    }
}
