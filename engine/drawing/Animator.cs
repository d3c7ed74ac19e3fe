namespace Roundlings.Engine;

/// <summary>
/// Plays frames, in game time, on the sprite renderer or image of its own object. It takes no part in the frames in
/// between: a crowd of faces that each change a few times a second would otherwise be looked at every frame.
/// </summary>
public sealed class Animator : Component
{
    private ISpriteView? m_view;
    private IReadOnlyList<AnimationFrame> m_frames = [];
    private string? m_reaction;
    private int m_index;

    // The time that the current picture has left, counted only while the animator runs; kept as the moment that it
    // ends while a wait for that moment is set.
    private float m_secondsLeft;
    private double m_endsAt;

    // What the current chain of waits calls back. A chain is let go when the animator stops or starts over: its last
    // wait then calls a delegate that is no longer this one, and does nothing.
    private Action? m_onEnd;

    /// <summary>A reaction under way starts over with the new controller's pictures.</summary>
    public AnimationSet? Controller
    {
        get;
        set
        {
            field = value;
            Restart();
        }
    }

    /// <summary>Plays a reaction; one triggered before there is a controller waits for it.</summary>
    public void Trigger(string reaction)
    {
        m_reaction = reaction;
        Restart();
    }

    protected override void OnCreated()
    {
        m_view = Owner.Get<ISpriteView>();
        Restart();
    }

    protected override void OnEnabled() => StartWaiting();

    protected override void OnDisabled()
    {
        if (m_onEnd is null)
            return;

        m_secondsLeft = (float)Math.Max(m_endsAt - Clock.Time, 0);
        m_onEnd = null;
    }

    private void OnPictureEnded()
    {
        if (m_index + 1 < m_frames.Count || m_reaction is null)
        {
            Show((m_index + 1) % m_frames.Count);
            WaitForEnd();
            return;
        }

        m_reaction = null;
        Restart();
    }

    private void Restart()
    {
        m_frames = [];
        m_onEnd = null;
        if (Controller is null || m_view is null)
            return;

        if (m_reaction is not null && Controller.Reactions.TryGetValue(m_reaction, out var reaction))
        {
            m_frames = reaction;
            Show(0);
            StartWaiting();
            return;
        }

        m_reaction = null;
        m_frames = Controller.Idle;
        Show(Controller.StartsAnywhere ? Rng.Range(0, m_frames.Count) : 0);
        if (Controller.StartsAnywhere)
            m_secondsLeft *= Rng.Range(0f, 1f);
        StartWaiting();
    }

    private void Show(int index)
    {
        m_index = index;
        (m_view!.Sprite, m_secondsLeft) = m_frames[index];
    }

    private void StartWaiting()
    {
        if (!IsRunning || m_frames.Count == 0)
            return;

        Action? onEnd = null;
        onEnd = () =>
        {
            if (m_onEnd == onEnd)
                OnPictureEnded();
        };
        m_onEnd = onEnd;
        WaitForEnd();
    }

    private void WaitForEnd()
    {
        m_endsAt = Clock.Time + m_secondsLeft;
        Runtime.Current.Scheduler.Add(this, Wait.Seconds(m_secondsLeft), m_onEnd!);
    }
}
