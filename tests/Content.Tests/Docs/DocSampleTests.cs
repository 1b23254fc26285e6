/*
 * Reads the fenced C# samples out of the docs and checks that each still stands in the file linked
 * just above it. Samples yields a sample with its place and its file, Source loads that file, and
 * StandsIn cuts the sample at its elision marks into runs and looks for them one after another.
 * Indentation and blank lines are ignored on both sides.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Quenmoor.Content.Tests.Docs;

/// <summary>Every code sample in the docs is quoted from a real file, so a reader who copies one copies code that builds.</summary>
public sealed partial class DocSampleTests
{
    private const string Elision = "// …";

    [Fact]
    public void EverySampleStandsInTheFileItNames()
    {
        var samples = Samples().ToList();
        // Without this, a changed fence or folder that yields no samples would pass unnoticed.
        Assert.NotEmpty(samples);
        var stale = samples.Where(sample => !StandsIn(sample.Lines, Source(sample.File))).Select(sample => sample.Where);
        Assert.True(!stale.Any(), $"these samples differ from their files: {string.Join(", ", stale)}");
    }

    [Theory]
    [InlineData("a\nb\nc\nd", "a\nb\n// …\nd", true)]
    [InlineData("a\n\n  b\nc", "a\nb", true)]
    [InlineData("a\nb\nc", "a\nc", false)]
    [InlineData("a\nb\nc", "c\n// …\na", false)]
    [InlineData("a\nb", "a\nx", false)]
    public void ASampleMatchesRunsInOrderWithGapsOnlyWhereMarked(string file, string sample, bool stands) =>
        Assert.Equal(stands, StandsIn(sample.Split('\n'), file));

    private static bool StandsIn(IEnumerable<string> sample, string file)
    {
        var text = Significant(file.Split('\n')).ToList();
        var at = 0;
        foreach (var run in Runs(Significant(sample)))
        {
            // Tries each start from at to the last that leaves room for the run: with 4 lines, at
            // 2 and a run of 1, starts 2 and 3. Max keeps the count from going negative when the
            // run is longer than the rest, and -1 tells a miss from a match at 0.
            var found = Enumerable
                .Range(at, Math.Max(0, text.Count - run.Count - at + 1))
                .FirstOrDefault(start => text.Skip(start).Take(run.Count).SequenceEqual(run), -1);
            if (found < 0)
                return false;
            // The next run must start after this one, which forbids overlap and reversed order.
            // Taking the earliest match leaves the most room for later runs.
            at = found + run.Count;
        }
        return true;
    }

    private static IEnumerable<List<string>> Runs(IEnumerable<string> lines)
    {
        var run = new List<string>();
        foreach (var line in lines)
        {
            if (line != Elision)
            {
                run.Add(line);
                continue;
            }
            yield return run;
            run = [];
        }
        // Yielded even when empty: a sample that ends with the elision gives a last run of no
        // lines, which matches wherever the search stands.
        yield return run;
    }

    private static IEnumerable<string> Significant(IEnumerable<string> lines) =>
        lines.Select(line => line.Trim()).Where(line => line.Length > 0);

    private static IEnumerable<(string Where, string File, string[] Lines)> Samples()
    {
        foreach (var page in Directory.GetFiles(Path.Combine(Root(), "docs"), "*.md"))
        {
            var lines = File.ReadAllLines(page);
            for (var i = 0; i < lines.Length; i++)
            {
                if (lines[i] != "```csharp")
                    continue;
                var end = Array.IndexOf(lines, "```", i + 1);
                // The nearest line above the fence that is not empty must hold the link; otherwise
                // the name stays empty and Source fails with an explanation.
                var named = lines.Take(i).LastOrDefault(line => line.Length > 0) ?? "";
                var file = Named().Match(named) is { Success: true } match ? match.Groups[1].Value : "";
                yield return ($"{Path.GetFileName(page)}:{i + 1}", file, lines[(i + 1)..end]);
                i = end;
            }
        }
    }

    private static string Source(string file)
    {
        Assert.False(file.Length == 0, "a sample must follow a line that links the file it is quoted from");
        return File.ReadAllText(Path.Combine(Root(), file));
    }

    /// <summary>
    /// The compiler fills in this source file's own path, and three levels above its folder,
    /// tests/Content.Tests/Docs, lies the root.
    /// </summary>
    private static string Root([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "../../.."));

    [GeneratedRegex(@"\]\(\.\./((?:src|tests)/[^)]+\.cs)\)")]
    private static partial Regex Named();
}
