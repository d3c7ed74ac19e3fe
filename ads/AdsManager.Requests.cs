/*
 * Runs a rewarded or interstitial ad from the game's request to its end. Request stores the
 * requester and its callback, ShowAdInner slows the game and announces the ad, and Display hands
 * it to the mediation component. The outcome comes back to OnRewardedFinished or OnInterDismissed,
 * which answer the requester and then call EndAd, or to OnDisplayError, which tries again or
 * cancels. CurrentAdInfo, AdsInstigatorObj and CallbackPending describe the ad in progress.
 */
namespace Sarvick;

public sealed partial class AdsManager
{
    /// <summary>
    /// The local ad card counts in real time, so this slowdown does not lengthen it.
    /// </summary>
    private const float TimeScaleDuringAd = 0.01f;
    private const int MaxDisplayRetries = 3;

    /// <summary>Set for as long as an ad holds the screen.</summary>
    public AdInfo? CurrentAdInfo;

    /// <summary>
    /// The callback runs only if this object is still alive when the ad ends, so a request made
    /// with null gets no answer.
    /// </summary>
    public SceneObject? AdsInstigatorObj;
    public Action<bool>? CallbackPending;

    private int m_displayRetries;

    /// <summary>The callback is told whether the reward was earned.</summary>
    public static EResultCode ShowRewarded(SceneObject? a_instigator, Action<bool>? a_callback, string a_placement)
    {
        if (!RequireManager())
            return EResultCode.ERROR;

        var result = Instance.Request(EAdType.REWARDED, a_instigator, a_callback, a_placement);
        // The connection check runs on its own; the caller gets NOT_LOADED at once, without its
        // outcome.
        if (result == EResultCode.NOT_LOADED)
            Instance.StartRoutine(Instance.Ping());
        return result;
    }

    /// <summary>Overrides <see cref="CancelAllAds"/>. There is no reward to lose, so the result is true.</summary>
    public static EResultCode ShowInterForced(
        SceneObject? a_instigator, Action<bool>? a_callback, string a_placement) =>
        Exist ? Instance.Request(EAdType.INTER, a_instigator, a_callback, a_placement) : EResultCode.ERROR;

    /// <summary>Lets an interstitial stand in for a missing rewarded ad. True if either got going.</summary>
    public static bool ShowRewardedWithSubstitution(
        SceneObject? a_instigator, Action<bool>? a_callback, string a_placement)
    {
        if (!a_instigator.IsAlive())
            return false;

        var result = ShowRewarded(a_instigator, a_callback, a_placement);
        // Placement "shop" is reported as "shop_i" when the interstitial takes over, and its
        // dismissal gives the callback true.
        if (result == EResultCode.NOT_LOADED)
            result = ShowInterForced(a_instigator, a_callback, a_placement + "_i");
        return result == EResultCode.OK;
    }

    private EResultCode Request(EAdType a_type, SceneObject? a_instigator, Action<bool>? a_callback, string a_placement)
    {
        // Checked before anything is stored, so a refused request leaves the pending requester and
        // callback untouched.
        if (!IsLoaded(a_type))
            return EResultCode.NOT_LOADED;

        (AdsInstigatorObj, CallbackPending) = (a_instigator, a_callback);
        ShowAdInner(a_type, a_placement);
        return EResultCode.OK;
    }

    /// <summary>
    /// Without a mediation component the comparison is null == true, which is false, so nothing
    /// counts as loaded.
    /// </summary>
    private bool IsLoaded(EAdType a_type) => Mediation?.IsReady(a_type == EAdType.REWARDED) == true;

    private void ShowAdInner(EAdType a_type, string a_placement)
    {
        Clock.TimeScale = TimeScaleDuringAd;
        m_displayRetries = 0;
        CurrentAdInfo = new AdInfo(a_placement, a_type, true, AdInfo.Available);
        OnAdAvailable?.Invoke(CurrentAdInfo);
        OnAdStarted?.Invoke(CurrentAdInfo);
        Display(a_type);
    }

    private void Display(EAdType a_type)
    {
        if (a_type == EAdType.REWARDED)
            Mediation?.ShowRewarded();
        else if (a_type == EAdType.INTER)
            Mediation?.ShowInterstitial();
    }

    private void OnRewardedFinished(bool a_finished)
    {
        if (!AdsInstigatorObj.IsAlive())
            BridgeLog.Error("Ads Instigator was destroyed or nulled");

        // Held before the callback runs, because the callback may start another ad and replace
        // CurrentAdInfo; EndAd compares the two.
        var ad = CurrentAdInfo;
        AnswerRequester(a_finished);
        if (ad is null)
            return;

        ad.Availability = a_finished ? AdInfo.Watched : AdInfo.Canceled;
        EndAd(ad);
    }

    private void OnInterDismissed()
    {
        var ad = CurrentAdInfo;
        AnswerRequester(true);
        EndAd(ad);
    }

    private void AnswerRequester(bool a_result)
    {
        // Emptied beforehand, because the callback may fill them again with a request of its own.
        var (instigator, callback) = (AdsInstigatorObj, CallbackPending);
        (AdsInstigatorObj, CallbackPending) = (null, null);
        try
        {
            if (instigator.IsAlive())
                callback?.Invoke(a_result);
        }
        catch (Exception exception)
        {
            // An exception from the game's callback stops here, so the caller still reaches EndAd
            // and the time scale is restored.
            Log.Exception(exception);
        }
    }

    private void EndAd(AdInfo? a_ad)
    {
        try
        {
            if (a_ad is not null)
                OnAdShown?.Invoke(a_ad);
        }
        finally
        {
            // If another ad has begun meanwhile, the game stays slowed down for that one.
            if (CurrentAdInfo == a_ad)
                (CurrentAdInfo, Clock.TimeScale) = (null, 1);
        }
    }

    private void OnDisplayError(AdRecord a_ad, AdError a_error, EAdType a_type)
    {
        OnAdDisplayError?.Invoke(a_ad, a_error, CurrentAdInfo ?? new AdInfo("unknown", a_type, true, AdInfo.Available));

        // The count starts at 0 and rises with each retry, so an ad that keeps failing is
        // displayed four times: once at first and three times more. A lost or busy screen is not
        // retried.
        var mayRetry = a_error.Code is not (EAdErrorCode.SCREEN_LOST or EAdErrorCode.SCREEN_BUSY)
            && m_displayRetries < MaxDisplayRetries;
        if (a_type == EAdType.REWARDED)
            ProccessRewardError(mayRetry);
        else
            ProccessInterError(mayRetry);
    }

    private void ProccessRewardError(bool a_mayRetry)
    {
        // TryShowAgain comes last because it displays the ad as well as answering; the tests
        // before it must be able to prevent that.
        if (!a_mayRetry || CallbackPending is null || !TryShowAgain(EAdType.REWARDED))
            Mediation?.CancelRewardedAd();
    }

    private void ProccessInterError(bool a_mayRetry)
    {
        if (!a_mayRetry || !TryShowAgain(EAdType.INTER))
            Mediation?.CancelInterstitial();
    }

    private bool TryShowAgain(EAdType a_type)
    {
        if (CurrentAdInfo is null || !IsLoaded(a_type))
            return false;

        m_displayRetries++;
        CurrentAdInfo.Availability = AdInfo.Waited;
        OnAdAvailable?.Invoke(CurrentAdInfo);
        Display(a_type);
        return true;
    }
}
