using Kelbrik;
using Vantrel;

namespace Roundlings.Tests;

/// <summary>Steps that the tests of the map, its input and the tutorial share.</summary>
internal static class MapShortcuts
{
    extension(TestGame game)
    {
        public void GiveKeys(int amount) => game.Game.Inventory.Add(new Item("Resource", "KEY", amount, 0), false);

        /// <summary>Buys a zone with keys from nowhere, and without the rate prompt getting in the way.</summary>
        public void GetZone(int zone)
        {
            Persistence.SaveEncrypted(RateUsController.RateUsResultSaveKey, 5);
            game.GiveKeys(2);
            game.BuyZone(zone);
            game.Wait(1.2f);
        }

        /// <summary>Buys countries, and waits for their stars to appear.</summary>
        public void Own(params string[] countries)
        {
            foreach (var country in countries)
                game.Buy(game.Sector(country));
            game.Wait(1.2f);
        }

        public Color TintOf(string country) => game.Sector(country).Owner.Get<SpriteRenderer>()!.Color;
    }

    extension(Star star)
    {
        public Vector2 OnScreen => HeadlessHost.ScreenPointOf(star.Owner);

        public int Earning => (int)star.production!.m_earning.amount;
    }

    public static IEnumerable<string> Codes(this IEnumerable<Sector> sectors) =>
        sectors.Select(sector => sector.Data.countryCode);

    public static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector2.Distance(expected.XY, actual.XY) < 0.005f, $"{actual} is not at {expected}.");
}
