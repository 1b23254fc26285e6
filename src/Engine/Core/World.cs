using System.Collections.Concurrent;

namespace Quenmoor.Engine.Core;

/// <summary>
/// One running game: its scenes, clock and systems. The engine's static entry points (<see cref="GameTime"/>, <see cref="Scenes"/>, ...)
/// act on the current world, which flows with the calling context, so that several worlds can run side by side.
/// </summary>
public sealed class World : IDisposable
{
    /// <summary>The length of a frame in real seconds.</summary>
    public const float FrameSeconds = 1f / FramesPerSecond;
    public const int FramesPerSecond = 60;

    private static readonly AsyncLocal<World?> Ambient = new();

    private readonly Dictionary<Type, WorldSystem> _systemsByType = [];
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly DateTime _createdAt = DateTime.UtcNow;
    private WorldSystem[] _systems = [];
    private int _backgroundWork;

    /// <summary>Makes a world with one empty scene, and makes it current.</summary>
    public World(WorldOptions? options = null)
    {
        Options = options ?? new WorldOptions();
        Random = Options.Seed is { } seed ? new Random(seed) : new Random();
        Stage = new Stage(this);
        Tasks = new TaskRunner(Clock);
        MakeCurrent();
    }

    public static World Current => Ambient.Value ?? throw new InvalidOperationException("No world is running.");

    public static World? CurrentOrNull => Ambient.Value;

    public WorldOptions Options { get; }
    public FrameClock Clock { get; } = new();
    public Stage Stage { get; }
    public Random Random { get; set; }
    public bool QuitRequested { get; set; }

    /// <summary>True while a transfer or worker is busy; a host on virtual time holds its clock meanwhile.</summary>
    public bool HasBackgroundWork => Volatile.Read(ref _backgroundWork) > 0;

    public DateTime UtcNow => Options.Clock?.GetUtcNow().UtcDateTime ?? _createdAt.AddSeconds(Clock.RealTime);

    internal LifeCycle LifeCycle { get; } = new();
    internal TaskRunner Tasks { get; }

    public void MakeCurrent()
    {
        if (Ambient.Value != this)
            Ambient.Value = this;
    }

    public T System<T>()
        where T : WorldSystem, new()
    {
        if (_systemsByType.TryGetValue(typeof(T), out var known))
            return (T)known;
        var system = new T { World = this };
        _systemsByType.Add(typeof(T), system);
        _systems = [.. _systems.Append(system).OrderBy(each => each.Order)];
        return system;
    }

    /// <summary>Runs an action at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Marks work on another thread; pair with <see cref="EndBackgroundWork"/>.</summary>
    public void BeginBackgroundWork() => Interlocked.Increment(ref _backgroundWork);

    public void EndBackgroundWork() => Interlocked.Decrement(ref _backgroundWork);

    public void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
            Step();
    }

    /// <summary>Advances the game by one fixed frame.</summary>
    public void Step()
    {
        MakeCurrent();
        Clock.Advance();
        for (var pending = _posted.Count; pending > 0 && _posted.TryDequeue(out var action); pending--)
            Guard.Run(action);
        Stage.AdvanceLoads();
        LifeCycle.RunStarts();
        RunPhase(static system => system.BeginFrame());
        LifeCycle.RunUpdates();
        Tasks.ResumeDue();
        LifeCycle.RunStarts();
        RunPhase(static system => system.Animate());
        LifeCycle.RunLateUpdates();
        Tasks.ResumeEndOfFrame();
        LifeCycle.RunDestructions();
        RunPhase(static system => system.EndFrame());
    }

    /// <summary>Tells every active component that the game went to the background or came back.</summary>
    public void SetPaused(bool paused)
    {
        MakeCurrent();
        foreach (var component in Scenes.FindAll<Component>())
            Guard.Run(() => component.RunPaused(paused));
    }

    /// <summary>Tells every active component that the game is about to end.</summary>
    public void NotifyQuit()
    {
        MakeCurrent();
        foreach (var component in Scenes.FindAll<Component>())
            Guard.Run(component.RunQuitting);
    }

    /// <summary>Stops the systems. No component hears of it, exactly as when the process is killed.</summary>
    public void Dispose()
    {
        RunPhase(static system => system.Shutdown());
        _systems = [];
        if (Ambient.Value == this)
            Ambient.Value = null;
    }

    private void RunPhase(Action<WorldSystem> phase)
    {
        foreach (var system in _systems)
            Guard.Run(phase, system);
    }
}
