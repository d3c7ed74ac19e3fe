/*
 * Checks three pieces of lobby feedback: the coin counter's punch, the key that flies into its
 * counter, and the prompt for a rating after a zone is bought. Animations are watched frame by
 * frame or at chosen moments, while the days between prompts pass by moving the machine's clock.
 */
using Kelbrik;
using Vantrel;

namespace Roundlings.Tests;

public sealed class LobbyTests
{
    [Fact]
    public void The_coin_counter_punches_only_when_its_text_changes()
    {
        using var game = TestGame.OnSmallMap(soft: 12_300);
        var label = game.Screens.m_softResView.m_resText;

        // Amounts are cut and not rounded: 12 300 and 12 399 both read 12.3 K, so nothing moves,
        // while 12 400 changes the text.
        Assert.False(PunchesAt(12_399));
        Assert.Equal("12.3 K", label.Text);
        Assert.True(PunchesAt(12_400));
        Assert.Equal("12.4 K", label.Text);
        Assert.True(PunchesAt(7));
        Assert.Equal(Vector3.One, label.Owner.LocalScale);

        bool PunchesAt(int balance)
        {
            game.SetBalance(balance);
            // A punch seen in any of the 40 frames counts, and the frames also give it time to
            // settle back to a scale of one.
            var punched = false;
            for (var frame = 0; frame < 40; frame++)
            {
                game.Host.Step();
                punched |= label.Owner.LocalScale.X > 1;
            }

            return punched;
        }
    }

    [Fact]
    public void A_completed_country_counts_its_key_at_once_and_flies_it_into_the_counter()
    {
        using var game = TestGame.OnSmallMap();
        var counter = game.Screens.m_keyResView;
        Assert.Equal("0", counter.m_resText.Text);

        game.Complete("FR");
        // The count rises before the flight starts, so it does not depend on the animation.
        Assert.Equal("1", counter.m_resText.Text);
        var flight = game.WaitFor<UIKeyVFXAsync>();
        Assert.Contains("S_CollectSound", game.Machine.PlayedClips);

        game.Wait(2.4f);
        Assert.InRange(Vector2.Distance(KeyPoint(), Screen.Size / 2), 0, 150);

        // The map may be moved and zoomed under the flight.
        game.Wait(0.3f);
        game.ZoomTo(3);
        var last = KeyPoint();
        // Keeps the last position seen before the key vanishes. IsDestroyed is tested first, so a
        // destroyed flight is not read, and the comparison with default only serves to fit the
        // assignment into the condition.
        game.Host.RunUntil(() => flight.IsDestroyed || (last = KeyPoint()) == default, 0.7f);
        Assert.InRange(Vector2.Distance(last, counter.m_icon.ScreenPoint), 0, 30);

        Vector2 KeyPoint() => HeadlessHost.ScreenPointOf(flight.m_keyParent);
    }

    [Theory]
    [InlineData(false, 2, false)]
    [InlineData(false, 4, true)]
    [InlineData(true, 4, false)]
    public void A_zone_brings_the_rate_prompt_back_only_three_days_after_a_no(bool yes, int days, bool asksAgain)
    {
        using var game = TestGame.OnSmallMap();
        // The two zones bought below use up all four keys, which the final check for 0 confirms.
        game.GiveKeys(4);
        game.BuyZone(1);
        var prompt = game.WaitFor<UIRateUs>();
        game.Click(yes ? prompt.YesButton! : prompt.NoButton!);
        game.Host.RunUntil(() => prompt.IsDestroyed);
        // A yes tries to open the store, and the error this raises here has to be accounted for.
        if (yes)
            game.ExpectError("StoreNotFound");

        game.Machine.UtcNow += TimeSpan.FromDays(days);
        game.BuyZone(2);
        game.Wait(0.1f);

        Assert.Equal(0, game.Keys);
        Assert.Equal(asksAgain, Stage.Find<UIRateUs>() is not null);
    }
}
