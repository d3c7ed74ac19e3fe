namespace Roundlings.Engine;

/// <summary>Plays frames, in game time, on the sprite renderer or image of its own object.</summary>
public sealed class Animator : Component
{
    private ISpriteView? m_view;
    private IReadOnlyList<AnimationFrame> m_frames = [];
    private string? m_reaction;
    private int m_index;
    private float m_secondsLeft;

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

    protected override void OnUpdate()
    {
        m_secondsLeft -= Clock.DeltaTime;
        if (m_secondsLeft > 0 || m_frames.Count == 0)
            return;

        if (m_index + 1 < m_frames.Count || m_reaction is null)
        {
            Show((m_index + 1) % m_frames.Count);
            return;
        }

        m_reaction = null;
        Restart();
    }

    private void Restart()
    {
        m_frames = [];
        if (Controller is null || m_view is null)
            return;

        if (m_reaction is not null && Controller.Reactions.TryGetValue(m_reaction, out var reaction))
        {
            m_frames = reaction;
            Show(0);
            return;
        }

        m_reaction = null;
        m_frames = Controller.Idle;
        Show(Controller.StartsAnywhere ? Rng.Range(0, m_frames.Count) : 0);
        if (Controller.StartsAnywhere)
            m_secondsLeft *= Rng.Range(0f, 1f);
    }

    private void Show(int index)
    {
        m_index = index;
        (m_view!.Sprite, m_secondsLeft) = m_frames[index];
    }
}
