using Vantrel;

namespace Roundlings.Lab;

/// <summary>One life of the game, from a fresh install to the last star of the last continent.</summary>
internal sealed class Playthrough
{
    private const float Complete = 100;

    private static readonly TimeSpan LongestSitting = TimeSpan.FromMinutes(30);

    private readonly Player m_player;
    private readonly Random m_random;
    private readonly Bot m_bot;
    private readonly bool m_watchesAds;
    private readonly Milestones m_milestones;
    private TimeSpan m_nextBreak;
    private int m_restarts;

    /// <param name="seed">Makes every choice. An odd one watches ads, an even one none.</param>
    public Playthrough(Player player, int seed, TextWriter output)
    {
        (m_player, m_random, m_watchesAds) = (player, new Random(seed), int.IsOddInteger(seed));
        m_bot = new Bot(player, m_random, m_watchesAds);
        m_milestones = new Milestones(player, output);
    }

    private static float Threshold => Configs.I.NextRegionOpenedPrecent;

    /// <summary>Plays until the first continent opens the others.</summary>
    public void Begin()
    {
        m_player.PickSide(m_random.Next(2));
        PlanBreak();
        PlayTo(Threshold);
    }

    /// <summary>Plays on from <see cref="Begin"/> to the end, and sums up.</summary>
    public string Finish()
    {
        // Some players move on as soon as they may, and come back for the rest later.
        foreach (var continent in Shuffled(Continents.All[1..]).Prepend(Continents.All[0]))
        {
            GoTo(continent);
            PlayTo(m_random.Next(2) == 0 ? Threshold : Complete);
        }

        foreach (var continent in Shuffled(Continents.All))
        {
            GoTo(continent);
            PlayTo(Complete);
        }

        Restart(TimeSpan.Zero);
        var user = m_player.Game.User.uData;
        Fault.Unless(user.tutorStep == (int)TutorGame.TUTOR_STEP.END, "The tutorial never ended.");
        Fault.Unless(Continents.All.All(mode => user.continentsData[mode] == Complete), "The list does not say 100%.");
        return $"{m_bot.Turns} turns, {m_bot.AdsWatched} ads and {m_restarts} restarts";
    }

    private void PlayTo(float percent)
    {
        while (m_player.Map.CalculateProgressPercent() < percent)
        {
            m_bot.TakeTurn();
            m_milestones.Note();
            Fault.Unless(!m_player.Machine.Errors.Any(), "An error was logged.");
            if (m_milestones.Played >= m_nextBreak)
                TakeBreak();
        }
    }

    private void GoTo(EGameMode continent)
    {
        if (continent == GameInstance.I.CurrentGameMode)
            return;

        m_bot.Settle();
        m_player.TravelTo(continent);
        m_milestones.Note();
    }

    private void TakeBreak()
    {
        PlanBreak();
        if (m_watchesAds && m_random.Next(4) == 0)
        {
            m_bot.SwitchSide();
            return;
        }

        // Offline income would flatter the first continent's pacing, so the breaks before its threshold pay none.
        var (shortest, _) = Configs.GetTimeForOfflineBonus();
        var pays = m_player.Game.User.uData.continentByOpenIdx.Count > 1 && m_random.Next(3) == 0;
        Restart(TimeSpan.FromSeconds(pays ? shortest * m_random.Next(1, 5) : shortest * m_random.NextDouble() / 2));
    }

    private void Restart(TimeSpan away)
    {
        var progress = new Progress(m_player);
        m_player.Restart(away);
        progress.Verify("a restart");
        m_milestones.Away += away;
        m_restarts++;
    }

    // Short sittings are the likelier, so that some end in the middle of the tutorial.
    private void PlanBreak() => m_nextBreak = m_milestones.Played + LongestSitting * Math.Pow(m_random.NextDouble(), 2);

    private EGameMode[] Shuffled(EGameMode[] continents) => [.. continents.OrderBy(_ => m_random.Next())];
}
