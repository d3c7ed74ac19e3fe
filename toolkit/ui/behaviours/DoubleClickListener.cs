namespace Kelbrik;

/// <summary>Reports double clicks. A triple click counts as one of them, not two.</summary>
public sealed class DoubleClickListener : Component, IPressListener
{
    /// <summary>The longest gap between the two clicks, in seconds of game time.</summary>
    public float ClickDelay = 0.5f;

    private float ClickDelayRemained;
    private int ClickCount;

    public event Action? EventDoubleClick;

    void IPressListener.OnPointerClick(PointerEvent a_pointer)
    {
        if (++ClickCount > 1 && ClickDelayRemained > 0)
        {
            EventDoubleClick?.Invoke();
            (ClickDelayRemained, ClickCount) = (-1, 0);
        }
        else
        {
            ClickDelayRemained = ClickDelay;
        }
    }

    protected override void OnUpdate()
    {
        if (ClickDelayRemained > 0)
            ClickDelayRemained -= Clock.DeltaTime;
    }
}
