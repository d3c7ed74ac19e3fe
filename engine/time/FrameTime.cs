namespace Roundlings.Engine;

internal sealed class FrameTime
{
    // A stall (a dragged window, a sleeping laptop) must not arrive as one huge step.
    private const float LongestStep = 0.25f;

    public long Frame { get; private set; }
    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Total { get; private set; }
    public double RealTotal { get; private set; }
    public double SceneLoadedAt { get; set; }

    public void Advance(float elapsed)
    {
        Frame++;
        RealDelta = Math.Clamp(elapsed, 0, LongestStep);
        Delta = RealDelta * Scale;
        RealTotal += RealDelta;
        Total += Delta;
    }
}
