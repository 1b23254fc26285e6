namespace Quenmoor.Content.Sound;

/// <summary>Reads the plain-text sources of the sound folder.</summary>
internal static class Sheet
{
    public static string PathOf(string file) => Path.Combine(ContentPaths.Sources, "Sound", file);

    /// <summary>The numbered lines that are neither blank nor comments.</summary>
    public static IEnumerable<(int Number, string Text)> Lines(string text) =>
        text.Split('\n')
            .Select((line, index) => (Number: index + 1, Text: line.Trim()))
            .Where(line => line.Text is not ("" or ['#', ..]));

    /// <summary>A file of "name: value" lines.</summary>
    public static OrderedDictionary<string, string> Table(string file) =>
        new(
            Lines(File.ReadAllText(PathOf(file)))
                .Select(line => line.Text.Split(':', 2, StringSplitOptions.TrimEntries))
                .Select(cells => KeyValuePair.Create(cells[0], cells[1]))
        );
}
