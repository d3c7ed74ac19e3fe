/*
 * Offers one sector at a time, at a price looked up from the number of sectors in the player's
 * save. Show stores the sector and its price, then starts a tick that compares the balance with
 * that price and redraws the buttons when the answer changes. A coin purchase and a finished ad
 * both end in GameController.UnlockSector, and a success hides the canvas and stops the tick. The
 * price and the sector are null until Show has run, so it must come before any tick or click.
 */
using Kelbrik;

namespace Vantrel;

/// <summary>Sells a sector for coins or, to a player who is short of them, for an ad.</summary>
public sealed class UnlockSectorCanvas : WithTickingCoroutine
{
    public required Button m_button;
    public required Button m_adsButton;
    public required Label m_priceText;
    public required SceneObject m_adsPart;
    public required SceneObject m_cross;
    public required UIButtonAnimation m_buttonAnimation;

    /// <summary>Moves between the two buttons, which must share one rectangle for it to stay put.</summary>
    public required SceneObject m_priceParent;

    private BigNum m_price = null!;
    private Sector m_sector = null!;
    private bool m_initialized;
    private bool m_canPayIsShown;

    public void Show(Sector a_sector)
    {
        m_sector = a_sector;
        SetPriceTag();
        Owner.Active = true;
        // Called without a comparison, because m_canPayIsShown may still hold its initial false or
        // the answer for an earlier sector.
        SwitchView(GameController.HasBigNum(m_price));
        YelvoStatics.DoDefaultPunchScale(m_button.Owner, 1, 0, null, null);

        // Show can run many times, and a second subscription would run the handler twice for each
        // unlock.
        if (!m_initialized)
        {
            m_initialized = true;
            GameController.I.EventOnSectorUnlocked += EventOnSectorUnlocked;
        }

        // A tick that is already running picks up the new sector and price from the fields.
        if (!bTickCoroutineIsRunning)
            ToggleTickCoroutine(true, 0);
    }

    public void Hide()
    {
        ToggleTickCoroutine(false, 0);
        Owner.Active = false;
    }

    protected override void OnCreated()
    {
        m_button.Clicked += OnClick;
        m_adsButton.Clicked += OnAdsClick;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The controller may be gone first when a scene closes. Removing a handler that was never
        // added does nothing, so a canvas that was never shown needs no check.
        if (GameController.Exist)
            GameController.I.EventOnSectorUnlocked -= EventOnSectorUnlocked;
    }

    protected override void TickRoutine()
    {
        base.TickRoutine();
        var canPay = GameController.HasBigNum(m_price);
        if (canPay != m_canPayIsShown)
            SwitchView(canPay);
    }

    private void SetPriceTag()
    {
        m_price = Configs.GetUnLockSectorPrice(GameController.I.SkySave.userSectors.Count);
        m_priceText.Text = Soft.Label(m_price.amount);
    }

    private void SwitchView(bool a_canPay)
    {
        // Remembers what is on screen, so that a tick with the same answer leaves the view alone.
        m_canPayIsShown = a_canPay;
        m_cross.Active = !a_canPay;
        m_button.Enabled = a_canPay;
        m_button.Owner.Get<Image>()?.Enabled = a_canPay;
        m_buttonAnimation.Enabled = a_canPay;
        m_adsPart.Active = !a_canPay;

        // By local placement: keeping the world one would bake a running punch into the price for good.
        m_priceParent.SetParent((a_canPay ? m_button : m_adsButton).Owner);
    }

    private void EventOnSectorUnlocked(Sector a_sector)
    {
        // Another unlock changes the count that the price rests on. Only the tag is renewed here;
        // the buttons follow on the next tick.
        if (a_sector != m_sector)
            SetPriceTag();
    }

    private void OnClick()
    {
        if (GameController.UnlockSector(m_sector, m_price, false))
            Hide();
        else
            GameInstance.ShowInfoPanel(Constants.SIDS.NO_SOFT);
    }

    private void OnAdsClick() =>
        GameInstance.ShowRewardedWithSubstitution(Owner, OnFinishAds, Constants.Ads.UNLOCK_SECTOR);

    private void OnFinishAds(bool a_success)
    {
        // An ad that did not succeed leaves the offer open, and the ad path passes no price.
        if (a_success && GameController.UnlockSector(m_sector, null, true))
            Hide();
    }
}
