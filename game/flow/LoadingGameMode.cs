/*
 * Waits frame by frame for ads, then raises EventOnLoadingResult at once if a side is stored, or
 * else after the panel reports a choice. Subscribe before calling LoadPlease, because the event is
 * not repeated for late listeners.
 */
using Kelbrik;
using Sarvick;

namespace Vantrel;

/// <summary>Holds the game back until it has its ads and knows the player's side.</summary>
public sealed class LoadingGameMode : Component
{
    private const float AdsTimeoutSeconds = 10;
    private const int NoSide = -1;

    public required UISelectSidePanel m_selectSide;

    public event Action<LoadingGameMode>? EventOnLoadingResult;

    public void LoadPlease() => StartRoutine(LoadingRoutine());

    private IEnumerator<Wait> LoadingRoutine()
    {
        // This deadline bounds the wait, so a missing ad service delays the start by about 10
        // seconds at most.
        var giveUpAt = Clock.RealTime + AdsTimeoutSeconds;
        while (!AdsManager.Ready() && Clock.RealTime < giveUpAt)
            yield return Wait.NextFrame;

        if (!AdsManager.Ready())
            Log.Warning("The ad service is not ready. Going on without it.");

        if (Persistence.GetEncrypted(Constants.SaveKeys.SELECTED_SIDE, NoSide) != NoSide)
        {
            EventOnLoadingResult?.Invoke(this);
            yield break;
        }

        m_selectSide.e_onSelectSide += OnSelectSide;
        m_selectSide.Owner.Active = true;
        m_selectSide.Owner.MoveToLastSibling();
    }

    private void OnSelectSide(int a_side)
    {
        // Unsubscribing first keeps a repeated selection from saving and raising the event again.
        m_selectSide.e_onSelectSide -= OnSelectSide;
        Persistence.SaveEncrypted(Constants.SaveKeys.SELECTED_SIDE, a_side);
        EventOnLoadingResult?.Invoke(this);
    }
}
