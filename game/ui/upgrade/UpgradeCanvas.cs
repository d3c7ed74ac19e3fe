/*
 * Runs the view that opens on a clicked star and sells its next level. BeginPlay subscribes to the
 * input control; a star click then goes through UpdateBallVisual, InitForStar and TryScaleUp,
 * which dress the picture, set the price and open the view at the star. A polling loop swaps the
 * coin and ad buttons as the balance changes. Both ways of paying end in Upgrade, which redraws
 * the same star, while the mouse-down event closes the view.
 */
using Kelbrik;

namespace Vantrel;

/// <summary>A star's close-up, where its next level is sold for coins or for an ad.</summary>
public sealed class UpgradeCanvas : Component
{
    private const float OpenSeconds = 0.25f;
    private const float RefreshSeconds = 0.5f;
    /// <summary>
    /// Comes to 0.00125 per unit of camera size, so a size of 4 gives a canvas scale of 0.005.
    /// </summary>
    private const float ScalePerCameraSize = 0.5f * 0.0025f;

    public required SceneObject m_scalableT;
    public required SceneObject m_upgradeCircle;
    public required Image m_RoundlingIcon;
    public required Image m_hatIcon;
    public required Image m_itemIcon;
    public required Label m_levelText;
    public required Label m_priceText;
    public required Label m_adPriceText;
    public required Button m_upSoftButton;
    public required Button m_upAdButton;
    public required Animator m_faceAnimator;

    /// <summary>
    /// Reached at a camera size of 0.9 (0.9 × 0.00125 = 0.001125); zooming in further no longer
    /// shrinks the canvas.
    /// </summary>
    private readonly Vector3 m_minScale = new(0.001125f);
    private readonly BigNum m_upPrice = Soft.Of(0);
    private Star m_star = null!;
    private Camera? m_cam;
    /// <summary>
    /// True while the price loop runs, so that repeated star clicks share one loop; cleared at its
    /// end so a later click can start another.
    /// </summary>
    private bool m_isRefreshing;

    /// <summary>The pay button, for the tutorial to point at.</summary>
    public SceneObject Button => m_upSoftButton.Owner;

    private bool IsAtTopLevel => m_star.Lvl >= StarData.MaxLevel;

    public void BeginPlay()
    {
        var input = GameController.I.inputControl;
        input.onStarClickedEvent += OnStarClicked;
        input.onMouseGoesDownEvent += OnDragStarted;
        m_cam = Camera.Main;

        // As a child of the map it hands on the presses, drags and wheel turns that its buttons do not take.
        Owner.SetParent(GameController.I.SkyMap.Owner);
    }

    public void Close()
    {
        // Only the inner part is hidden. Owner stays active, so the subscriptions that OnDisabled
        // would drop survive a close.
        m_scalableT.Active = false;
        // The tween is stopped first, or it would go on writing the scale; TryScaleUp takes a
        // scale of 0 as closed.
        m_scalableT.KillTweens();
        m_scalableT.LocalScale = Vector3.Zero;
        GameController.I.OnUpgradeClosed();
    }

    protected override void OnCreated()
    {
        m_upSoftButton.Clicked += OnUpgradeClick;
        m_upAdButton.Clicked += OpenAds;
    }

    protected override void OnDisabled()
    {
        // On teardown the controller may go first, and then there is no input control to
        // unsubscribe from.
        if (!GameController.Exist)
            return;

        var input = GameController.I.inputControl;
        input.onStarClickedEvent -= OnStarClicked;
        input.onMouseGoesDownEvent -= OnDragStarted;
    }

    private void OnStarClicked(Star a_star)
    {
        if (a_star.production is null)
            return;

        m_upgradeCircle.LocalScale = Vector3.Zero;
        m_upgradeCircle.ScaleTo(1, OpenSeconds);
        UpdateBallVisual(a_star);
        InitForStar(a_star);
        TryScaleUp(a_star);
    }

    private void OnDragStarted(Connection? a_connection) => Close();

