/*
 * Checks particle systems and trails by running the world for a set time and comparing counts,
 * positions and bounds with values worked out from the settings. Add puts an effect on a new
 * active object. Step and StepSeconds then drive it, except where a test calls Emit or Simulate
 * directly. The last test measures allocation, so it does its warming up before it reads the
 * counter.
 */
using Vornex.Engine.Animation;
using Vornex.Engine.Graphics.Renderers;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Particles;
using Vornex.Engine.Testing;

namespace Vornex.Engine.Tests;

public class EffectTests : TestWorld
{
    [Fact]
    public void A_burst_plays_out_and_plays_again_when_reactivated_but_not_when_merely_shown()
    {
        var system = Add(new ParticleSystem { Duration = 0.1f, Bursts = [new(7)], StartLifetime = 0.5f });
        StepSeconds(0.3f);
        // After 0.3 seconds the 0.1 seconds of emission are over, but particles that live 0.5
        // seconds remain, so the system still counts as playing.
        Assert.Equal((7, false, true), (system.ParticleCount, system.IsEmitting, system.IsPlaying));

        StepSeconds(0.3f);
        system.Enabled = false;
        system.Enabled = true;
        Assert.False(system.IsPlaying || system.IsAlive());

        system.SceneObject.SetActive(false);
        system.SceneObject.SetActive(true);
        Step();
        Assert.Equal(7, system.ParticleCount);
    }

    [Fact]
    public void Stopping_ends_the_emission_below_too_and_lets_particles_live()
    {
        var parent = Add(new ParticleSystem());
        var child = new SceneObject("Child", parent.Transform)
            .AddComponent(new ParticleSystem { Loop = true, RateOverTime = 10, StartLifetime = 9 });
        // Ten a second for 2.05 seconds gives 20 particles. The extra 0.05 keeps the count clear
        // of the moment the twentieth is due, and a lifetime of 9 lets none die.
        StepSeconds(2.05f);

        parent.Stop();
        StepSeconds(1);

        Assert.Equal((20, false), (child.ParticleCount, child.IsPlaying));
        Assert.True(parent.IsAlive() && !parent.IsAlive(withChildren: false));
    }

    [Fact]
    public void A_moving_emitter_spreads_particles_along_its_way_but_not_along_a_jump()
    {
        var system = Add(new ParticleSystem { Loop = true, RateOverDistance = 1 });
        Step();
        system.Transform.Position = Vector3.Right * 3.5f;
        Step();
        system.Transform.Position = Vector3.Right * 50;
        Step();

        // The way from 0 to 3.5 passes 1, 2 and 3. The jump of 46.5 units in one step must add
        // nothing.
        Assert.Equal([1, 2, 3], system.Particles.ToArray().Select(particle => MathF.Round(particle.Position.X, 2)).Order());
    }

    [Fact]
    public void Velocity_curves_carry_a_particle_along_the_systems_own_axes()
    {
        var still = new AnimationCurve();
        var forward = new VelocityCurves(still, still, new((0, 0), (1, 1))) { Multiplier = Vector3.One * 20 };
        var system = Add(new ParticleSystem { VelocityOverLifetime = forward });
        system.Transform.Rotate(0, 90, 0);
        system.Emit(1);

        system.Simulate(0.999f);

        // The speed climbs from 0 to 20, so its average over the one-second life is 10. Stopping
        // at 0.999 keeps the particle alive to be read. After the turn, the system's forward is
        // the world's X.
        Assert.Equal(10, system.Particles[0].Position.X, 0.05);
    }

    [Fact]
    public void Effects_leave_the_games_random_source_alone()
    {
        float expected = Rng.Value;
        // Relaunching restarts the random sequence, so the next value equals the first one unless
        // the emission draws from it.
        Relaunch();

        Add(new ParticleSystem { StartSpeed = (1, 2) }).Emit(20);

        Assert.Equal(expected, Rng.Value);
    }

    [Fact]
    public void A_trail_is_as_long_as_its_lifetime_and_shrinks_at_rest()
    {
        var trail = Add(new TrailRenderer { Lifetime = 0.5f, StartWidth = 0 });
        for (int i = 0; i < 60; i++)
        {
            trail.Transform.Position += Vector3.Right;
            Step();
        }

        // At 60 steps a second, a lifetime of 0.5 keeps about 30 steps of one unit each.
        Assert.InRange(trail.Bounds.Size.X, 29, 32);
        StepSeconds(0.6f);
        Assert.Equal(0, trail.Bounds.Size.X);
    }

    // Loading makes the copies, and a fight plays them: a copy's particles must not grow their array as it plays.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_system_and_its_copies_play_their_bursts_and_steady_flow_without_allocating(bool isCopy)
    {
        // A first system warms the world's own first steps.
        Add(Sparks());
        StepSeconds(3);

        var template = Sparks();
        var holder = new SceneObject("Sparks");
        // While the holder is inactive nothing plays, so the copy is taken from a system that has
        // not started.
        holder.SetActive(false);
        holder.AddComponent(template);
        var system = isCopy ? EngineObject.Instantiate(holder).GetComponent<ParticleSystem>()! : template;
        system.SceneObject.SetActive(true);
        Step();

        long before = GC.GetAllocatedBytesForCurrentThread();
        StepSeconds(3);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Two bursts of 30 and 20 steady particles live at once, about 80. Where a third burst
        // overlaps, it is up to 110.
        Assert.InRange(system.ParticleCount, 60, 110);

        static ParticleSystem Sparks() =>
            new() { Duration = 0.5f, Loop = true, Bursts = [new(30)], RateOverTime = 20, StartLifetime = 1 };
    }

    static T Add<T>(T effect) where T : Renderer => new SceneObject().AddComponent(effect);
}
