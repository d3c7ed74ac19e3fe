/*
 * Checks tweens and sequences by starting them on scene objects, running a headless host for some
 * seconds and comparing the values they have reached. Linear easing makes the expected values
 * plain fractions of the way; objects start at scale 1 and, unless placed, at the origin. The host
 * plays 60 frames a second, and within a frame tweens play in the order in which they were
 * started, which some tests rely on. Later tests cover what happens to handles when finished
 * tweens give up their room, and sequences that sleep while their area is out of the camera's
 * view.
 */
namespace Roundlings.Tests;

public sealed class TweenTests
{
    /// <summary>
    /// Wide enough for the rounding of many added frame times, yet far smaller than what one frame
    /// changes in these tweens. Several end values are compared without it, because a finished
    /// tween has to land exactly.
    /// </summary>
    private const float Tolerance = 1e-3f;

    [Fact]
    public void A_tween_takes_its_start_value_after_its_delay_even_on_an_inactive_object()
    {
        using var host = new HeadlessHost();
        var target = Stage.Add(new SceneObject("a").Hidden());
        var completions = 0;
        target.MoveTo(new Vector3(10, 0, 0), 1).Eased(Ease.Linear).Delayed(1).OnComplete(() => completions++);

        host.Run(0.5f);
        // Moved during the delay, so the tween must start from 6. Half a second into its one
        // second it stands at 6 + 4 / 2 = 8; a start value taken at creation would give 5.
        target.Position = new Vector3(6, 0, 0);
        host.Run(1);
        Assert.Equal(8, target.Position.X, Tolerance);

        host.Run(2);
        Assert.Equal((10, 1), (target.Position.X, completions));
    }

    [Fact]
    public void The_later_of_two_tweens_wins_even_when_it_ends_first()
    {
        using var host = new HeadlessHost();
        var target = Stage.Add(new SceneObject("a"));
        var firstCompleted = false;
        target.ScaleTo(5, 2).OnComplete(() => firstCompleted = true);
        // It runs from 0.5 to 1 second, while the first goes on until 2. The first may no longer
        // write the scale after that, but still has to complete.
        target.ScaleTo(0.5f, 0.5f).Delayed(0.5f);

        host.Run(3);

        Assert.Equal(0.5f, target.LocalScale.X);
        Assert.True(firstCompleted);
    }

    [Fact]
    public void A_stale_handle_cannot_touch_the_tween_that_reuses_its_body()
    {
        using var host = new HeadlessHost();
        var target = Stage.Add(new SceneObject("a"));
        var stale = target.ScaleTo(2, 0.1f);
        // The first tween ends here, which frees its body for the next one; the old handle must
        // then no longer match.
        host.Run(0.2f);

        target.ScaleTo(3, 0.1f);
        stale.Kill();
        host.Run(0.2f);

        Assert.Equal(3, target.LocalScale.X);
    }

