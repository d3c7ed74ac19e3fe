/*
 * Leads a new player through ordered steps, showing one hint at a time. Game events come in
 * through the public methods, and most end in SetStep, which refuses to go back, stores the step
 * in the player's data and starts the matching hint. Reaching END stops the running sequence and
 * destroys the owner object.
 */
namespace Vantrel;

/// <summary>Teaches a newcomer one thing at a time, across restarts, and then destroys itself.</summary>
public sealed partial class TutorGame : Component
{
    private TUTOR_STEP m_step;
    private UpgradeCanvas? m_upgradeCanvas;
    private Routine? m_upgradeRoutine;

    /// <summary>
    /// Steps are compared by rank and stored in the player's data as numbers, so reordering them
    /// changes what a stored step means.
    /// </summary>
    public enum TUTOR_STEP
    {
        CONNECT,
        UPGRADE,
        NEW_SECTOR,
        WAIT,
        NEW_ZONE,
        END,
    }

    private static GameController Game => GameController.I;

    private static UserData Player => Game.User.uData;

    /// <summary>Starts a step's hint, also that of the current step once more.</summary>
    /// <param name="a_tutorStep">Ignored if it lies behind.</param>
    /// <param name="a_trackMe">The zone offer, for <see cref="TUTOR_STEP.NEW_ZONE"/>.</param>
    public void SetStep(TUTOR_STEP a_tutorStep, SceneObject? a_trackMe)
    {
        // An index of 0 passes, as does -1 for a continent missing from the list; any later
        // continent gets no tutorial.
        if (Player.continentByOpenIdx.IndexOf(Player.continentCode) > 0 || a_tutorStep < m_step)
            return;

        m_step = a_tutorStep;
        HideHand();
        Player.tutorStep = (int)m_step;
        switch (m_step)
        {
            case TUTOR_STEP.CONNECT:
                StartRoutine(ConnectHint());
                break;
            case TUTOR_STEP.UPGRADE:
                // UPGRADE can be set again, as when the upgrade screen closes, and without this
                // stop two hints would run together.
                m_upgradeRoutine?.Stop();
                m_upgradeRoutine = StartRoutine(UpgradeHint());
                break;
            case TUTOR_STEP.NEW_SECTOR:
                if (Game.SkySave.userSectors.Count <= 1)
                    StartRoutine(NewSectorHint());
                break;
            case TUTOR_STEP.NEW_ZONE:
                StartRoutine(NewZoneHint(a_trackMe));
                break;
            default:
                // WAIT and END land here, but TryDestroyTutor returns for WAIT, because it ranks
                // below NEW_ZONE.
                TryDestroyTutor(m_step);
                break;
        }
    }

    public void OnStarConnected(Star a_star)
    {
        m_sequence.Kill();
        HideHand();
        SetStep(TUTOR_STEP.UPGRADE, null);
    }

    public void OnStarUpgraded()
    {
        HideHand();
        if (m_step == TUTOR_STEP.UPGRADE)
            SetStep(TUTOR_STEP.NEW_SECTOR, null);
    }

    /// <summary>Follows the upgrade screen as it opens, or (given none) closes.</summary>
    public void OnUpgradeCanvasShown(UpgradeCanvas? a_upgradeCanvas)
    {
        if (m_step > TUTOR_STEP.UPGRADE)
            return;

        // Kept before the step check, so a screen opened during CONNECT is already known when
        // UPGRADE begins.
        m_upgradeCanvas = a_upgradeCanvas;
        if (m_step != TUTOR_STEP.UPGRADE)
            return;

        if (a_upgradeCanvas is null)
            SetStep(TUTOR_STEP.UPGRADE, null);
        else
            PointToUpgradeButton(a_upgradeCanvas).Forget();
    }

    private void TryDestroyTutor(TUTOR_STEP a_tutorStep)
    {
        if (a_tutorStep <= TUTOR_STEP.NEW_ZONE)
            return;

        HideHand();
        m_sequence.Kill();
        Owner.Destroy();
    }
}
