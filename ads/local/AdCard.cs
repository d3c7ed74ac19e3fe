namespace Sarvick;

/// <summary>
/// The ad break: it covers the window, counts down in real time and then takes itself away. It sits on the root of a
/// screen canvas of its own, where listening to the pointer keeps every press from the game beneath.
/// </summary>
public sealed class AdCard : WidgetComponent, IPressListener
{
    /// <summary>Above every canvas of the game.</summary>
    public const int CanvasOrder = 1000;

    public required Label Countdown;
    public required Image Progress;

    /// <summary>Gives up a rewarded ad, and its reward. An interstitial cannot be cut short.</summary>
    public required Button CloseButton;

    public required SceneObject RewardedNote;
    public required SceneObject InterstitialNote;

    private Action<bool>? m_onClosed;
    private float m_seconds;
    private float m_elapsed;
    private int m_shownSeconds = -1;

    /// <summary><paramref name="a_onClosed"/> is told whether the card was watched to its end.</summary>
    public void Play(bool a_isRewarded, float a_seconds, Action<bool> a_onClosed)
    {
        (m_seconds, m_onClosed) = (a_seconds, a_onClosed);
        RewardedNote.Active = a_isRewarded;
        InterstitialNote.Active = !a_isRewarded;
        CloseButton.Owner.Active = a_isRewarded;
        ShowTimeLeft();
    }

    protected override void OnCreated() => CloseButton.Clicked += () => Close(false);

    protected override void OnUpdate()
    {
        m_elapsed += Clock.RealDeltaTime;
        if (m_elapsed < m_seconds)
            ShowTimeLeft();
        else
            Close(true);
    }

    private void ShowTimeLeft()
    {
        Progress.Fill = m_seconds > 0 ? m_elapsed / m_seconds : 1;
        var secondsLeft = (int)MathF.Ceiling(m_seconds - m_elapsed);
        if (secondsLeft != m_shownSeconds)
            (m_shownSeconds, Countdown.Text) = (secondsLeft, secondsLeft.ToString());
    }

    private void Close(bool a_watched)
    {
        Owner.DestroyNow();
        m_onClosed?.Invoke(a_watched);
    }
}
