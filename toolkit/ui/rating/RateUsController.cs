namespace Kelbrik;

/// <summary>The "rate us" question. A yes settles it for good; a no only postpones it.</summary>
public class RateUsController : Component
{
    public const string RateUsResultSaveKey = "RateUsResult";
    public const string RateUsLastShow = "RateUsLastShow";

    private const int NotAsked = 0;
    private const int Declined = -1;
    private const int Agreed = 1;

    public float RateUsDelaySec = 3 * 24 * 60 * 60;
    public SceneObject? RateUsPanelParent;

    /// <summary>The address of a template that carries a <see cref="UIRateUs"/>.</summary>
    public required string UIInfoPanelRef;

    /// <summary>The prompt spawned last.</summary>
    public UIRateUs? UIRateUsInstance;

    /// <summary>The arguments mean whatever the game's <see cref="ShowRateUsCondition"/> makes of them.</summary>
    public void ShowRateUs(int IntParam, bool BoolParam, float FloatParam)
    {
        if (!ShowRateUsCondition(IntParam, BoolParam, FloatParam))
            return;

        var result = GetRateUsResult();
        if (result == NotAsked || (result == Declined && IsRateUsDelayElapsed()))
            ShowRateUsPanel();
    }

    public int GetRateUsResult() => Persistence.GetEncrypted(RateUsResultSaveKey, NotAsked);

    /// <summary>A time that is missing or cannot be read counts as long ago.</summary>
    public bool IsRateUsDelayElapsed() =>
        !DateTime.TryParse(Persistence.GetEncrypted(RateUsLastShow, ""), Platform.Culture, out var declinedAt)
        || (Clock.UtcNow - declinedAt).TotalSeconds >= RateUsDelaySec;

    public void ReRateUsRoutine()
    {
        if (IsRateUsDelayElapsed())
            ShowRateUsPanel();
    }

    public void PlatformNativeRateUs() => StartRoutine(AskUserForReview());

    public IEnumerator<Wait> AskUserForReview()
    {
        var review = new StoreReview(Settings.StoreUrl);
        var step = review.Request();
        yield return Wait.For(step);

        if (step.Result == StoreReview.Error.None)
        {
            step = review.Launch();
            yield return Wait.For(step);
        }

        if (step.Result != StoreReview.Error.None)
            Log.Error(step.Result.ToString());
    }

    /// <summary>Builds a template under the prompt's parent. When nothing answers, there is no callback.</summary>
    public void Spawn(string Ref, Action<Panel?> Callback) => SpawnWhenLoaded(Ref, Callback).Forget();

    protected virtual void OnYesClick()
    {
        Persistence.SaveEncrypted(RateUsResultSaveKey, Agreed);
        PlatformNativeRateUs();
        ClosePrompt();
    }

    protected virtual void OnNoClick() => Decline();

    protected virtual void OnCloseClick() => Decline();

    protected virtual bool ShowRateUsCondition(int IntParam, bool BoolParam, float FloatParam) => true;

    protected virtual void ShowRateUsPanel() =>
        Spawn(UIInfoPanelRef, panel => (panel as UIRateUs)?.Toggle(true, OnYesClick, OnNoClick, OnCloseClick));

    private async Task SpawnWhenLoaded(string a_address, Action<Panel?> a_callback)
    {
        if (await Assets.Instantiate(a_address, RateUsPanelParent, this) is not { } prompt)
            return;

        UIRateUsInstance = prompt.Get<UIRateUs>();
        a_callback(prompt.Get<Panel>());
    }

    private void Decline()
    {
        Persistence.SaveEncrypted(RateUsResultSaveKey, Declined);
        Persistence.SaveEncrypted(RateUsLastShow, Clock.UtcNow.ToString(Platform.Culture));
        ClosePrompt();
    }

    private void ClosePrompt()
    {
        if (UIRateUsInstance.IsAlive())
            UIRateUsInstance.Toggle(false, null, null, null);
    }
}
