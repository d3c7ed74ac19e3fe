namespace Vantrel;

/// <summary>Punches a panel's title and pops its buttons in one after another, each time the panel opens.</summary>
public sealed class UIPanelAppear : Component
{
    public required SceneObject m_title;
    public required SceneObject[] m_buttonsToAppear;

    /// <summary>Seconds before the first button.</summary>
    public float m_delay;

    /// <summary>Seconds from one button to the next.</summary>
    public float m_appearDelay;

    public float m_appearDuration;
    public Func<float, float> m_appearEase = static time => Ease.OutBack.At(time);

    protected override void OnEnabled()
    {
        YelvoStatics.DoDefaultPunchScale(m_title, 1, 0, null, null);
        foreach (var (i, button) in m_buttonsToAppear.Index())
        {
            button.LocalScale = Vector3.Zero;
            button.ScaleTo(1, m_appearDuration).Delayed(m_delay + m_appearDelay * i).Eased(m_appearEase);
        }
    }
}
