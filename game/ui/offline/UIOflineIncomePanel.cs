using Kelbrik;

namespace Vantrel;

/// <summary>Hands over what the stars earned in the player's absence: once, or multiplied for an ad.</summary>
public sealed class UIOflineIncomePanel : PopupPanel
{
    public required Label m_oflineIncomeDiscriprionText;
    public required Label m_oflineIncomeText;
    public required Label m_coefficientOfScaleText;
    public required Button m_AdButton;
    public int m_coefficientOfScale = 3;

    private BigNum m_oflineIncome = Soft.Of(0);
    private int m_timesPaid;

    /// <summary>The single amount until it has been credited, then 0.</summary>
    public BigInteger Uncollected => m_timesPaid == 0 ? m_oflineIncome.amount : 0;

    public void SetStartValue(BigNum a_income, double a_secondsAway)
    {
        m_oflineIncome = a_income;
        m_timesPaid = 0;
        m_oflineIncomeDiscriprionText.Text =
            $"{Locale.GetText("SID_OFLINE_DESCRIPTION_0")}\n" +
            $"{TimerFormat.ShortTime_ZeroesFree(a_secondsAway)} [MAX 2H]\n\n" +
            $"{Locale.GetText("SID_OFLINE_DESCRIPTION_2")}:";
        m_oflineIncomeText.Text = Soft.Label(a_income.amount);
        m_coefficientOfScaleText.Text = $"{Locale.GetText("SID_GET_X3")} x{m_coefficientOfScale}";
    }

    public override void Close()
    {
        if (IsShowing() || IsClosing())
            return;

        PayUpTo(1);
        base.Close();
    }

    protected override void OnCreated()
    {
        m_AdButton.Clicked += OnAdClick;
        Background?.Owner.Get<Button>()?.Clicked += Close;
    }

    private void OnAdClick()
    {
        if (m_timesPaid == 0)
            GameInstance.ShowRewardedWithSubstitution(Owner, OnFinishAds, Constants.Ads.OFFLINE_INCOME);
    }

    private void OnFinishAds(bool a_success)
    {
        PayUpTo(a_success ? m_coefficientOfScale : 1);
        if (Owner.IsActiveInScene)
            StartRoutine(CloseOnceShown());
    }

    // A close is dropped while the pop-up is still opening.
    private IEnumerator<Wait> CloseOnceShown()
    {
        while (IsShowing())
            yield return Wait.NextFrame;
        Close();
    }

    // Only what is still owed is credited, so a close and an ad result may come in either order.
    private void PayUpTo(int a_times)
    {
        if (a_times <= m_timesPaid)
            return;

        var owed = new BigNum(m_oflineIncome) { amount = m_oflineIncome.amount * (a_times - m_timesPaid) };
        m_timesPaid = a_times;
        GameController.I.AddEarnings(owed);
    }
}
