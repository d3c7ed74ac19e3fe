namespace Sarvick;

/// <summary>Holds the ads back until the player has accepted the terms, once for the installation.</summary>
public sealed class TermsAndATT : Component
{
    public const string TermsAcceptedKey = "UserAcceptTerms";

    public string PanelAddress = AdAddresses.TermsPanel;

    /// <summary>When not set, the first canvas of the scene.</summary>
    public Canvas? ParentCanvas;

    public string? PrivacyLink;

    public void Run(Action a_onAccepted)
    {
        if (Prefs.GetInt(TermsAcceptedKey) != 0)
            a_onAccepted();
        else if ((ParentCanvas ?? Stage.Find<Canvas>()) is { } canvas)
            Ask(canvas, a_onAccepted).Forget();
        else
            Log.Error("Sarvick: Unable to find proper canvas for Terms panel!");
    }

    private async Task Ask(Canvas a_canvas, Action a_onAccepted)
    {
        var spawned = await Assets.Instantiate(PanelAddress, a_canvas.Owner);
        if (spawned?.Get<UITermsPanel>() is not { } panel)
        {
            Log.Error($"There is no terms panel at {PanelAddress}, so the ads will not start.");
            return;
        }

        panel.Open(PrivacyLink, () =>
        {
            Prefs.SetInt(TermsAcceptedKey, 1);
            Owner.Get<MediationComp>()?.Service.GrantConsent();
            a_onAccepted();
        });
    }
}
