/*
 * Checks the connection after a rewarded ad was refused as not loaded. ShowRewarded starts Ping as
 * a routine, which waits for the answer without holding up the game and hands it to
 * OnPingComplete.
 */
namespace Sarvick;

public sealed partial class AdsManager
{
    private static readonly TimeSpan PingTimeout = TimeSpan.FromSeconds(3);

    private IEnumerator<Wait> Ping()
    {
        // With no page to ask, nothing is known to be wrong with the connection.
        var answer = Uri.TryCreate(CustomSettings.ConnectivityUrl, UriKind.Absolute, out var page)
            ? Platform.IsReachable(page, PingTimeout)
            : Task.FromResult(true);
        yield return Wait.For(answer);

        // A task that failed or was cancelled counts as no connection, just like an answer of
        // false.
        var hasInternet = answer is { IsCompletedSuccessfully: true, Result: true };
        if (!hasInternet)
            BridgeLog.Warning("Some problem with connection.");
        OnPingComplete(hasInternet);
    }

    private void OnPingComplete(bool a_hasInternet)
    {
        if (CurrentAdInfo is { } ad)
        {
            (ad.Availability, ad.HasInternet) = (AdInfo.NotAvailable, a_hasInternet);
            OnAdAvailable?.Invoke(ad);
        }

        bHasInternet = a_hasInternet;
    }
}
