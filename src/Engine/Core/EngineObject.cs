namespace Quenmoor.Engine.Core;

/// <summary>Anything the engine loads or destroys: scene objects, components and assets.</summary>
public abstract class EngineObject
{
    /// <summary>True once the destruction has been carried out. Callers normally ask <c>IsAlive()</c>, which also covers null.</summary>
    public bool IsDestroyed { get; private protected set; }
}
