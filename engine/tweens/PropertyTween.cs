namespace Roundlings.Engine;

/// <summary>Drives one property of its target: to a goal, in a punch, or along a path.</summary>
internal sealed class PropertyTween : TweenState
{
    private TweenProperty m_property = null!;
    private Vector4 m_goal;
    private Vector4? m_start;
    private bool m_overruled;

    /// <summary>Above 0 the goal is a displacement that swings this many times and dies down.</summary>
    public int Swings { get; set; }

    /// <summary>How far a punch swings to the opposite side, 0 to 1.</summary>
    public float Elasticity { get; set; }

    public CatmullRomPath? Path { get; set; }

    public PropertyTween Aim(TweenProperty property, Vector4 goal)
    {
        (m_property, m_goal, m_start, Swings, Path) = (property, goal, null, 0, null);
        return this;
    }

    public override void Recycle(TweenRunner runner)
    {
        base.Recycle(runner);
        runner.Return(this);
    }

    protected override void Begin()
    {
        m_start ??= m_property.Read(Target);
        foreach (var other in Target.Tweens!)
        {
            if (other is PropertyTween { Started: true } rival && rival.m_property.Group == m_property.Group)
                rival.m_overruled = rival != this;
        }
    }

    protected override void Show(float time, bool backward)
    {
        // An overruled tween keeps its timing and its callbacks; it only stops writing.
        if (m_start is { } start && (!m_overruled || backward && Sequence is not null))
            m_property.Write(Target, ValueAt(start, ProgressAt(time)));
    }

    private Vector4 ValueAt(Vector4 start, float progress)
    {
        if (Path is not null)
            return new Vector4(Path.At(progress), 0);
        if (Swings == 0)
            return Vector4.Lerp(start, m_goal, progress);

        var wave = float.SinPi(progress * Swings);
        var strength = 1 - MathF.Floor(progress * Swings) / Swings;
        return start + m_goal * (wave * strength * (wave < 0 ? Elasticity : 1));
    }
}
