namespace Roundlings.Engine;

/// <summary>Shows a value between two bounds as the filled share of an image.</summary>
public sealed class Slider : WidgetComponent
{
    public required Image FillImage { get; init; }
    public float Min { get; init; }
    public float Max { get; init; } = 1;

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, Min, Max);
            FillImage.Fill = (field - Min) / (Max - Min);
        }
    }
}
