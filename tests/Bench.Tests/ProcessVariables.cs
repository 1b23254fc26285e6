namespace Quenmoor.Bench.Tests;

/// <summary>The benchmarks read their seeds, and their children their temporary folder, from variables of the whole process.</summary>
internal static class ProcessVariables
{
    /// <summary>Tests that set those variables belong to this collection, which runs them one at a time.</summary>
    public const string Collection = "Process variables";
}
