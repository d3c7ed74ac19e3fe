using Kelbrik;

namespace Vantrel;

/// <summary>Sells the next level of one boost: for coins, or for an ad while the price is out of reach.</summary>
public sealed class UIBoostButton : Component
{
    private const float RefreshSeconds = 0.5f;

    public required Label m_amount;
    public required Label m_percent;
    public required Image m_adImage;
    public required Image m_frameImage;
    public required Image m_priceCrossImage;

    /// <summary>The frame's tint when the price can be paid, then when it cannot.</summary>
    public required Color[] m_colors;

    public required Button m_button;
    public required BOOST m_type;

    private BigNum? m_price;
    private int m_percentValue;

    // The inventory's own item, so its amount is always the current level.
    private Item m_boostItem = null!;

    private bool IsAffordable => m_price is not null && m_price.amount <= GameController.GetSoft();

    public void Init()
    {
        m_boostItem = GameController.I.Inventory.Get(Constants.Inventory.TYPE_BOOST, m_type.ToString(), false)!;
        SetTextValueToButton();
        UpdateBoostButtonRoutine().Forget();
    }

    protected override void OnCreated() => m_button.Clicked += OnClick;

    private void SetTextValueToButton()
    {
        m_price = Configs.I.GetBoostPrice(m_boostItem.amount);
        m_percentValue = Configs.I.GetPercent(m_boostItem.amount);
        m_amount.Text = Soft.Label(m_price.amount);
        m_percent.Text = $"{m_percentValue}%";
    }

    // Not a routine: it starts while the panel around the button may still be hidden.
    private async Task UpdateBoostButtonRoutine()
    {
        while (Owner.Active)
        {
            UpdateButton();
            await Wait.Seconds(RefreshSeconds).WhileAlive(this);
        }
    }

    private void UpdateButton()
    {
        var affordable = IsAffordable;
        m_adImage.Owner.Active = !affordable;
        m_priceCrossImage.Owner.Active = !affordable;
        m_frameImage.Color = m_colors[affordable ? 0 : 1];
        if (affordable)
            m_amount.Owner.Active = true;
    }

    private void OnClick()
    {
        VibroController.Vibrate();
        if (!IsAffordable)
            OnAdClick();
        else if (GameController.HasBigNum(m_price))
            RaiseLevel(m_price, false);
        else
            GameInstance.ShowInfoPanel(Constants.SIDS.NO_SOFT);
    }

    private void OnAdClick() =>
        GameInstance.ShowRewardedWithSubstitution(Owner, OnFinishAds, Constants.Ads.BOOST_TYPE + m_type);

    private void OnFinishAds(bool a_success)
    {
        if (a_success)
            RaiseLevel(null, true);
    }

    private void RaiseLevel(BigNum? a_price, bool a_forAd)
    {
        GameController.I.UseBoost(m_type, a_price, a_forAd);
        SetTextValueToButton();
        UpdateButton();
    }
}
