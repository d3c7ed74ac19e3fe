namespace Vantrel;

/// <summary>Dresses a star: it looks like the enemy until it is lit, and then joins the player.</summary>
public sealed class StarVisual : Component
{
    private const int FaceCount = 4;
    private const int HatLevel = 1;
    private const int ItemLevel = 2;

    public Star m_star = null!;

    /// <summary>The body, which grows with the level.</summary>
    public required SpriteRenderer m_mainRenderer;

    public required SpriteRenderer m_hatRenderer;
    public required SpriteRenderer m_itemRenderer;
    public required Animator m_faceAnimator;
    public required SceneObject m_litMark;
    public required SceneObject m_unlitMark;

    /// <summary>Dims the star until it is lit. By the player's side.</summary>
    public required List<Color> m_unlitTints;

    private StarData m_starData = null!;
    private string m_countryCode = "";
    private bool m_hatAlreadySet;
    private bool m_itemAlreadySet;

    private bool IsLit => m_star.IsConnected;

    public void ChangeState(StarData a_data, bool a_animated)
    {
        m_starData = a_data;
        m_countryCode = m_star.CountryCode;
        UpdateBallIcon();
        Upgrade(a_data.lvl, a_animated);
    }

    /// <summary>Takes the look of a level, and cheers.</summary>
    public void Upgrade(int a_level, bool a_animated)
    {
        var scale = Configs.I.upgradeConfig.GetUpgradeData(a_level)?.scaleMultiplier ?? 1;
        m_mainRenderer.Owner.LocalScale = new Vector3(scale);
        if (a_animated)
        {
            Owner.KillTweens();
            Owner.LocalScale = Vector3.One;
            Owner.PunchScale(new Vector3(0.5f), 0.5f, vibrato: 1, elasticity: 1).Eased(Ease.InOutSine);
        }

        UpdateHatIcon();
        UpdateItemIcon();
        m_faceAnimator.Trigger(Constants.Animations.TX_CONNECT);
    }

    public void UpdateBallIcon()
    {
        UpdateAnimatorController().Forget();
        var body = YelvoStatics.CountryOf(m_countryCode);
        YelvoStatics.RefreshSprite(m_mainRenderer, Constants.Paths.ROUNDLINGS_BODIES_ATLAS, body, null).Forget();
        m_mainRenderer.Material = YelvoStatics.SetProperMat(IsLit, false);
        m_litMark.Active = IsLit;
        m_unlitMark.Active = !IsLit;

        var tint = IsLit ? Color.White : m_unlitTints[YelvoStatics.GetPlayerTeamId()];
        m_mainRenderer.Color = m_hatRenderer.Color = m_itemRenderer.Color = tint;
        m_faceAnimator.Owner.Get<SpriteRenderer>()?.Color = tint;
    }

    public void UpdateHatIcon() => Wear(m_hatRenderer, Constants.Paths.RoundlingsHats, HatLevel, ref m_hatAlreadySet);

    public void UpdateItemIcon() =>
        Wear(m_itemRenderer, Constants.Paths.RoundlingsItems, ItemLevel, ref m_itemAlreadySet);

    /// <summary>Picks a new face at random.</summary>
    public async Task UpdateAnimatorController()
    {
        var folder = YelvoStatics.GetFaceAnimationsPath(IsLit);
        var address = $"{folder}/FACE_ACTR_{Rng.Range(0, FaceCount)}.overrideController";
        if (await Assets.Load<AnimationSet>(address, this) is { } face)
            m_faceAnimator.Controller = face;
    }

    public AnimationSet? GetFaceAnimator() => m_faceAnimator.Controller;

    // A lit star earns the piece with its level; an unlit one wears the other side's on about a coin toss.
    private void Wear(SpriteRenderer a_renderer, string a_atlas, int a_fromLevel, ref bool a_alreadySet)
    {
        var worn = IsLit ? m_starData.lvl >= a_fromLevel : Rng.Range(0, 100) > 50;
        a_renderer.Owner.Active = worn;
        if (!worn || a_alreadySet)
            return;

        a_alreadySet = IsLit;
        var atlas = YelvoStatics.GetRaceSpecificPath(a_atlas, IsLit);
        YelvoStatics.RefreshSprite(a_renderer, atlas, $"{m_countryCode}_LVL{a_fromLevel}", null).Forget();
    }
}
