namespace Vantrel;

/// <summary>An endless parade of balls across its widget.</summary>
public sealed class LoaderBall : WidgetComponent
{
    public required SceneObject[] m_balls;

    /// <summary>Local units a second.</summary>
    public Vector3 m_delta;

    /// <summary>A ball that gets this far goes back by the widget's width.</summary>
    public float m_maxX;

    protected override void OnUpdate()
    {
        foreach (var ball in m_balls)
        {
            var position = ball.LocalPosition + m_delta * Clock.DeltaTime;
            if (position.X >= m_maxX)
                position.X -= Widget.Size.X;
            ball.LocalPosition = position;
        }
    }
}
