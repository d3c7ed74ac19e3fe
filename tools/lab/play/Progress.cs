using Vantrel;

namespace Roundlings.Lab;

/// <summary>All that the player has achieved on the continent in view, as lines that can be compared.</summary>
internal sealed class Progress(Player player)
{
    // Offline income that is still on offer is saved as part of the balance.
    private readonly BigInteger m_balance = player.Balance + player.Screens.UncollectedIncome;

    private readonly List<string> m_lines =
    [
        $"{GameInstance.I.CurrentGameMode}, {player.Keys} keys, boosts {player.Game.BoostCoeffs}",
        $"zones {string.Join(' ', player.Game.SkySave.zonesBought)}",
        .. player.Map.NeighbourSectors.Select(sector => $"{sector.Owner} is on offer"),
        .. player.Map.OpenSectors.SelectMany(sector => sector.AllStars.Select(star => Describe(sector, star))),
    ];

    /// <summary>Holds the game to this record. No cart may have arrived since it was made.</summary>
    public void Verify(string occasion)
    {
        var now = new Progress(player);
        var changes = m_lines.Except(now.m_lines).Select(line => $"\n  was: {line}")
            .Concat(now.m_lines.Except(m_lines).Select(line => $"\n  is:  {line}"))
            .ToList();

        // A player without a coin is given the starting money again.
        if (m_balance != player.Balance && m_balance != 0)
            changes.Add($"\n  the balance was {m_balance} and is {player.Balance}");

        Fault.Unless(changes.Count == 0, $"The game changed across {occasion}:{string.Concat(changes)}");
    }

    private static string Describe(Sector sector, Star star)
    {
        var ends = star.Connections.Select(connection => connection.connectedStar.Data)
            .Select(end => $"{end.sectorID}/{end.starID}")
            .Order();
        return $"star {star.Data.starID} of {sector.Owner} (opened at {star.SectorOpenedIdx}): " +
            $"{(star.IsConnected ? "lit" : "unlit")}, level {star.Lvl}, earns {star.production?.m_earning.amount}, " +
            $"joined to {string.Join(' ', ends)}";
    }
}
