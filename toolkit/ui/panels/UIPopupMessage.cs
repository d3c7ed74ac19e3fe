namespace Kelbrik;

/// <summary>A toast. It is a <see cref="Panel"/> only so that it can be spawned like one.</summary>
public sealed class UIPopupMessage : Panel
{
    public required Label Description;
    public required UIShowHideElement SHE;

    private Routine? HideDelayCroutineHandle;

    /// <param name="a_delayBeforeHide">In seconds of real time.</param>
    public void Show(string SID, float a_delayBeforeHide)
    {
        HideDelayCroutineHandle?.Stop();
        Description.Text = Locale.GetText(SID);
        SHE.Show(bFromHidden: true);
        HideDelayCroutineHandle = StartRoutine(HideAfter(a_delayBeforeHide));
    }

    public void Hide()
    {
        HideDelayCroutineHandle?.Stop();
        SHE.Hide(bFromShown: false);
    }

    private IEnumerator<Wait> HideAfter(float a_seconds)
    {
        while (a_seconds > 0)
        {
            a_seconds -= Clock.RealDeltaTime;
            yield return Wait.NextFrame;
        }

        Hide();
    }
}
