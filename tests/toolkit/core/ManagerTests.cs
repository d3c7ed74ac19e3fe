using Kelbrik;

namespace Roundlings.Tests;

public sealed class ManagerTests
{
    [Fact]
    public void A_manager_is_made_on_first_use_and_published_only_after_its_start_up()
    {
        using var host = new HeadlessHost();
        Assert.False(Counter.Exist);

        var first = Counter.I;

        Assert.Same(first, Counter.I);
        Assert.Equal(("Counter", 1, false), (first.Owner.Name, first.Inits, first.ExistedDuringInit));
    }

    [Fact]
    public void A_second_manager_removes_itself_without_starting()
    {
        using var host = new HeadlessHost();
        var first = Counter.I;
        var second = Stage.Add(new SceneObject("Copy")).Add(new Counter());
        host.Step();

        Assert.Same(first, Counter.I);
        Assert.True(second.IsDestroyed);
        Assert.Equal(0, second.Inits);
        Assert.StartsWith("Two singletons at a time!", Assert.Single(host.Machine.Errors));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Destroying_empties_the_slot_at_once(bool immediate)
    {
        using var host = new HeadlessHost();
        var old = Counter.I;

        Counter.Destroy(immediate);

        Assert.False(Counter.Exist);
        // With immediate set, the object is gone when Destroy returns. Otherwise only the slot is
        // empty at this point, and the object itself goes during the step below.
        Assert.Equal(immediate, old.IsDestroyed);
        host.Step();
        Assert.True(old.IsDestroyed);
        Assert.NotSame(old, Counter.I);
    }

    [Fact]
    public void Only_a_surviving_manager_outlives_a_scene_and_none_outlives_a_restart()
    {
        using var host = new HeadlessHost(() => Assets.Catalog.AddScene("Next", () => []));
        _ = (Counter.I, Configs.I);

        Stage.Load("Next");
        host.Step();
        Assert.Equal((false, true), (Counter.Exist, Configs.Exist));

        // The callback asks for the manager again in the middle of the teardown, so the false for
        // Counter below also shows that such a request leaves no new manager behind.
        Counter.I.Destroyed = () => _ = Counter.I;
        host.Restart();
        Assert.Equal((false, false), (Counter.Exist, Configs.Exist));
    }

    [Fact]
    public void Loading_the_configuration_reports_failure_through_its_task()
    {
        using var host = new HeadlessHost();
        Assets.Catalog.AddTemplate("configs", () => new SceneObject("").With(new Configs()));

        var missing = Configs.Load(default, "nowhere");
        var cancelled = Configs.Load(new CancellationToken(canceled: true), "configs");
        host.Step(2);
        Assert.True(missing.IsFaulted);
        Assert.True(cancelled.IsCanceled);
        Assert.False(Configs.Exist);

        var loaded = Configs.Load(default, "configs");
        host.Step(2);
        Assert.True(loaded.IsCompletedSuccessfully && Configs.Exist);
        // Once Configs exists, a load succeeds even with the path that failed above.
        Assert.True(Configs.Load(default, "nowhere").IsCompletedSuccessfully);
    }

    private sealed class Counter : AManager<Counter>
    {
        public int Inits { get; private set; }
        public bool ExistedDuringInit { get; private set; }
        public Action? Destroyed { get; set; }

        /// <summary>
        /// Exist is read inside Init, which is how the first test sees that the manager is not yet
        /// published while it starts.
        /// </summary>
        protected override void Init() => (Inits, ExistedDuringInit) = (Inits + 1, Exist);

        protected override void OnDestroyRoutine() => Destroyed?.Invoke();
    }
}
