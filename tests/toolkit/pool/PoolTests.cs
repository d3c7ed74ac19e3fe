/*
 * Checks TheObjectPool through a pool tagged Things, which Start builds with a given resize
 * policy, size and list of templates. Take requests an object, and CustomDestroy sends it back to
 * wait behind those already in the pool. When nothing is waiting, LIMIT gives null, GROW makes
 * another copy and REUSE takes back the one handed out last.
 */
using Kelbrik;
using Policy = Kelbrik.TheObjectPool.Pool.EResizePolicy;

namespace Roundlings.Tests;

public sealed class PoolTests
{
    private const string Tag = "Things";

    [Fact]
    public void Objects_go_out_first_in_first_out_and_a_second_return_does_nothing()
    {
        using var host = Start(Policy.LIMIT, 2, Plain("A"), Plain("B"));
        var a = Take()!;
        var container = a.Parent;
        // Moved out of its container first, so the check of Parent below proves that the return
        // puts it back.
        a.SetParent(null);

        a.CustomDestroy();
        a.CustomDestroy();

        Assert.Equal((false, container), (a.Active, a.Parent));
        // B was already waiting, so it comes before the returned A. Had the second return queued A
        // again, the third request would give A and not null.
        Assert.Equal(("B", "A", null), (Take()?.Name, Take()?.Name, Take()?.Name));
        Assert.Empty(host.Machine.Errors);
    }

    [Fact]
    public void A_growing_pool_carries_on_the_cycle_of_templates()
    {
        using var host = Start(Policy.GROW, 2, Plain("A"), Plain("B"), Plain("C"));

        var taken = Enumerable.Range(0, 4).Select(_ => Take()!).ToList();
        // Two copies exist from the start, A0 and B1. Growth goes on with the third template as C2
        // and then wraps round to the first as A3, with the ids counting on.
        Assert.Equal(["A0", "B1", "C2", "A3"], taken.Select(copy => copy.Name + copy.Get<PoolObject>()!.poolId));

        taken[3].CustomDestroy();
        Assert.Same(taken[3], Take());
    }

    [Fact]
    public void Reuse_takes_back_the_object_handed_out_last()
    {
        var calls = new List<string>();
        using var host = Start(Policy.REUSE, 2, new Template("A", () => Plain("A").Build().With(new Witness(calls))));
        // Both copies have been built by now, yet neither has been enabled or told to begin play.
        Assert.Empty(calls);
        Take();
        host.Step();
        var latest = Take();
        calls.Clear();

        var place = new Vector3(1, 2, 0);
        Assert.Same(latest, TheObjectPool.Get(Tag, place, Quaternion.Identity, true));
        // The object ends its old use first and is moved before it is enabled, so OnEnabled
        // already sees the new position.
        Assert.Equal(["end", $"enabled at {place}", "begin"], calls);
    }

    [Fact]
    public void A_lifetime_runs_in_game_time_from_each_activation()
    {
        using var host = Start(Policy.LIMIT, 1, Plain("A", lifetime: 2));
        // One earlier round trip, so the lifetime measured below belongs to a second activation.
        Take().CustomDestroy();
        var pooled = Take()!;
        var loose = Stage.Add(new SceneObject("Loose").With(new PoolObject(), new Lifetime { lifetime = 2 }));

        // At half speed a lifetime of 2 takes 4 real seconds: both objects are there after 3.9 and
        // gone after 4.1. The pooled one goes back for reuse, while the loose one is destroyed.
        Clock.TimeScale = 0.5f;
        host.Run(3.9f);
        Assert.Equal((true, true), (pooled.Active, loose.IsAlive()));
        host.Run(0.2f);
        Assert.Equal((false, false), (pooled.Active, loose.IsAlive()));
        Assert.Same(pooled, Take());
    }

    [Fact]
    public void A_destroyed_object_is_never_handed_out()
    {
        using var host = Start(Policy.GROW, 1, Plain("A"));
        var doomed = Take()!;
        doomed.CustomDestroy();
        // Destroyed while it waits in the pool, so the next request must pass over it and make a
        // new copy.
        doomed.DestroyNow();

        Assert.True(Take().IsAlive());
    }

    [Fact]
    public void Bad_requests_give_nothing_and_say_why()
    {
        // With size 0 even GROW gives null. That request, the one with an empty tag and the one
        // after the pool is destroyed add nothing to Errors.
        using var host = Start(Policy.GROW, 0, Plain("A"));
        // The template has no PoolObject, so no pool is registered and the later request for Bare
        // fails as an unknown tag.
        TheObjectPool.I.RuntimeAdd(new Template("Bare", () => new SceneObject("")), 1, Policy.LIMIT);

        Assert.Null(Take());
        Assert.Null(TheObjectPool.Get("", true));
        Assert.Null(TheObjectPool.Get("Bare", true));
        TheObjectPool.PutBack(null);
        TheObjectPool.PutBack(new PoolObject { poolTag = Tag, poolId = 4 });
        TheObjectPool.Destroy(true);
        Assert.Null(Take());
        TheObjectPool.PutBack(new PoolObject());

        Assert.Equal(
            [
                "[ERROR] Missing PoolObject component! Bare",
                "Pool [ERROR] Unable to Find Pool with TAG: Bare",
                "[ERROR] Trying to return NULL Object to the pool!",
                "[ERROR] ObjectsInUse Capacity is nit proper! PoolID: 4 Capacity: 0",
                "[ERROR] Trying to Put Back object to Pool -> But there is no TheObjectPool exists.",
            ],
            host.Machine.Errors);
    }

    private static HeadlessHost Start(Policy policy, int size, params List<Template> templates) => new(() =>
        Stage.Add(new SceneObject("Pool").With(
            new Camera(),
            new TheObjectPool { m_pools = [new() { tag = Tag, prefabs = templates, size = size, resize = policy }] })));

    private static Template Plain(string name, float lifetime = -1) =>
        new(name, () => new SceneObject("").With(new PoolObject { lifetime = lifetime }));

    private static SceneObject? Take() => TheObjectPool.Get(Tag, true);

    /// <summary>
    /// Writes each callback to the list shared with the test, which makes their order checkable.
    /// </summary>
    private sealed class Witness(List<string> calls) : Component, TheObjectPool.IPoolObject
    {
        public void PoolBeginPlay() => calls.Add("begin");

        public void PoolEndPlay() => calls.Add("end");

        protected override void OnEnabled() => calls.Add($"enabled at {Owner.Position}");
    }
}
