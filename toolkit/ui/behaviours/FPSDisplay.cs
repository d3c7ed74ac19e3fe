/*
 * Counts frames and adds up their real time until MeasureInterval is reached, then shows the
 * average on the next update and starts over.
 */
namespace Kelbrik;

/// <summary>Shows the frame rate in the label of its object, coloured like a traffic light.</summary>
public sealed class FPSDisplay : Component
{
    public Label TextLabel = null!;
    public float MeasureInterval = 0.5f;

    private float ElapsedTime;
    private int FramesCount;

    protected override void OnStarted() =>
        TextLabel = Owner.Get<Label>() ?? throw new InvalidOperationException($"{this} needs a label.");

    protected override void OnUpdate()
    {
        if (ElapsedTime < MeasureInterval)
        {
            ElapsedTime += Clock.RealDeltaTime;
            FramesCount++;
            return;
        }

        // The cast drops the fraction: 12 frames in 0.5 s give 24, the middle colour, and 13 give
        // 26, which is green.
        var rate = (int)(FramesCount / ElapsedTime);
        TextLabel.Text = $"{rate} FPS";
        TextLabel.Color = rate switch
        {
            < 15 => new Color(1, 0, 0),
            < 25 => new Color(1, 0.92156863f, 0.015686275f),
            _ => new Color(0, 1, 0),
        };
        (ElapsedTime, FramesCount) = (0, 0);
    }
}
