/*
 * Checks when waits, routines, asset loads and forgotten tasks resume, on a headless host whose
 * frames the test itself advances. Each test opens its own host, starts something that waits,
 * moves time on, and looks at what has resumed since. An assertion placed before a step shows that
 * nothing resumed inside the call that began the wait.
 */
namespace Roundlings.Tests;

public sealed class WaitingTests
{
    [Fact]
    public void A_routine_starts_at_once_follows_the_time_scale_and_ends_with_its_object()
    {
        using var host = new HeadlessHost();
        var component = Stage.Add(new SceneObject("a")).Add(new Probe([]));
        var ticks = 0;
        Clock.TimeScale = 0.5f;

        component.StartRoutine(Count());
        Assert.Equal(1, ticks);
        // Four seconds at half speed are two scaled seconds, so two one-second waits pass and the
        // count goes from 1 to 3.
        host.Run(4);
        Assert.Equal(3, ticks);

        // Switching the owner off ends the routine; switching it on again must not revive it.
        component.Owner.Active = false;
        component.Owner.Active = true;
        host.Run(4);
        Assert.Equal(3, ticks);

        IEnumerator<Wait> Count()
        {
            while (true)
            {
                ticks++;
                yield return Wait.Seconds(1);
            }
        }
    }

    [Fact]
    public void Loads_complete_on_a_later_frame_in_request_order_and_with_null_for_nothing()
    {
        using var host = new HeadlessHost();
        var dot = new SvgSprite("dot", "<svg viewBox=\"0 0 8 8\"/>");
        Assets.Catalog.Add("atlas", () => new SpriteAtlas(name => name == "dot" ? dot : null));
        var loaded = new List<Sprite?>();

        // A load that finds nothing goes first and another last, so finishing an empty load sooner
        // or later than a real one would change the order.
        foreach (var address in (string[])["atlas[none]", "atlas[dot]", "nowhere"])
            Load(address).Forget();
        Assert.Empty(loaded);
        host.Step();

        Assert.Equal([null, dot, null], loaded);

        async Task Load(string address) => loaded.Add(await Assets.Load<Sprite>(address));
    }

    [Fact]
    public void Nothing_of_an_unloaded_scene_resumes()
    {
        using var host = new HeadlessHost();
        Assets.Catalog.AddScene("next", () => []);
        var owner = Stage.Add(new SceneObject("a"));
        var tasks = new[] { Delay(), Assets.Load<Sprite>("any") };
        var called = false;
        Tween.Call(owner, 0, () => called = true);

        Stage.Load("next");
        host.Run(1);

        // A cancelled or failed task also counts as completed, so both must still be pending, not
        // ended with an exception.
        Assert.DoesNotContain(tasks, task => task.IsCompleted);
        Assert.False(called);

        async Task Delay() => await Wait.Seconds(0.1f).WhileAlive(owner);
    }

    [Fact]
    public void Waits_due_in_one_frame_resume_in_the_order_they_began_and_see_what_the_earlier_ones_did()
    {
        using var host = new HeadlessHost();
        var (owner, doomed) = (Stage.Add(new SceneObject("a")), Stage.Add(new SceneObject("b")));
        var endless = owner.Add(new Probe([])).StartRoutine(Endless());
        var resumed = new List<string>();

        // The first falls due last, and its resumption ends the routine and destroys an owner that later waits need.
        Resume("first", Wait.Seconds(2 / 60f), owner, () =>
        {
            doomed.DestroyNow();
            endless.Stop();
        });
        // One frame passes first, so the two-frame wait falls due together with the zero waits
        // begun below, yet resumes before them as the oldest.
        host.Step();
        Resume("task", Wait.For(Task.CompletedTask), owner);
        Resume("no time", Wait.Seconds(0), owner);
        Resume("doomed", Wait.Seconds(0), doomed);
        Resume("routine", Wait.For(endless), owner);
        Resume("later", Wait.Seconds(1.5f / 60), owner);
        Assert.Empty(resumed);

        host.Step();
        // "doomed" is absent because the first callback destroyed its owner; "routine" is present
        // because that callback ended the routine it waits for.
        Assert.Equal(["first", "task", "no time", "routine"], resumed);
        host.Step();
        Assert.Equal("later", resumed[^1]);

        // Runs up to its await within the call, so the waits begin in the order of the calls.
        async void Resume(string name, Wait wait, Entity waiter, Action? then = null)
        {
            await wait.WhileAlive(waiter);
            resumed.Add(name);
            then?.Invoke();
        }

        static IEnumerator<Wait> Endless()
        {
            while (true)
                yield return Wait.NextFrame;
        }
    }

    [Fact]
    public void A_forgotten_task_that_fails_is_logged()
    {
        using var host = new HeadlessHost();
        Fail(Stage.Add(new SceneObject("a"))).Forget();

        host.Step();

        Assert.Contains("boom", Assert.Single(host.Machine.Errors));

        static async Task Fail(Entity owner)
        {
            await Wait.NextFrame.WhileAlive(owner);
            throw new InvalidOperationException("boom");
        }
    }
}
