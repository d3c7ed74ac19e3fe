namespace Vantrel.Scenes;

/// <summary>Spells out a slider's value, which is a percentage.</summary>
public sealed class PercentReadout : Component
{
    public required Slider Slider;
    public required Label Label;

    private int m_shown = -1;

    protected override void OnLateUpdate()
    {
        var percent = (int)Slider.Value;
        if (percent != m_shown)
            (m_shown, Label.Text) = (percent, $"{percent}%");
    }
}
