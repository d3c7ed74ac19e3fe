/*
 * Emits a burst of particles and draws them from a formula, keeping only birth time, velocity and
 * colour for each. Enabling clears the list and restarts the clock; updates advance that clock and
 * add whatever is due; drawing derives position, size and fade from age without changing any
 * state.
 */
using System.Runtime.InteropServices;

namespace Roundlings.Engine;

/// <summary>Throws sprites outwards from its object each time it is enabled. Lengths are in local units.</summary>
public sealed class ParticleEmitter : Drawable
{
    private readonly List<Particle> m_particles = [];
    private float m_time;
    private int m_emitted;

    public Sprite? Sprite { get; set; }
    public Color StartColor { get; set; } = Color.White;
    public float StartDelay { get; set; }

    /// <summary>How many particles come, spread evenly over <see cref="Duration"/>.</summary>
    public int Count { get; set; } = 8;

    public float Duration { get; set; }
    public float SimulationSpeed { get; set; } = 1;
    public float ParticleLifetime { get; set; } = 0.6f;
    public float ParticleSize { get; set; } = 1;
    public float Speed { get; set; } = 1;

    protected override void OnEnabled()
    {
        // Starting below zero makes the delay: the first particle is due at time 0.
        base.OnEnabled();
        m_particles.Clear();
        (m_time, m_emitted) = (-StartDelay, 0);
    }

    protected override void OnUpdate()
    {
        m_time += Clock.DeltaTime * SimulationSpeed;
        // With Count 8 and Duration 0.4, particle 3 is due at 0.15. A slow frame adds several at
        // once, and a Duration of 0 releases them all together.
        for (; m_emitted < Count && m_time >= Duration * m_emitted / Count; m_emitted++)
            m_particles.Add(new Particle(m_time, Rng.Direction() * Speed * Rng.Range(0.6f, 1), StartColor));
    }

    internal override void Draw(in Frame frame, in Matrix3x2 toScreen)
    {
        if (Sprite is null)
            return;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(m_particles))
        {
            var age = m_time - particle.BornAt;
            var life = age / ParticleLifetime;
            // Expired particles stay in the list until the next enabling, so they are skipped
            // here.
            if (life >= 1)
                continue;

            var center = particle.Velocity * age;
            // At half its life a particle has 0.75 of its size, and 0.75 goes to the fade.
            var size = new Vector2(ParticleSize * (1 - life / 2));
            var tint = particle.Color.Faded(1 - life * life);
            if (frame.TryPlace(new Rect(center - size / 2, center + size / 2), toScreen, out var toPixels))
                frame.Painter.DrawSprite(new SpriteDraw(Sprite, size, toPixels, tint, null));
        }
    }

    private readonly record struct Particle(float BornAt, Vector2 Velocity, Color Color);
}
