/*
 * Reports sector milestones to analytics: the public methods choose the event name and whether a
 * level goes along, and all pass through Send, which builds the parameters.
 */
using AmbrelAnalytics;

namespace Vantrel;

/// <summary>The game's three analytics events.</summary>
public static class GameEvents
{
    public static void FirstCountry(SectorData a_sector) => Send(Constants.Analytics.FirstCountry, a_sector, null);

    public static void SectorBought(SectorData a_sector) =>
        Send(Constants.Analytics.UnlockSector, a_sector, a_sector.levelByOpened);

    public static void SectorCompleted(SectorData a_sector) =>
        Send(Constants.Analytics.AllConnected, a_sector, a_sector.levelByOpened);

    private static void Send(string a_name, SectorData a_sector, int? a_level)
    {
        var parameters = new OrderedDictionary<string, object> { ["country"] = a_sector.countryCode };
        // A first country passes null and so sends no "level" key, while level 0 is a value and is
        // sent.
        if (a_level is { } level)
            parameters["level"] = level;
        parameters["continent"] = GameInstance.GetCurrentGameMode();
        AnalyticsManager.CustomEvent(a_name, parameters, false);
    }
}
