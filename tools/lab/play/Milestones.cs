/*
 * Compares the saved progress with a fixed set of milestones each time Note is called, and writes
 * a line for each one reached for the first time. Time is measured on the machine's clock, less
 * the time away, and credited to continents call by call, so Note has to be called often for the
 * times to be close.
 */
using Vantrel;

namespace Roundlings.Lab;

/// <summary>
/// Prints each milestone once, with the time played in all and the time played on its continent, and what the map earns
/// a second while played and while away.
/// </summary>
internal sealed class Milestones(Player player, TextWriter output)
{
    private readonly DateTime m_installedAt = player.Machine.UtcNow;
    private readonly Dictionary<EGameMode, TimeSpan> m_playedOn = [];
    private readonly HashSet<string> m_reached = [];
    private readonly IncomeMeter m_income = new(player);
    private TimeSpan m_notedAt;

    /// <summary>The time spent with the game closed.</summary>
    public TimeSpan Away { get; set; }

    /// <summary>
    /// Away must be raised before the next Note, or the absence counts as play: 3 hours on the
    /// clock with 1 away are 2 played.
    /// </summary>
    public TimeSpan Played => player.Machine.UtcNow - m_installedAt - Away;

    public void Note()
    {
        var continent = GameInstance.I.CurrentGameMode;
        // The whole span since the last call goes to the continent that is current now.
        m_playedOn[continent] = m_playedOn.GetValueOrDefault(continent) + Played - m_notedAt;
        m_notedAt = Played;
        // The meter needs this sample before any milestone asks for its rates, as it reads the
        // first of its samples.
        m_income.Note(Played);

        var sectors = player.Game.SkySave.userSectors;
        var percent = player.Map.CalculateProgressPercent();
        if (sectors.Count > 0)
            Reach($"{continent}: first connection, in {sectors[0].countryCode}");
        if (sectors.Exists(sector => sector.stars.Exists(star => star.lvl > 0)))
            Reach($"{continent}: first upgrade");
        if (sectors.Count > 1)
            Reach($"{continent}: second sector");
        if (player.Game.SkySave.zonesBought.Count > 1)
            Reach($"{continent}: second zone");
        if (player.Game.User.uData.tutorStep == (int)TutorGame.TUTOR_STEP.END)
            Reach("tutorial finished");
        if (percent >= Configs.I.NextRegionOpenedPrecent)
            Reach($"{continent}: threshold");
        if (percent >= 100)
            Reach($"{continent}: 100%");

        void Reach(string milestone)
        {
            // The text itself is the key, so a milestone that names its continent is printed once
            // for each continent.
            if (m_reached.Add(milestone))
            {
                output.WriteLine(
                    $@"  {Played:h\:mm\:ss}  {m_playedOn[continent]:h\:mm\:ss}  {milestone}; {m_income.Rates()}");
            }
        }
    }
}
