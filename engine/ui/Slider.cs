namespace Roundlings.Engine;

/// <summary>Shows a value from 0 to <see cref="Max"/> as the filled share of an image.</summary>
public sealed class Slider : WidgetComponent
{
    public required Image FillImage { get; init; }
    public float Max { get; init; } = 1;

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Max);
            FillImage.Fill = field / Max;
        }
    }
}
