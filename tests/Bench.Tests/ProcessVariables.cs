namespace Quenmoor.Bench.Tests;

/// <summary>The benchmarks read their seeds, and their children their temporary folder, from variables of the whole process.</summary>
internal static class ProcessVariables
{
    /// <summary>
    /// Tests that set those variables, or make temporary folders that a changed one would take in, belong to this collection,
    /// which runs them one at a time.
    /// </summary>
    public const string Collection = "Process variables";

    /// <summary>Runs a benchmark with a temporary folder of its own, and names what it and its children left there.</summary>
    public static (List<Figure> Figures, List<string> Left) InTemporaryFolder(Func<IEnumerable<Figure>> run)
    {
        var temporary = Directory.CreateTempSubdirectory("quenmoor-bench-");
        var outer = Environment.GetEnvironmentVariable("TMPDIR");
        Environment.SetEnvironmentVariable("TMPDIR", temporary.FullName);
        List<Figure> figures;
        try
        {
            figures = [.. run()];
        }
        finally
        {
            Environment.SetEnvironmentVariable("TMPDIR", outer);
        }
        var left = temporary.EnumerateFileSystemInfos().Select(each => each.Name).ToList();
        temporary.Delete(recursive: true);
        return (figures, left);
    }
}
