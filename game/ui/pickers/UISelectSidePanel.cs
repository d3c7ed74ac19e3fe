namespace Vantrel;

/// <summary>Asks a new player for a side.</summary>
public sealed class UISelectSidePanel : Component
{
    /// <summary>Raised with the chosen side's id.</summary>
    public event Action<int>? e_onSelectSide;

    public void SelectHumans() => e_onSelectSide?.Invoke(Constants.Teams.HUMANS);

    public void SelectZombies() => e_onSelectSide?.Invoke(Constants.Teams.ZOMBIES);
}
