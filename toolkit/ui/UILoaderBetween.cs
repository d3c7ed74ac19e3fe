/*
 * Fades a screen cover in and out with tweens, while a routine waits out the same number of
 * seconds and then calls back. Show, Hide and ShowHideOverlay each pass their routine to Begin,
 * which prepares the objects and the fade length before starting it. The overlay strings the other
 * two routines together, with its action in between.
 */
namespace Kelbrik;

/// <summary>The curtain that scene changes happen behind.</summary>
public sealed class UILoaderBetween : Component
{
    private const float Unset = -1;
    private const float DefaultSeconds = 0.5f;

    /// <summary>The length of a fade, in seconds of game time.</summary>
    public float timeToShowHide = Unset;

    public List<Image> LoaderBcgrImages = [];
    public CanvasGroup? CanvasGroup;
    public SceneObject? UIWaitForPlayersText;
    public SceneObject? NormalObject;
    public SceneObject? HintObject;

    /// <summary>Covers the screen, then calls back.</summary>
    public void Show(Action? FinishCallback, bool bHint) => Begin(ShowRoutine(FinishCallback), bHint);

    /// <summary>Uncovers the screen, deactivates the cover, then calls back.</summary>
    public void Hide(Action? FinishCallback, bool bHint) => Begin(HideRoutine(FinishCallback), bHint);

    /// <summary>Covers the screen, acts while nothing can be seen, and uncovers it.</summary>
    public void ShowHideOverlay(Action? ActionBetween, bool bHint) => Begin(OverlayRoutine(ActionBetween), bHint);

    public void EnableFakeText() => UIWaitForPlayersText?.Active = true;

    public void SetTimeToShowHide()
    {
        // Only the exact mark is replaced, so a length set beforehand is kept, even 0.
        if (timeToShowHide == Unset)
            timeToShowHide = DefaultSeconds;
    }

    protected override void OnCreated() => Owner.MoveToLastSibling();

    private void Begin(IEnumerator<Wait> a_routine, bool a_hint)
    {
        NormalObject?.Active = !a_hint;
        HintObject?.Active = a_hint;
        Owner.Active = true;
        // Must come before the start: the routine was created by the caller, but its body first
        // runs, and reads the length, once it is started.
        SetTimeToShowHide();
        StartRoutine(a_routine);
    }

    private IEnumerator<Wait> ShowRoutine(Action? a_onCovered)
    {
        foreach (var image in LoaderBcgrImages.Where(image => image.Owner.Active))
        {
            Owner.MoveToLastSibling();
            image.FadeFromTo(0, 1, timeToShowHide);
        }

        // Fades from whatever alpha the group has now, unlike the images, which jump to their
        // starting value first.
        CanvasGroup?.FadeTo(1, timeToShowHide);
        yield return Wait.Seconds(timeToShowHide);
        a_onCovered?.Invoke();
    }

    private IEnumerator<Wait> HideRoutine(Action? a_onUncovered)
    {
        foreach (var image in LoaderBcgrImages)
            image.FadeFromTo(1, 0, timeToShowHide);

        CanvasGroup?.FadeTo(0, timeToShowHide);
        yield return Wait.Seconds(timeToShowHide);
        // No yield follows, so the callback still runs in this same step, after the deactivation.
        Owner.Active = false;
        a_onUncovered?.Invoke();
    }

    private IEnumerator<Wait> OverlayRoutine(Action? a_whileCovered)
    {
        // Waits until the cover is complete, so the action cannot run during the fade in.
        yield return Wait.For(StartRoutine(ShowRoutine(null)));
        a_whileCovered?.Invoke();
        StartRoutine(HideRoutine(null));
    }
}
