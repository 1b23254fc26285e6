namespace Quenmoor.Client.Tests;

/// <summary>Base of the tests that need a running world. It fails on logged errors, and leaves no live manager in the client's statics.</summary>
public abstract class WorldTest : IDisposable
{
    protected WorldTest(WorldOptions? options = null) =>
        World = new World(
            (options ?? new()) with
            {
                Seed = 1,
                Assemblies = [typeof(ConstDefines).Assembly],
                LogSink = (level, line) => (level == LogLevel.Error ? Errors : Notes).Add(line),
            }
        );

    protected World World { get; }

    /// <summary>A test that expects an error takes it out of this list.</summary>
    protected List<string> Errors { get; } = [];

    protected List<string> Notes { get; } = [];

    public virtual void Dispose()
    {
        World.MakeCurrent();
        while (World.Stage.Roots.FirstOrDefault() is { } root)
            root.DestroyNow();
        World.Dispose();
        Assert.Empty(Errors);
    }

    protected void Wait(float seconds) => World.Step((int)MathF.Round(seconds * World.FramesPerSecond));
}
