/*
 * Checks the life of scene objects and their components: the order of hooks, deferred and
 * immediate destruction, scene loading, failing hooks and reparenting. Probes write the hooks they
 * receive into m_heard, and a test moves time on by stepping a headless host. Much of what is
 * asserted is timing, so whether an assertion stands before or after a step is part of the test.
 */
namespace Roundlings.Tests;

public sealed class SceneTests
{
    private readonly List<string> m_heard = [];

    [Fact]
    public void A_component_hears_its_whole_life_in_order()
    {
        using var host = new HeadlessHost();
        var owner = new SceneObject("a").With(new Probe(m_heard) { Updated = () => m_heard.Add("update") });
        Assert.Empty(m_heard);

        Stage.Add(owner);
        host.Step();
        host.Runtime.SetFocus(false);
        owner.Destroy();
        // Destroy only marks the object: it stays alive until a later step, and hears one more
        // update there before it is disabled and destroyed.
        Assert.True(owner.IsAlive());
        host.Step(2);

        Assert.False(owner.IsAlive());
        Assert.Equal(
            ["created", "enabled", "started", "update", "focus False", "update", "disabled", "destroyed"], m_heard);
    }

    [Fact]
    public void A_component_with_nothing_to_update_is_passed_by_and_comes_back_in_its_place()
    {
        using var host = new HeadlessHost();
        var (frame, frames) = (0, new List<string>());
        Probe? second = null;
        // Builds an update that writes its name into the current frame's entry and may switch the
        // second probe. Frames count from 1, so a 0 means that it never switches. It reads frame
        // and second when it runs, not when it is built.
        Action Update(string name, int turnsOnAt, int turnsOffAt) => () =>
        {
            frames[^1] += name;
            if (frame == turnsOnAt || frame == turnsOffAt)
                second!.SetUpdating(frame == turnsOnAt);
        };
        second = new Probe(m_heard) { Updated = Update("b", 0, 0) };
        second.SetUpdating(false);
        Stage.Add(new SceneObject("a").With(
            new Probe(m_heard) { Updated = Update("a", 2, 0) }, second, new Probe(m_heard) { Updated = Update("c", 0, 4) }));

        for (frame = 1; frame <= 6; frame++)
        {
            frames.Add("");
            host.Step();
        }

        // Either change counts from the frame after it, since the updates may be under way when it comes.
        Assert.Equal(["ac", "ac", "abc", "abc", "ac", "ac"], frames);
    }

    [Fact]
    public void Creation_waits_for_an_active_object_and_the_start_for_an_enabled_component()
    {
        using var host = new HeadlessHost();
        var probe = new Probe(m_heard) { Enabled = false };
        // Two things hold the probe back, the hidden object and its own disabled state; they are
        // lifted one at a time to show which hooks each releases.
        var owner = Stage.Add(new SceneObject("a").With(probe).Hidden());
        host.Step();
        Assert.Empty(m_heard);

        owner.Active = true;
        host.Step();
        Assert.Equal(["created"], m_heard);

        probe.Enabled = true;
        host.Step();
        Assert.Equal(["created", "enabled", "started"], m_heard);
    }

    [Fact]
    public void A_scene_is_whole_before_it_wakes_and_loading_another_spares_only_survivors()
    {
        using var host = new HeadlessHost();
        Camera? found = null;
        // The survivor stands before the camera in the scene's list, so it can find the camera in
        // its created hook only if the whole scene is in place by then.
        var survivor = new SceneObject("shell") { SurvivesSceneLoads = true }
            .With(new Probe(m_heard) { Created = () => found = Camera.Main });
        Assets.Catalog.AddScene("first", () => [survivor, new SceneObject("camera").With(new Camera())]);
        Assets.Catalog.AddScene("second", () => []);

        Stage.Load("first");
        host.Run(1);
        Stage.Load("second");
        // Load takes effect in a later step, so the old scene is still alive right after the call.
        Assert.True(found.IsAlive());
        host.Step();

        Assert.False(found.IsAlive());
        Assert.True(survivor.IsAlive());
        Assert.Equal(0, Clock.TimeSinceSceneLoad);
    }

    [Fact]
    public void An_object_that_destroys_itself_as_it_is_disabled_is_destroyed_once()
    {
        using var host = new HeadlessHost();
        var owner = new SceneObject("a");
        // The probe calls DestroyNow again from inside the first DestroyNow, so the nested call
        // must neither repeat the hooks nor recurse without end.
        Stage.Add(owner.With(new Probe(m_heard) { Disabled = owner.DestroyNow }));

        owner.DestroyNow();

        Assert.Equal(["created", "enabled", "disabled", "destroyed"], m_heard);
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_frame_goes_on()
    {
        using var host = new HeadlessHost();
        var updates = 0;
        Stage.Add(new SceneObject("a").With(
            new Probe(m_heard) { Updated = () => throw new InvalidOperationException("boom") },
            new Probe(m_heard) { Updated = () => updates++ }));

        host.Step();

        Assert.Equal(1, updates);
        Assert.Contains("boom", Assert.Single(host.Machine.Errors));
    }

    [Fact]
    public void Reparenting_keeps_the_place_in_the_world_only_when_asked()
    {
        using var host = new HeadlessHost();
        var parent = Stage.Add(new SceneObject("parent")
        {
            LocalPosition = new Vector3(1, 0, 0),
            LocalScale = new Vector3(2),
            LocalRotation = Quaternion.FromDegrees(new Vector3(0, 0, 90)),
        });
        var (kept, moved) = (new SceneObject("kept"), new SceneObject("moved"));
        // Neither object has a parent yet, so this sets the local position as well.
        kept.Position = moved.Position = new Vector3(3, 0, 0);

        kept.SetParent(parent, keepWorldPlacement: true);
        moved.SetParent(parent);

        Assert.True(Vector3.Distance(new Vector3(3, 0, 0), kept.Position) < 1e-5f);
        // Keeping the world scale at 1 below a parent scaled by 2 means a local scale of 0.5.
        Assert.Equal(Vector3.One, kept.WorldScale);
        // The local (3, 0, 0) is kept: doubled it is (6, 0, 0), turned by 90 degrees (0, 6, 0),
        // and moved by the parent's position (1, 6, 0).
        Assert.True(Vector3.Distance(new Vector3(1, 6, 0), moved.Position) < 1e-5f);
    }
}
