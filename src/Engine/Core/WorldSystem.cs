namespace Quenmoor.Engine.Core;

/// <summary>A service of one world, made on first use by <see cref="World.System{T}"/> and called in each frame's phases.</summary>
public abstract class WorldSystem
{
    public World World { get; internal set; } = null!;

    /// <summary>Systems run each phase in ascending order, then in the order of their creation.</summary>
    protected internal virtual int Order => 0;

    /// <summary>Before any component: input and finished background work.</summary>
    protected internal virtual void BeginFrame() { }

    /// <summary>After the updates and frame tasks, before the late updates.</summary>
    protected internal virtual void Animate() { }

    /// <summary>After the frame's destructions, when the picture is final.</summary>
    protected internal virtual void EndFrame() { }

    protected internal virtual void Shutdown() { }
}
