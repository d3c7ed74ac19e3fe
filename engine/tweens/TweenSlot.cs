namespace Roundlings.Engine;

/// <summary>
/// What a frame reads of one tween, kept by value and small, so that the runner walks arrays of these rather than
/// objects, and a sequence lies in a few cache lines together with the step that it plays. What a frame seldom
/// needs lies apart, in <see cref="TweenSteps"/> and <see cref="TweenHooks"/>. Other slots are named by their index,
/// -1 for none.
/// </summary>
internal struct TweenSlot
{
    /// <summary>Free slots have none.</summary>
    public Entity Target;

    public double Elapsed;

    /// <summary>The start and the end; a value tween uses only X.</summary>
    public Vector4 From;

    public Vector4 Goal;

    /// <summary>The time before it starts; in a sequence, counted from the start of that.</summary>
    public float Delay;

    public float Duration;

    /// <summary>Negative for no end.</summary>
    public int Loops;

    public int Loop;
    public int Sequence;

    /// <summary>The next of the steps that the sequence is playing.</summary>
    public int NextPlaying;

    /// <summary>Only for a sequence: the first step that it plays going forward, -1 for none.</summary>
    public int FirstPlaying;

    /// <summary>Only for a sequence: the first step not yet reached, and when it begins.</summary>
    public int Next;

    public float NextStart;

    /// <summary>Only for a sequence: counts the times that the steps reached were forgotten.</summary>
    public int Forgotten;

    public Ease Ease;
    public TweenKind Kind;

    /// <summary>Only for <see cref="TweenKind.Property"/>: where it stands in <see cref="TweenProperty.All"/>.</summary>
    public byte Property;

    private Flags m_flags;

    [Flags]
    private enum Flags : ushort
    {
        Yoyo = 1,
        RealTime = 1 << 1,
        Paused = 1 << 2,
        Killed = 1 << 3,
        Started = 1 << 4,
        Completed = 1 << 5,
        Overruled = 1 << 6,
        HasFrom = 1 << 7,
        Curved = 1 << 8,
        OnPath = 1 << 9,
        Punch = 1 << 10,
    }

    public bool Yoyo { readonly get => Has(Flags.Yoyo); set => Put(Flags.Yoyo, value); }
    public bool RealTime { readonly get => Has(Flags.RealTime); set => Put(Flags.RealTime, value); }
    public bool Paused { readonly get => Has(Flags.Paused); set => Put(Flags.Paused, value); }
    public bool Killed { readonly get => Has(Flags.Killed); set => Put(Flags.Killed, value); }
    public bool Started { readonly get => Has(Flags.Started); set => Put(Flags.Started, value); }
    public bool Completed { readonly get => Has(Flags.Completed); set => Put(Flags.Completed, value); }

    /// <summary>A younger tween took the property over; this one keeps its timing but stops writing.</summary>
    public bool Overruled { readonly get => Has(Flags.Overruled); set => Put(Flags.Overruled, value); }

    /// <summary>The property has been read, into <see cref="From"/>.</summary>
    public bool HasFrom { readonly get => Has(Flags.HasFrom); set => Put(Flags.HasFrom, value); }

    /// <summary>Progress comes from the curve among the hooks rather than from <see cref="Ease"/>.</summary>
    public bool Curved { readonly get => Has(Flags.Curved); set => Put(Flags.Curved, value); }

    /// <summary>The value comes from the path among the hooks.</summary>
    public bool OnPath { readonly get => Has(Flags.OnPath); set => Put(Flags.OnPath, value); }

    /// <summary>The goal is a displacement that swings as the hooks say and dies down.</summary>
    public bool Punch { readonly get => Has(Flags.Punch); set => Put(Flags.Punch, value); }

    public readonly float EndTime => Delay + Duration * Math.Max(Loops, 1);

    public readonly bool IsBackward => Yoyo && Loop % 2 == 1;

    private readonly bool Has(Flags flag) => (m_flags & flag) != 0;

    private void Put(Flags flag, bool value) => m_flags = value ? m_flags | flag : m_flags & ~flag;
}
