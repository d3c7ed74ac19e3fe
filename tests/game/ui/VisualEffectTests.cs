/*
 * Checks effects that depend on time or movement by running the host for exact spans and reading
 * the scene in between. The parallax and panel tests need just a bare host, while the particle
 * sound needs a whole game.
 */
using Vantrel;

namespace Roundlings.Tests;

public sealed class VisualEffectTests
{
    [Fact]
    public void A_parallax_follows_its_share_of_the_movement_on_each_axis()
    {
        using var host = new HeadlessHost();
        var tracked = Stage.Add(new SceneObject("Tracked") { LocalPosition = new Vector3(7, 7, 0) });
        var layer = Stage.Add(new SceneObject("Layer"))
            .With(new Parallax { m_multiplier = new Vector2(0.5f, 0), m_trackMe = tracked });
        // The first frame lets the layer take (7, 7) as its starting point. Only the later move of
        // 1 counts then: 1 × 0.5 on X and 1 × 0 on Y.
        host.Step();

        tracked.Position += Vector3.One;
        host.Step(2);

        Assert.Equal(new Vector3(0.5f, 0, 0), layer.Position);
    }

    [Fact]
    public void The_buttons_of_a_panel_appear_one_after_another()
    {
        using var host = new HeadlessHost();
        SceneObject[] buttons = [new("A"), new("B"), new("C")];
        Stage.Add(new SceneObject("Panel")).With(new UIPanelAppear
        {
            m_title = new SceneObject("Title"),
            m_buttonsToAppear = buttons,
            m_delay = 0.2f,
            m_appearDelay = 0.1f,
            m_appearDuration = 0.3f,
        });
        host.Run(0.05f);

        // Buttons begin at 0.2, 0.3 and 0.4 seconds and the checks fall at 0.15, 0.25, 0.35 and
        // 0.45, halfway between, so the counts are 0, 1, 2 and 3.
        for (var begun = 0; begun <= 3; begun++)
        {
            host.Run(0.1f);
            Assert.Equal(begun, buttons.Count(button => button.LocalScale.X > 0));
        }
    }

    [Fact]
    public void A_particle_sound_waits_for_the_first_particles()
    {
        using var game = TestGame.OnSmallMap();
        Stage.Add(new SceneObject("Burst")
            .With(new ParticleEmitter { StartDelay = 1.5f }, new PlayOnParticleAppear { m_soundName = "ZoneOpened" }));

        // The checks at 1.4 and 1.6 seconds enclose the start delay of 1.5.
        game.Wait(1.4f);
        Assert.DoesNotContain("S_ZoneOpened", game.Machine.PlayedClips);
        game.Wait(0.2f);
        Assert.Contains("S_ZoneOpened", game.Machine.PlayedClips);
    }
}
