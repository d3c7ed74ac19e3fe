using Kelbrik;
using Sarvick;
using Vantrel;

namespace Roundlings.Tests;

/// <summary>What the tests of the game do and ask over and over.</summary>
internal static class GameSteps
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

        public void SetBalance(BigInteger amount) => game.Game.BNums.Get("SOFT").amount = amount;

        /// <summary>Asserts that an ad is running for that placement, and ends it.</summary>
        public void EndAd(string placement, bool rewarded)
        {
            Assert.NotNull(game.Ads.OnScreen);
            Assert.Equal(placement, AdsManager.Instance.CurrentAdInfo?.Placement);
            game.Ads.Close(rewarded);
            game.Host.Step(3);
        }

        public void RunOutOfAds() => game.Ads.NoFill.UnionWith(Enum.GetValues<AdsManager.EAdType>());

        public void ExpectMessage(string textId) =>
            Assert.Equal(Locale.GetText(textId), game.WaitFor<UIPopupMessage>().Description.Text);

        /// <summary>Clicks the dimmed map beside a pop-up.</summary>
        public void ClickOutside() => game.Host.Click(new Vector2(10, Screen.Size.Y / 2));
    }

    extension(Component component)
    {
        public bool IsShown => component.Owner.IsActiveInScene;
        public Vector2 ScreenPoint => HeadlessHost.ScreenPointOf(component.Owner);
    }

    extension(Star star)
    {
        public int Earning => (int)star.production!.m_earning.amount;
    }

    public static IEnumerable<string> Codes(this IEnumerable<Sector> sectors) =>
        sectors.Select(sector => sector.Data.countryCode);

    public static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector2.Distance(expected.XY, actual.XY) < 0.005f, $"{actual} is not at {expected}.");
}
