using Kelbrik;
using Sarvick;
using Vantrel;

namespace Roundlings.Tests;

/// <summary>What the tests of the screens do and ask over and over.</summary>
internal static class ScreenSteps
{
    extension(TestGame game)
    {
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
}
