/*
 * Runs a button that is either an offer, whose multiplier climbs through a configured list, or a
 * countdown of the boost in force. Restore starts it and may resume a saved boost; a finished ad
 * starts a new one. Both go through EnableTimerUI, TickRoutine counts down, and OnTimerOff returns
 * to the first offer. The rotation routine keeps running throughout, but leaves the offer alone
 * while the timer is in view.
 */
using Kelbrik;

namespace Vantrel;

/// <summary>
/// Trades an ad for a spell of multiplied income: x3 lasts three minutes, and so on. The offer improves while the
/// player ignores it.
/// </summary>
public sealed class UIBoostIncomeButton : WithTickingCoroutine
{
    private const string DescriptionSid = "SID_INCOME_X3";
    private const float RotationCheckSeconds = 10;
    private const float SwapSeconds = 0.5f;

    public required Button m_mainButton;

    /// <summary>Must not deactivate this component's own object, which runs the rotation.</summary>
    public required UIShowHideElement m_hideElement;

    public required SceneObject m_timerGameObject;
    public required SceneObject m_offerParent;
    public required Label m_descriptionText;
    public required Label m_coeffText;
    public required Label m_timerText;
    public float m_showDelay = 10;

    private DateTime m_timeToUpdateCoeff;
    /// <summary>
    /// Empty until BeginPlay fills it, which may be after a delay; Multiplier can be read only from
    /// then on.
    /// </summary>
    private List<int> m_allCoeffs = [];
    private Tween m_coeffSequence;
    private float m_secondsLeft;
    private int m_tempCoeffIndex;

    private int Multiplier => m_allCoeffs[m_tempCoeffIndex];

    /// <summary>Call once a scene, with the zero date if no multiplier is in force.</summary>
    public void Restore(int a_multiplier, DateTime a_endTime)
    {
        // With a saved end date BeginPlay has nothing to wait for, so it has filled the list
        // before the search below. With the zero date it returns at its delay, the list is still
        // empty, the search gives -1 and the offer starts at index 0.
        BeginPlay(a_endTime == default).Forget();

        var index = m_allCoeffs.IndexOf(a_multiplier);
        m_tempCoeffIndex = Math.Max(index, 0);
        if (index < 0)
            return;

        // An end time already past gives a negative number, so the first tick ends the boost.
        m_secondsLeft = (float)(a_endTime - Clock.UtcNow).TotalSeconds;
        EnableTimerUI();
    }

    protected override void OnCreated() => m_mainButton.Clicked += OnButtonClick;

    protected override void TickRoutine()
    {
        base.TickRoutine();
        m_timerText.Text = TimerFormat.ShortTime(m_secondsLeft);
        // Lowered after it is shown, so 0 is displayed too: from 180 the ticks show 180 down to 0,
        // and the one that reaches -1 ends the boost.
        m_secondsLeft -= 1;
        if (m_secondsLeft >= 0)
            return;

        ToggleTickCoroutine(false, 0);
        OnTimerOff();
    }

    private async Task BeginPlay(bool a_withDelay)
    {
        SwitchView(a_counting: false);
        if (a_withDelay)
            await Wait.Seconds(m_showDelay).WhileAlive(this);

        ScheduleNextCoeff();
        m_allCoeffs = Configs.GetBoostIncomeData()!;
        StartRoutine(UpdateCoeffTimer());
        UpdateDescription();
        Show();
    }

    private void Show() => m_hideElement.Show(true);

    private void Hide() => m_hideElement.Hide(true);

    private IEnumerator<Wait> UpdateCoeffTimer()
    {
        PlayCoeffAnimation();
        while (true)
        {
            yield return Wait.Seconds(RotationCheckSeconds);
            // Checked every ten seconds, so a new offer can come up to that much later than
            // scheduled.
            if (m_timerGameObject.IsActiveInScene || Clock.UtcNow < m_timeToUpdateCoeff)
                continue;

            Hide();
            // Leaves time for the old offer to hide, so that the text changes out of sight.
            yield return Wait.Seconds(SwapSeconds);
            OnCoeffUpdate();
            Show();
        }
    }

    private void OnCoeffUpdate()
    {
        // Stops at the last entry: with three multipliers the index goes 0, 1, 2 and then stays at
        // 2.
        Offer(Math.Min(m_tempCoeffIndex + 1, m_allCoeffs.Count - 1));
        ScheduleNextCoeff();
    }

    private void ScheduleNextCoeff() => m_timeToUpdateCoeff = Clock.UtcNow.AddMinutes(Configs.GetBoostChangeDelay());

    private void Offer(int a_index)
    {
        m_tempCoeffIndex = a_index;
        m_coeffText.Text = $"x{Multiplier}";
        UpdateDescription();
    }

    private void UpdateDescription() =>
        m_descriptionText.Text = string.Format(Locale.GetText(DescriptionSid), Multiplier);

    private void OnButtonClick() =>
        GameInstance.ShowRewardedWithSubstitution(Owner, OnFinishAds, Constants.Ads.AD_BOOST_INCOME + Multiplier);

    private void OnFinishAds(bool a_success)
    {
        if (!a_success)
            return;

        // One minute for each unit of the multiplier, so x3 gives 180 seconds.
        m_secondsLeft = Multiplier * 60;
        EnableTimerUI();
        GameController.I.SetAdsBoost(Multiplier, m_secondsLeft);
    }

    private void EnableTimerUI()
    {
        SwitchView(a_counting: true);
        ToggleTickCoroutine(true, 0);
        m_coeffSequence.Pause();
    }

    private void OnTimerOff()
    {
        SwitchView(a_counting: false);
        // Zeroes clear the multiplier in the game before the offer returns to its first entry.
        GameController.I.SetAdsBoost(0, 0);
        Offer(0);
        PlayCoeffAnimation();
    }

    private void SwitchView(bool a_counting)
    {
        m_timerGameObject.Active = a_counting;
        m_offerParent.Active = !a_counting;
        m_mainButton.Enabled = !a_counting;
    }

    private void PlayCoeffAnimation()
    {
        // EnableTimerUI only pauses the animation, so it is resumed here instead of stacking a
        // second one on the same label.
        if (m_coeffSequence.IsActive)
        {
            m_coeffSequence.Resume();
            return;
        }

        m_coeffSequence = Tween.Sequence(this)
            .Insert(1, m_coeffText.Owner.PunchScale(new Vector3(0.35f), 0.7f, vibrato: 0, elasticity: 0.5f))
            .Looped(yoyo: true)
            .Ambient();
    }
}
