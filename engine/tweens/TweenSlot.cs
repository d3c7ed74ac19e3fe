namespace Roundlings.Engine;

/// <summary>
/// What a frame needs of one tween, kept by value so that the runner walks arrays of these rather than objects.
/// Other slots are named by their index, -1 for none.
/// </summary>
internal struct TweenSlot
{
    public Entity Target;

    /// <summary>Only for <see cref="TweenKind.Property"/>.</summary>
    public TweenProperty? Property;

    /// <summary>What the handles of this tween hold; free slots have no <see cref="Target"/>.</summary>
    public int Id;

    public TweenKind Kind;
    public bool Yoyo;
    public bool RealTime;
    public bool Paused;
    public bool Killed;
    public bool Started;
    public bool Completed;

    /// <summary>A younger tween took the property over; this one keeps its timing but stops writing.</summary>
    public bool Overruled;

    /// <summary>The property has been read, into <see cref="From"/>.</summary>
    public bool HasFrom;

    /// <summary>Progress comes from the curve among the hooks rather than from <see cref="Ease"/>.</summary>
    public bool Curved;

    /// <summary>The value comes from the path among the hooks.</summary>
    public bool OnPath;

    public Ease Ease;
    public int Sequence;

    /// <summary>The next of the steps that the sequence is playing.</summary>
    public int NextPlaying;

    /// <summary>The neighbours among the sequence's steps, in order of starting.</summary>
    public int NextStep;

    public int PreviousStep;

    /// <summary>The time before it starts; in a sequence, counted from the start of that.</summary>
    public float Delay;

    public float Duration;
    public double Elapsed;

    /// <summary>Negative for no end.</summary>
    public int Loops;

    public int Loop;

    /// <summary>The start and the end; a value tween uses only X.</summary>
    public Vector4 From;

    public Vector4 Goal;

    /// <summary>Above 0 the goal is a displacement that swings this many times and dies down.</summary>
    public int Swings;

    /// <summary>How far a punch swings to the opposite side, 0 to 1.</summary>
    public float Elasticity;

    public readonly float EndTime => Delay + Duration * Math.Max(Loops, 1);

    public readonly bool IsBackward => Yoyo && Loop % 2 == 1;
}
