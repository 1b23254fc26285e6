using System.Diagnostics.CodeAnalysis;

namespace Quenmoor.Engine.Core;

/// <summary>The one way to read a destroyed object as missing. Equality is not overloaded, so null checks mean just null.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };

    public static T? OrNull<T>(this T? target)
        where T : EngineObject => target.IsAlive() ? target : null;
}
