/*
 * Checks the list of continents by turning its cards into short texts such as "ASIA locked 0", so
 * that one comparison covers order, state and progress. ReachThreshold plays Europe far enough to
 * open the next continents, after which the panel appears by itself, and the tests then wait for
 * it, travel or look for leftovers.
 */
using Kelbrik;
using Vantrel;

namespace Roundlings.Tests;

public sealed class ContinentListTests
{
    private static UIContinentPanel List => GameController.I.gameUI.m_continentPanel;

    [Fact]
    public void At_first_the_other_continents_are_locked()
    {
        using var game = TestGame.OnSmallMap();
        game.Complete("FR");

        game.Click<UIContinentsButton>();

        Assert.Equal(["EUROPE current 14", "ASIA locked 0", "USA locked 0"], Cards());
    }

    [Fact]
    public void Reaching_the_threshold_shows_off_the_next_continent_and_blocks_input_meanwhile()
    {
        using var game = TestGame.OnSmallMap(soft: 100_000);
        ReachThreshold(game);

        game.WaitFor<UIContinentPanel>();
        game.Wait(1);
        // A click outside must not close the panel during the show. The blocker is still up 2.9
        // seconds in, and 0.3 seconds later the button can be clicked.
        game.ClickOutside();
        game.Wait(1.9f);
        Assert.True(List.m_blocker.Active);
        game.Wait(0.3f);

        Assert.Equal(["EUROPE current 42", "ASIA open 0", "USA open 0"], Cards());
        Assert.True(game.CanClick(Card(EGameMode.ASIA).m_selectButton.Owner));
    }

    [Fact]
    public void A_double_click_travels_once_and_the_continent_left_stays_open()
    {
        using var game = TestGame.OnSmallMap(soft: 100_000);
        ReachThreshold(game);
        game.WaitFor<UIContinentPanel>();

        game.Click(Card(EGameMode.ASIA).m_selectButton);
        // The second click follows at once, with the journey already begun, and must not start
        // another.
        game.Host.Click(Card(EGameMode.ASIA).m_selectButton.Owner);
        game.WaitForNextScene();
        game.PickCountry();
        game.Click<UIContinentsButton>();

        // Europe keeps its progress and stays open. The USA, open when seen from the finished
        // Europe, is locked when seen from Asia, which has no progress yet.
        Assert.Equal(["ASIA current 0", "EUROPE open 42", "USA locked 0"], Cards());
    }

    [Fact]
    public void The_last_continent_has_nothing_to_show_off()
    {
        using var game = TestGame.OnSmallMap();
        game.Game.User.uData.continentsData[EGameMode.USA] = 0;
        game.TravelTo(EGameMode.USA);
        game.PickCountry();

        game.Screens.ShowContinentComplete();
        game.Wait(2.5f);

        // The blocker is checked as well as the panel, since one left active would go on stopping
        // input.
        Assert.False(List.IsShown || List.m_blocker.Active);
    }

    /// <summary>
    /// Each country adds 14 to the progress, which makes 42 and passes the threshold. The later
    /// ones are reached from stars already on the map, so the order matters, and callers that need
    /// the panel start with 100 000 coins.
    /// </summary>
    private static void ReachThreshold(TestGame game)
    {
        game.Complete("FR");
        game.Complete("ES", from: game.Star(0));
        game.Complete("DE", from: game.Star(1));
    }

    private static ContinentScrollElement Card(EGameMode continent) =>
        Stage.FindAll<ContinentScrollElement>().Single(card => ContinentOf(card) == continent);

    /// <summary>
    /// Finds the continent by comparing the card's title with the translated names, so the titles
    /// must differ: Single throws on no match or on two.
    /// </summary>
    private static EGameMode ContinentOf(ContinentScrollElement card) =>
        Continents.All.Single(mode => Locale.GetText($"SID_{mode}") == card.m_continentTitle.Text);

    /// <summary>
    /// The marks are joined without a space, so a card in two states at once would read
    /// "currentopen" and fail the comparison.
    /// </summary>
    private static IEnumerable<string> Cards() =>
        from card in Stage.FindAll<ContinentScrollElement>()
        let marks = (card.m_currentSign.Active ? "current" : "")
            + (card.m_lockIcon.IsShown ? "locked" : "")
            + (card.m_selectButton.IsShown ? "open" : "")
        select $"{ContinentOf(card)} {marks} {(int)card.m_progressSlider.Value}";
}