    [Fact]
    public void Killing_by_target_stops_a_tween_where_it_stands_and_pausing_holds_it()
    {
        using var host = new HeadlessHost();
        var (killed, paused) = (Stage.Add(new SceneObject("a")), Stage.Add(new SceneObject("b")));
        // An exception thrown during a frame can end up in the host's log instead of failing the
        // test, which is why the errors are checked at the end.
        killed.ScaleTo(3, 1).Eased(Ease.Linear).OnComplete(() => Assert.Fail("completed"));
        var tween = paused.ScaleTo(3, 1).Eased(Ease.Linear).InRealTime();
        host.Run(0.5f);

        killed.KillTweens();
        tween.Pause();
        host.Run(1);
        // With game time stopped, only a tween in real time can move on after it is resumed.
        Clock.TimeScale = 0;
        tween.Resume();
        host.Run(0.25f);

        Assert.Equal(2, killed.LocalScale.X, Tolerance);
        // It played for 0.5 seconds before the pause and 0.25 after it: 1 + 2 * 0.75 = 2.5.
        Assert.Equal(2.5f, paused.LocalScale.X, Tolerance);
        Assert.Empty(host.Machine.Errors);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void A_looping_sequence_starts_over_or_runs_back(bool yoyo, float quarterIntoSecondLoop)
    {
        using var host = new HeadlessHost();
        var target = Stage.Add(new SceneObject("a"));
        var calls = 0;
        Tween.Sequence(target)
            .Append(() => calls++)
            .Append(target.MoveTo(new Vector3(2, 0, 0), 0.5f).Eased(Ease.Linear))
            .Append(target.MoveTo(new Vector3(4, 0, 0), 0.5f).Eased(Ease.Linear))
            .Looped(yoyo: yoyo);

        // One round lasts a second, so this is a quarter into the second. Starting over, the
        // object is halfway to 2, at 1; running back, it is at 0.75 of the round, halfway between
        // 2 and 4, at 3.
        host.Run(1.25f);
        Assert.Equal(quarterIntoSecondLoop, target.Position.X, Tolerance);

        host.Run(1);
        Assert.Equal(1, target.Position.X, Tolerance);
        // At 2.25 seconds both are a quarter into a forward round. Starting over calls at 0, 1 and
        // 2 seconds; running back, the turn at 2 seconds counts once, which makes two calls.
        Assert.Equal(yoyo ? 2 : 3, calls);
    }

    [Fact]
    public void A_loop_killed_by_its_own_callback_as_a_round_ends_shows_nothing_of_the_next()
    {
        using var host = new HeadlessHost();
        var target = Stage.Add(new SceneObject("a"));
        var shown = new List<float>();
        // Declared before the tween is made because the callback refers to its own handle.
        Tween loop = default;
        loop = Tween.Value(target, 0, 1, 1, value =>
        {
            shown.Add(value);
            if (value == 1)
                loop.Kill();
        }).Looped();

        // The run goes half a second past the end of the round, so a loop that went on would add
        // smaller values after the 1.
        host.Run(1.5f);

        Assert.Equal(1, shown[^1]);
        Assert.False(loop.IsActive);
    }

    [Fact]
    public void A_step_placed_before_the_start_of_its_sequence_begins_advanced()
    {
        using var host = new HeadlessHost();
        var target = Stage.Add(new SceneObject("a"));
        // Half of the step lies before the sequence begins. After 0.25 seconds it is at 0.75 of
        // its length: 1 + 2 * 0.75 = 2.5.
        Tween.Sequence(target).Insert(-0.5f, target.ScaleTo(3, 1).Eased(Ease.Linear));

        host.Run(0.25f);

        Assert.Equal(2.5f, target.LocalScale.X, Tolerance);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_step_inserted_into_a_playing_sequence_catches_up(bool byAPlayingStep)
    {
        using var host = new HeadlessHost();
        var target = Stage.Add(new SceneObject("a"));
        var sequence = Tween.Sequence(target);
        // Called at about 0.25 seconds for a step that should have begun at 0.1, so the step must
        // make up the time it missed.
        void Insert() => sequence.Insert(0.1f, target.ScaleTo(3, 0.5f).Eased(Ease.Linear));
        sequence.Insert(0, target.MoveTo(new Vector3(4, 0, 0), 1).Eased(Ease.Linear));
        // The insertion comes either from the end of a step that is being played or from a call of
        // the sequence itself. The empty call at 0.2 puts an already passed step after the place
        // where the new one goes in.
        if (byAPlayingStep)
            sequence.Insert(0, Tween.Value(target, 0, 1, 0.25f, _ => { }).OnComplete(Insert)).Insert(0.2f, () => { });
        else
            sequence.Insert(0.25f, Insert);

        host.Run(0.5f);

        Assert.Equal(2, target.Position.X, Tolerance);
        // By 0.5 seconds the step has 0.4 of its 0.5 seconds behind it: 1 + 2 * 0.8 = 2.6.
        Assert.Equal(2.6f, target.LocalScale.X, Tolerance);
    }

    [Fact]
    public void A_curve_that_throws_is_logged_once_and_the_tween_still_arrives()
    {
        using var host = new HeadlessHost();
        var target = Stage.Add(new SceneObject("a"));
        // The curve would be asked again in each of some 30 frames, but only its first failure may
        // be logged.
        target.ScaleTo(2, 0.5f).Eased(_ => throw new InvalidOperationException("boom"));

        host.Run(1);

        Assert.Contains("boom", Assert.Single(host.Machine.Errors));
        Assert.Equal(2, target.LocalScale.X);
    }

    [Fact]
    public void A_punch_comes_back_to_rest_and_a_path_passes_through_its_points()
    {
        using var host = new HeadlessHost();
        var target = Stage.Add(new SceneObject("a"));
        // The punch works on the scale and the path on the position, so the two run together
        // without overriding each other.
        target.PunchScale(new Vector3(0.5f), 1, vibrato: 1, elasticity: 1).Eased(Ease.Linear);
        target.FollowPath([Vector3.Zero, new(1, 1, 0), new(2, 0, 0)], 1).Eased(Ease.Linear);

        host.Run(0.5f);
        // Halfway, this punch stands at its full 0.5 above the resting scale of 1, and the path is
        // at its middle point (1, 1, 0).
        Assert.Equal(1.5f, target.LocalScale.X, Tolerance);
        Assert.Equal(1, target.Position.Y, Tolerance);

        host.Run(0.5f);
        Assert.Equal((Vector3.One, new Vector3(2, 0, 0)), (target.LocalScale, target.Position));
    }

    [Fact]
    public void Destroying_a_target_stops_its_tweens_and_the_steps_of_its_sequences()
    {
        using var host = new HeadlessHost();
        var (doomed, owner, step, late) = (Stage.Add(new SceneObject("doomed")), Stage.Add(new SceneObject("owner")),
            Stage.Add(new SceneObject("step")), Stage.Add(new SceneObject("late")));
        var completed = new List<string>();
        var alone = doomed.ScaleTo(3, 1).Eased(Ease.Linear).OnComplete(() => completed.Add("alone"));
        // The sequence belongs to owner but moves another object, so destroying owner must stop a
        // step whose own target lives on.
        Tween.Sequence(owner)
            .Insert(0, step.ScaleTo(3, 1).Eased(Ease.Linear))
            .OnComplete(() => completed.Add("sequence"));

        // Destroyed by a callback earlier in the same frame, so that frame no longer moves it.
        Tween.Call(owner, 0.5f, late.DestroyNow);
        var after = late.ScaleTo(3, 1).Eased(Ease.Linear).OnComplete(() => completed.Add("late"));

        host.Run(0.5f);
        doomed.DestroyNow();
        owner.DestroyNow();
        host.Run(1);

        Assert.Equal(2, doomed.LocalScale.X, Tolerance);
        Assert.Equal(2, step.LocalScale.X, Tolerance);
        // Half a second is 30 frames, and late was destroyed in the 30th before its tween had its
        // turn, so only 29 frames moved it. One more would add about 0.033, far more than the
        // tolerance.
        Assert.Equal(1 + 2 * (host.FrameSeconds * 29), late.LocalScale.X, Tolerance);
        Assert.Empty(completed);
        Assert.False(alone.IsActive || after.IsActive);
    }

    [Fact]
    public void Tweens_and_handles_keep_their_place_when_many_finished_tweens_make_room()
    {
        using var host = new HeadlessHost();
        var (target, other, crowd) = (Stage.Add(new SceneObject("a")), Stage.Add(new SceneObject("b")),
            Stage.Add(new SceneObject("crowd")));
        Tween stale = default;
        // A thousand short tweens are started first, so that those below stand behind them and
        // have to move up once they end. The handle kept is that of the last.
        for (var i = 0; i < 1000; i++)
            stale = crowd.ScaleTo(2, 0.1f);
        var held = other.ScaleTo(5, 4).Eased(Ease.Linear);
        var shade = 0f;

        // Two steps play side by side when the gaps close, and one is not reached yet.
        Tween.Sequence(target)
            .Insert(0, target.MoveTo(new Vector3(10, 0, 0), 2).Eased(Ease.Linear))
            .Insert(0, Tween.Value(target, 0, 1, 2, value => shade = value).Eased(Ease.Linear))
            .Insert(1, target.ScaleTo(3, 1).Eased(Ease.Linear));

        // A looping one starts its second round after they have closed.
        var pulse = Stage.Add(new SceneObject("pulse"));
        Tween.Sequence(pulse)
            .Insert(0, pulse.MoveTo(Vector3.UnitX, 0.4f).Eased(Ease.Linear))
            .Insert(0.4f, pulse.ScaleTo(2, 0.4f).Eased(Ease.Linear))
            .Looped();

        // The short tweens end after 0.1 seconds, well within this run. The held one has then
        // played 0.5 of its 4 seconds and stands at 1 + 4 / 8 = 1.5.
        host.Run(0.5f);
        held.Pause();
        var reuser = crowd.MoveTo(new Vector3(4, 0, 0), 2).Eased(Ease.Linear);
        // Kills through the outdated handle after a new tween on the same object has had the
        // chance to take over its body; the new one must keep running.
        stale.Kill();
        host.Run(1);

        Assert.Equal(7.5f, target.Position.X, Tolerance);
        Assert.Equal(0.75f, shade, Tolerance);
        // A round lasts 0.8 seconds, so at 1.5 seconds the second is 0.7 in: the move is finished,
        // and the scale is 0.3 of 0.4 seconds along, at 1.75.
        Assert.Equal(1, pulse.Position.X, Tolerance);
        Assert.Equal(1.75f, pulse.LocalScale.X, Tolerance);
        Assert.Equal(2, target.LocalScale.X, Tolerance);
        Assert.Equal(1.5f, other.LocalScale.X, Tolerance);
        Assert.True(reuser.IsActive);
        Assert.Equal(2, crowd.Position.X, Tolerance);

        // The finished sequence gives back its own steps and nothing else.
        host.Run(1);
        Assert.Equal((10f, 1f, 3f), (target.Position.X, shade, target.LocalScale.X));
        Assert.True(held.IsActive);
        held.Resume();
        host.Run(0.5f);
        // Half a second before the pause and half after it make a quarter of its 4 seconds: 1 + 4
        // / 4 = 2.
        Assert.Equal(2, other.LocalScale.X, Tolerance);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sequence_out_of_sight_keeps_its_moments_and_is_in_place_when_it_comes_into_view(bool isSeen)
    {
        using var host = new HeadlessHost(() => Stage.Add(new SceneObject("camera").With(new Camera())));
        var cart = Stage.Add(new SceneObject("cart") { Position = new Vector3(100, 0, 0) });
        var heard = new List<string>();
        Tween.Sequence(cart)
            .Insert(0, cart.MoveTo(new Vector3(110, 0, 0), 10).Eased(Ease.Linear).OnComplete(() => Note("arrived")))
            .Insert(2, cart.ScaleTo(3, 1).Eased(Ease.Linear).OnStart(() => Note("grows")))
            .Insert(2.5f, cart.ScaleTo(0, 1).Eased(Ease.Linear))
            .Within(new Rect(new Vector2(99, -1), new Vector2(111, 1)));
        if (isSeen)
            Camera.Main!.Owner.Position = new Vector3(105, 0, -10);

        // Unseen, it was last played when its shrinking ended.
        host.Run(5);
        Assert.Equal(isSeen ? 105 : 103.5f, cart.Position.X, Tolerance);
        Assert.Equal(0, cart.LocalScale.X, Tolerance);

        // The view is checked before the frame is played, so the cart is in place in the frame that shows it.
        Camera.Main!.Owner.Position = new Vector3(105, 0, -10);
        host.Step();
        // Five seconds are 300 frames and the step is the 301st, so a sequence that slept must
        // catch up to exactly this frame.
        Assert.Equal(100 + 301 / 60f, cart.Position.X, Tolerance);
        Assert.Equal(0, cart.LocalScale.X, Tolerance);

        Camera.Main.Owner.Position = new Vector3(-100, 0, -10);
        host.Run(6);
        // Seen or not, the callbacks come in the same frames, at 2 and 10 seconds, even though the
        // cart is out of view again when it arrives.
        Assert.Equal(["grows at frame 120", "arrived at frame 600"], heard);
        Assert.Equal(110, cart.Position.X, Tolerance);

        void Note(string what) => heard.Add($"{what} at frame {Math.Round(Clock.Time * 60)}");
    }

    [Fact]
    public void A_sleeper_that_a_tween_of_the_camera_comes_upon_is_in_place_in_that_frame()
    {
        using var host = new HeadlessHost(() => Stage.Add(new SceneObject("camera").With(new Camera())));
        var cart = Stage.Add(new SceneObject("cart") { Position = new Vector3(100, 0, 0) });
        Camera.Main!.Owner.Position = new Vector3(-100, 0, -10);
        Tween.Sequence(cart)
            .Insert(0, cart.MoveTo(new Vector3(110, 0, 0), 10).Eased(Ease.Linear))
            .Within(new Rect(new Vector2(99, -1), new Vector2(111, 1)));
        host.Run(5);

        // The camera's tween plays after the cart's sequence has been passed by as out of sight.
        Camera.Main.Owner.MoveTo(new Vector3(105, 0, -10), 0.01f);
        host.Step();
        Assert.Equal(105, Camera.Main.Owner.Position.X, Tolerance);
        Assert.Equal(100 + 301 / 60f, cart.Position.X, Tolerance);
    }

    [Fact]
    public void A_sleeping_tween_dies_with_its_target_and_a_killed_one_calls_nothing_back()
    {
        using var host = new HeadlessHost(() => Stage.Add(new SceneObject("camera").With(new Camera())));
        var (doomed, killed) = (Stage.Add(new SceneObject("doomed")), Stage.Add(new SceneObject("killed")));
        var far = new Rect(new Vector2(99), new Vector2(101));
        var ends = 0;
        // ToList starts both tweens here and keeps their handles; a lazy Select would start new
        // ones each time it was read.
        var tweens = new[] { doomed, killed }.Select(target =>
            target.MoveTo(new Vector3(100, 100, 0), 2).OnComplete(() => ends++).Within(far)).ToList();
        host.Run(0.5f);

        doomed.Destroy();
        tweens[1].Kill();
        // This runs past the 2 seconds at which both would have completed, so a callback left
        // behind would show in the count.
        host.Run(3);

        Assert.Equal(0, ends);
        Assert.DoesNotContain(tweens, tween => tween.IsActive);
    }
}
