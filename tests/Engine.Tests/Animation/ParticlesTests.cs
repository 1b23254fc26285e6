/*
 * Steps a seeded world by hand, sixty frames to the second, and checks how many particles live and
 * where their clocks stand.
 */
namespace Quenmoor.Engine.Tests.Animation;

public sealed class ParticlesTests : IDisposable
{
    private readonly World _world = new(new WorldOptions { Seed = 7 });

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_delayed_burst_plays_from_the_start_until_its_last_particle_and_leaves_the_games_dice_alone()
    {
        var effect = SceneObject
            .Create("fx")
            .Add(
                new Particles
                {
                    Delay = 0.25f,
                    Burst = 9,
                    MaxParticles = 5,
                    Lifetime = 0.5f,
                }
            );
        _world.Step(10);
        Assert.Equal((true, 0), (effect.IsPlaying, effect.Count));
        _world.Step(30);
        // After 40 steps (0.67 s) the burst of 9 is out, capped at 5 by MaxParticles. It began at
        // 0.25 s and ends at 0.75 s, before step 50.
        Assert.Equal(5, effect.Count);
        _world.Step(10);
        Assert.False(effect.IsPlaying);

        effect.Emit(2);
        Assert.True(effect.IsPlaying);
        // The world's seed is also 7, so an equal first draw shows that the particles took none
        // from GameRandom.
        Assert.Equal(new Random(7).NextSingle(), GameRandom.Value);
    }

    [Fact]
    public void Simulating_by_hand_moves_the_children_too_and_playing_on_does_not_restart()
    {
        GameTime.TimeScale = 0;
        var parent = SceneObject.Create("fx").Add(new Particles { Burst = 1 });
        var child = SceneObject.Create("trail", parent.Owner).Add(new Particles { Rate = 20 });
        _world.Step(10);
        Assert.Equal(0, child.Count);

        parent.Simulate(0.5f);
        parent.Play();
        _world.Step();

        // With time frozen, only Simulate advances anything: 0.5 s at a rate of 20 gives 10
        // particles.
        Assert.Equal((1, 0.5f, 10), (parent.Count, parent.Time, child.Count));
    }
}
