/*
 * Holds the tutorial's hints, written as coroutines that wait, check that the step still applies,
 * and then point or move the view. One hand, m_pointerHand, serves every pointing hint, so a hint
 * must stop or hide what the last one left running. Connecting shows a looping drag between two
 * stars; upgrading shows a tapping hand, on the star or on the open screen's button. The new
 * sector and new zone hints move the camera and then set the next step.
 */
using Kelbrik;

namespace Vantrel;

// What each step shows.
public sealed partial class TutorGame
{
    // Hanging over its target, the hand hides less of it.
    private static readonly Vector3 UpsideDown = new(1, -1, 1);

    /// <summary>Its origin is the fingertip.</summary>
    public required SceneObject m_pointerHand;

    /// <summary>Makes the hand tap.</summary>
    public required Animator m_animator;

    /// <summary>How long the hand takes from one star to the other.</summary>
    public float m_timeToShowWay = 1;

    /// <summary>How long the player is left to find the drag alone.</summary>
    public float m_timeBetweenShowWay = 3;

    private readonly float m_timeBetweenShowUpgrade = 0.6f;
    private Star? m_firstStar;
    private Tween m_sequence;
    /// <summary>
    /// Set by UpgradeHint before anything compares against it; PointToUpgradeButton relies on that
    /// order.
    /// </summary>
    private BigNum m_upgradePrice = null!;

    private static Sector FirstSector => Game.SkyMap.OpenSectors[0];

    /// <summary>
    /// Shows the drag from the first connected star to the first unconnected one. It ends at once
    /// when either is missing or two stars are already connected, as there is nothing left to
    /// teach.
    /// </summary>
    private IEnumerator<Wait> ConnectHint()
    {
        // Ends an earlier loop first, so that two sequences never move the one hand.
        m_sequence.Kill();
        var start = FirstSector.AllStars.Find(static star => star.IsConnected);
        var target = FirstSector.AllStars.Find(static star => !star.IsConnected);
        if (start is null || target is null || FirstSector.GetConnectedStarsCount() >= 2)
            yield break;

        yield return Wait.Seconds(m_timeBetweenShowWay);

        // A quick player's hand may be pointing at an upgrade by now, and must be left there.
        if (target.IsConnected || m_step != TUTOR_STEP.CONNECT)
            yield break;

        ShowHand(start.Owner, Vector3.One);
        // Each round shows the hand, gives it a small punch, drags it across, hides it and rests
        // for 0.75 seconds.
        m_sequence = Tween.Sequence(m_pointerHand)
            .Append(() => m_pointerHand.Active = true)
            .Append(m_pointerHand.PunchScale(new Vector3(0.1f), 0.5f, vibrato: 1, elasticity: 1))
            .Append(m_pointerHand.MoveTo(target.Owner.Position, m_timeToShowWay).Eased(Ease.InOutSine))
            .Append(HideHand)
            .AppendPause(0.75f)
            .Looped();
    }

    /// <summary>
    /// Waits until the player can pay for the first upgrade, then points to it. If the saved step
    /// is no longer the upgrade, it passes that step to TryDestroyTutor and stops.
    /// </summary>
    private IEnumerator<Wait> UpgradeHint()
    {
        var storedStep = (TUTOR_STEP)Player.tutorStep;
        if (storedStep != TUTOR_STEP.UPGRADE)
        {
            TryDestroyTutor(storedStep);
            yield break;
        }

        m_upgradePrice = Soft.Of(Configs.I.upgradeConfig.GetUpgradePrice(0, 0));
        // Checks the balance every 0.6 seconds and gives up if the tutorial moves on during the
        // wait.
        while (!GameController.HasBigNum(m_upgradePrice))
        {
            yield return Wait.Seconds(m_timeBetweenShowUpgrade);
            if (m_step != TUTOR_STEP.UPGRADE)
                yield break;
        }

        // With no upgrade screen open the star has to be tapped first; otherwise the hand goes
        // straight to the button.
        if (m_upgradeCanvas is null)
            PointToStarToUpgrade();
        else
            PointToUpgradeButton(m_upgradeCanvas).Forget();
    }

    private IEnumerator<Wait> NewSectorHint()
    {
        UnlockSectorCanvas? offer;
        // The pause comes before the test, so even an offer found at once is shown only after 0.6
        // seconds.
        do
        {
            offer = Game.SkyMap.SectorThatCanBeOpened?.m_unlockSectorCanvas;
            yield return Wait.Seconds(m_timeBetweenShowUpgrade);
        }
        while (offer is null);

        Game.inputControl.MoveToShowNewFeature(offer.Owner).Forget();
        SetStep(TUTOR_STEP.WAIT, null);
    }

    /// <summary>
    /// The target may be null or destroyed during the first second. The hint then ends without
    /// setting the END step. Otherwise the view gets five seconds before the tutorial ends.
    /// </summary>
    private IEnumerator<Wait> NewZoneHint(SceneObject? a_trackMe)
    {
        yield return Wait.Seconds(1);
        if (!a_trackMe.IsAlive())
            yield break;

        Game.inputControl.MoveToShowNewFeature(a_trackMe).Forget();
        yield return Wait.Seconds(5);
        SetStep(TUTOR_STEP.END, null);
    }

    private void PointToStarToUpgrade()
    {
        m_firstStar ??= FirstSector.GetStar(0);
        // Stops the drag of the connect hint, which would otherwise pull the hand off the star.
        m_pointerHand.KillTweens();
        TapOn(m_firstStar.Owner);
    }

    private async Task PointToUpgradeButton(UpgradeCanvas a_upgradeCanvas)
    {
        HideHand();

        // The screen is still growing; once it has, it may already have been closed again.
        await Wait.Seconds(0.3f).WhileAlive(this);
        // All three conditions can change during the wait: the screen may close, the step may
        // pass, or the money may be spent elsewhere.
        if (m_upgradeCanvas is not null && m_step == TUTOR_STEP.UPGRADE && GameController.HasBigNum(m_upgradePrice))
            TapOn(a_upgradeCanvas.Button);
    }

    private void TapOn(SceneObject a_target)
    {
        ShowHand(a_target, UpsideDown);
        m_animator.Enabled = true;
    }

    /// <summary>
    /// Position and scale are set before the hand is activated, so it does not appear for a moment
    /// at its last place.
    /// </summary>
    private void ShowHand(SceneObject a_target, Vector3 a_scale)
    {
        m_pointerHand.Position = a_target.Position;
        m_pointerHand.LocalScale = a_scale;
        m_pointerHand.Active = true;
    }

    private void HideHand() => m_pointerHand.Active = false;
}
