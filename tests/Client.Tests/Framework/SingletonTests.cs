/*
 * Checks that a SingletonComponent keeps its first instance and forgets it once it is destroyed or
 * its scene closes, and that FrameTaskHost outlives scene changes. The tests step the world before
 * they look at IsAlive, so that destruction has taken effect.
 */
namespace Quenmoor.Client.Tests.Framework;

public sealed class SingletonTests : WorldTest
{
    [Fact]
    public void LaterCopyDestroysItselfAndTheCacheEndsWithTheScene()
    {
        var (first, second) = (NewDriver(), NewDriver());
        second.KeepAcrossScenes();
        World.Step();
        Assert.Same(first, Driver.Instance);
        Assert.False(second.IsAlive());

        World.Stage.Open("next", []);
        Assert.False(Driver.IsInstance());
        Assert.Null(Driver.Instance);
    }

    [Fact]
    public void SuccessorMadeInTheSameFrameSurvivesTheOldInstancesDestruction()
    {
        var old = NewDriver();
        old.DestroySelf();
        Assert.Null(Driver.Instance);

        // Made before the step that finishes off the old driver, whose teardown must not clear the
        // cache that now belongs to this one.
        var successor = NewDriver();
        World.Step();
        Assert.False(old.IsAlive());
        Assert.Same(successor, Driver.Current);
    }

    [Fact]
    public void PersistentManagerIsMadeOnceAndOutlivesScenes()
    {
        FrameTaskHost.Create();
        FrameTaskHost.Create();
        var ran = false;
        // Started before the scene change, so it finishes only if the host lives on.
        FrameTaskHost.Instance.StartTask(Yielders.DelayMethod(0.5f, () => ran = true));
        World.Stage.Open("next", []);
        Wait(0.5f);
        Assert.True(ran);
        Assert.Single(Scenes.FindAll<FrameTaskHost>());
    }

    private static Driver NewDriver() => SceneObject.Create("Driver").Add<Driver>();

    private sealed class Driver : SingletonComponent<Driver>;
}