    private void InitForStar(Star a_star)
    {
        // Must be set before the level label and the buttons, since IsAtTopLevel reads m_star.
        m_star = a_star;
        m_upPrice.amount = Configs.I.upgradeConfig.GetUpgradePrice(a_star);
        m_priceText.Text = m_adPriceText.Text = Soft.Label(m_upPrice.amount);
        m_levelText.Text = IsAtTopLevel ? "MAX" : $"{a_star.Lvl + 1}/3";
        UpdateCanvas();
        if (!m_isRefreshing)
            UpdateUpButtonPriceRoutine().Forget();
    }

    private void UpdateBallVisual(Star a_star)
    {
        var code = a_star.CountryCode;
        var country = YelvoStatics.CountryOf(code);
        YelvoStatics.RefreshSprite(m_RoundlingIcon, Constants.Paths.ROUNDLINGS_BODIES_ATLAS, country, null).Forget();
        m_RoundlingIcon.Material = YelvoStatics.SetProperMat(true, true);
        Dress(m_hatIcon, Constants.Paths.RoundlingsHats, 1);
        Dress(m_itemIcon, Constants.Paths.RoundlingsItems, 2);
        m_faceAnimator.Controller = a_star.visual.GetFaceAnimator();

        void Dress(Image a_icon, string a_atlas, int a_level)
        {
            var atlas = YelvoStatics.GetRaceSpecificPath(a_atlas, true);
            YelvoStatics.RefreshSprite(a_icon, atlas, $"{code}_LVL{a_level}", null).Forget();
            // A star at Lvl 1 wears the hat but no item; at Lvl 2 it has both.
            a_icon.Owner.Active = a_star.Lvl >= a_level;
        }
    }

    private void TryScaleUp(Star a_star)
    {
        Owner.Position = a_star.Owner.Position;
        m_scalableT.Active = true;
        m_scalableT.KillTweens();
        if (m_scalableT.LocalScale.X <= 0)
            m_scalableT.ScaleTo(1, OpenSeconds);
        if (m_cam.IsAlive())
            Owner.LocalScale = Vector3.Max(new Vector3(m_cam.Size * ScalePerCameraSize), m_minScale);

        GameController.I.OnUpgradeCanvasShown(this);
    }

    private async Task UpdateUpButtonPriceRoutine()
    {
        m_isRefreshing = true;
        while (Owner.Active)
        {
            UpdateCanvas();
            await Wait.Seconds(RefreshSeconds).WhileAlive(this);
        }

        m_isRefreshing = false;
    }

    private void UpdateCanvas()
    {
        // Below the top level exactly one of the two buttons shows; at the top level neither does.
        var affordable = GameController.HasBigNum(m_upPrice);
        m_upSoftButton.Owner.Active = !IsAtTopLevel && affordable;
        m_upAdButton.Owner.Active = !IsAtTopLevel && !affordable;
    }

    private void OnUpgradeClick()
    {
        // The button can lag behind the balance by up to a refresh interval, so the price is
        // checked again.
        if (GameController.HasBigNum(m_upPrice))
            Upgrade(m_upPrice);
    }

    private void OpenAds() =>
        GameInstance.ShowRewardedWithSubstitution(Owner, OnFinishAds, Constants.Ads.UPGRADE_STAR_LEVEL);

    private void OnFinishAds(bool a_success)
    {
        // The ad stands in for the price, so the upgrade is charged at 0 coins.
        if (a_success)
            Upgrade(Soft.Of(0));
    }

    private void Upgrade(BigNum a_price)
    {
        // Goes first because the two calls after it read the star's level again for the hat, item,
        // price and label.
        GameController.I.UpgradeStar(m_star, a_price);
        UpdateBallVisual(m_star);
        InitForStar(m_star);
        UpgradeAnimation();
    }

    private void UpgradeAnimation()
    {
        var body = m_RoundlingIcon.Owner;
        body.KillTweens();
        // A punch cut short can leave the icon at some in-between scale, so it returns to 1 before
        // the next one.
        body.LocalScale = Vector3.One;
        body.PunchScale(new Vector3(0.5f), 0.5f, vibrato: 1, elasticity: 1).Eased(Ease.InOutSine);
    }
}
