/*
 * Checks that the particle count depends on time, not on frame rate.
 */
namespace Quenmere.Tests;

public class ParticleEmitterTests
{
    [Theory]
    [InlineData(0.002f)]
    [InlineData(0.2f)]
    public void Smoke_is_as_thick_at_any_frame_rate_and_lingers_after_its_emitter(float frameTime)
    {
        using var game = new TestGame { FrameTime = frameTime };
        var smoke = new ParticleStyle(new Material("Smoke", Shader.Particle), ParticleShape.Puff) { Lifetime = (3f, 3f) };
        var emitter = game.Add(new ParticleEmitter(smoke) { Burst = 10, EmissionRate = 20f });

        game.RunFor(2f);
        emitter.Owner.DestroyAtOnce();
        game.RunFrames();
        // The burst of 10 and 2 s at 20 a second make 50, less one that may not be due yet; none
        // has reached its 3 s.
        Assert.InRange(game.Engine.Particles.All.Length, 49, 50);

        game.RunFor(3f);
        Assert.True(game.Engine.Particles.All.IsEmpty);
    }
}
