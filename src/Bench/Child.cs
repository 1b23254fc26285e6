/*
 * Builds the start information for running a managed assembly under the dotnet host, be it a given
 * one or the benchmarks' own.
 */
using System.Diagnostics;

namespace Quenmoor.Bench;

/// <summary>Describes the processes that benchmarks start.</summary>
internal static class Child
{
    public static ProcessStartInfo OfBench(params string[] arguments) => Of(typeof(Child).Assembly.Location, arguments);

    public static ProcessStartInfo Of(string assembly, params string[] arguments) => new("dotnet", [assembly, .. arguments]);
}
