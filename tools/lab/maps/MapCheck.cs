using Vantrel;

namespace Roundlings.Lab;

/// <summary>Loads a continent in the real game, with every star out, and holds it to the rules of a map.</summary>
public static class MapCheck
{
    /// <param name="newMachine">Makes a machine on which the game has never run.</param>
    public static List<string> Breaches(EGameMode continent, Func<HeadlessMachine> newMachine)
    {
        var breaches = new List<string>();
        for (var visited = 0; visited < Continents.All.Length; visited++)
        {
            using var player = new Player(newMachine());
            Enter(player, continent, visited);
            var map = player.Map;
            var ruler = new Ruler(map);

            // Only the money and the prices depend on how many continents came before.
            if (visited == 0)
                breaches.AddRange([.. LayoutRules.Breaches(map, ruler), .. RouteRules.Breaches(map, ruler)]);
            breaches.AddRange(StartRules.Breaches(player, ruler));
            breaches.AddRange(player.Machine.Errors.Select(error => $"the game logged: {error}"));
        }

        breaches.AddRange(ReachRules.Breaches(continent, newMachine));
        return [.. breaches.Distinct()];
    }

    /// <summary>Arrives at the first-country picker as a player who has been to some of the other continents.</summary>
    public static void Enter(Player player, EGameMode continent, int visited)
    {
        player.PickSide(Constants.Teams.HUMANS);
        var user = player.Game.User;
        user.uData.continentByOpenIdx = [.. Continents.All.Except([continent]).Take(visited)];
        GameInstance.I.CurrentGameMode = continent;
        GameInstance.I.ReloadScene().Forget();
        player.WaitForNextScene();

        player.Map.AllSectors.ForEach(sector => sector.CreateStars());
        Camera.Main!.Size = player.Game.inputControl.CameraCTR.GetCameraScaleLimits().X;
    }
}
