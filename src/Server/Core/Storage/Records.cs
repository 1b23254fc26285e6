using System.Runtime.CompilerServices;

namespace Quenmoor.Server.Core;

/// <summary>Makes blank records for the readers that fill them field by field.</summary>
internal static class Records
{
    /// <summary>Uses the parameterless constructor where there is one, so that initial values hold.</summary>
    public static Func<object> Factory(Type type) =>
        type.GetConstructor(Type.EmptyTypes) is null
            ? () => RuntimeHelpers.GetUninitializedObject(type)
            : () => Activator.CreateInstance(type)!;
}
