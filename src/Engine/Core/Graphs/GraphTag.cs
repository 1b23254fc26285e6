namespace Quenmoor.Engine.Core;

/// <summary>What follows in a graph where a reference is stored.</summary>
internal enum GraphTag : byte
{
    Null,
    External,

    /// <summary>An object, component or record that the graph already holds.</summary>
    Known,
    Inline,
}
