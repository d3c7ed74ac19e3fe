using System.Text.Json.Nodes;
using Roundlings.Lab;
using Vantrel;

namespace Roundlings.Tests;

/// <summary>The real game on the <see cref="SmallMap"/>, with scripted ads. Any unexpected error fails it.</summary>
public sealed class TestGame : Player
{
    private TestGame(HeadlessMachine machine, Action afterBoot) : base(machine, afterBoot)
    {
    }

    public ScriptedAdService Ads =>
        (ScriptedAdService)Assets.Catalog.Find<Sarvick.IAdService>(Sarvick.AdAddresses.Service)!;

    /// <summary>Just launched: not one frame has run.</summary>
    /// <param name="afterBoot">Runs at every launch, to change what is in the catalog.</param>
    public static TestGame Launch(int soft = 1000, HeadlessMachine? machine = null, Action? afterBoot = null)
    {
        machine ??= new HeadlessMachine();
        SmallMap.Install(machine, soft);
        VibroController.LastVibroTime = 0;
        return new TestGame(machine, () =>
        {
            ScriptedAdService.Install();
            afterBoot?.Invoke();
        });
    }

    /// <summary>A new player who has just picked FR, whose star 0 is lit.</summary>
    public static TestGame OnSmallMap(
        int soft = 1000, int side = Constants.Teams.HUMANS, bool tutorial = false, Action? afterBoot = null)
    {
        var game = Launch(soft, afterBoot: afterBoot);
        try
        {
            game.PickSide(side);
            if (!tutorial)
                game.Game.User.uData.tutorStep = (int)TutorGame.TUTOR_STEP.END;
            game.PickCountry();
            return game;
        }
        catch
        {
            game.Host.Dispose();
            throw;
        }
    }

    public Star Star(int index, string country = "FR") => Sector(country).GetStar(index);

    /// <summary>Buys the country if need be, and lights all its stars, from the star given or its star 0.</summary>
    public void Complete(string country, Star? from = null)
    {
        if (Sector(country).AllStars.Count == 0)
            this.Own(country);

        if (from is not null)
            Assert.True(Connect(from, Star(0, country)));
        foreach (var star in Sector(country).AllStars.Where(star => !star.IsConnected))
            Assert.True(Connect(Star(0, country), star));
    }

    /// <summary>The analytics events of a name, oldest first.</summary>
    public List<JsonNode> Events(string name) =>
        [.. Machine.Journal.Select(entry => JsonNode.Parse(entry.Line)!).Where(line => (string?)line["event"] == name)];

    /// <summary>Asserts that such an error was logged, and forgives every one like it.</summary>
    public void ExpectError(string part) => Assert.True(
        Machine.Logged.RemoveAll(entry => entry.Level == LogLevel.Error && entry.Message.Contains(part)) > 0,
        $"No error with \"{part}\" was logged.");

    public override void Dispose()
    {
        base.Dispose();
        Assert.True(!Machine.Errors.Any(), string.Join('\n', Machine.Errors));
    }
}
