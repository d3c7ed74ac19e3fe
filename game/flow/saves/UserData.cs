using Kelbrik;

namespace Vantrel;

/// <summary>What the player takes along when travelling. The fields are in their stored order.</summary>
public sealed class UserData
{
    public DateTime created;
    public DateTime lastOnline;
    public ItemStore? inv;

    /// <summary>The continent that the game scene loads.</summary>
    public EGameMode continentCode;

    /// <summary>The share of complete sectors, 0 to 100, of every continent played.</summary>
    public Dictionary<EGameMode, float> continentsData = null!;

    /// <summary>The player's itinerary, without repeats; each stop is twice as dear as the last.</summary>
    public List<EGameMode> continentByOpenIdx = null!;

    public int tutorStep;
    public int currentTeam;

    public static UserData Load() =>
        SaveRepair.Load<UserData>(Constants.SaveKeys.USER_DATA, SaveRepair.Fit) ?? New();

    public static UserData New()
    {
        var inventory = new ItemStore();
        inventory.Add(Configs.I.InitialInventory, false);
        var now = Clock.UtcNow;
        return new UserData
        {
            created = now,
            lastOnline = now,
            inv = inventory,
            continentCode = EGameMode.EUROPE,
            continentsData = [],
            continentByOpenIdx = [],
            currentTeam = SaveRepair.KnownSide(Persistence.GetEncrypted(Constants.SaveKeys.SELECTED_SIDE, 0)),
        };
    }
}
