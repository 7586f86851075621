/*
 * Follows one particle system from its burst through steady emission to the death of its last
 * particle, by counting what is alive.
 */
namespace Grovara.Tests;

public sealed class ParticleTests
{
    [Fact]
    public void A_burst_appears_where_the_effect_was_put_and_a_stopped_system_plays_out()
    {
        using var run = new ManualRun();
        var system = new SceneObject("Sparks")
            .Add(new ParticleSystem { Mesh = Mesh.Quad, Emitter = new() { Burst = 5, Rate = 10 } });
        system.Transform.Position = Vector3.One;

        run.Play(0.55);
        // The burst gives 5 and a rate of 10 gives 5 more by 0.5 s; stopping the clock at 0.55
        // keeps clear of the next emission.
        Assert.Equal(10, system.Particles.Length);
        Assert.All(system.Particles.ToArray(), particle => Assert.Equal(Vector3.One, particle.Position));

        system.Stop();
        run.Play(0.5);
        // At 1.05 s the burst has died, while the five emitted later live on.
        Assert.Equal(5, system.Particles.Length);
        run.Play(0.6);
        Assert.Equal(0, system.Particles.Length);
    }
}
