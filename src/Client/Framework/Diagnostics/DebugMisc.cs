/*
 * Gathers text in one static buffer, to which Send adds the colour tags and the linked object. All
 * callers share this state, and Send does not empty it, so call Clear before starting another
 * line.
 */
using System.Text;

namespace kvt;

/// <summary>Builds a coloured debug line piece by piece.</summary>
public static class DebugMisc
{
    private static SceneObject? linkObj;
    private static Color logColor;

    public static StringBuilder log { get; } = new();

    public static string ToHex(Color color) => $"{color.ToHex()}{Color.ToByte(color.A):X2}";

    public static void SetObject(SceneObject? context) => linkObj = context;

    public static void SetColor(Color color) => logColor = color;

    public static void Add(string text) => log.Append(text);

    public static void AddInBracket(string text) => Add($"[{text}]");

    public static void Clear()
    {
        log.Clear();
        (linkObj, logColor) = (null, Color.Black);
    }

    /// <summary>Writes the line to the debug log, and keeps it.</summary>
    public static void Send()
    {
        // Black means no tag. The tags go into the buffer itself, not into a copy.
        if (logColor != Color.Black)
            log.Insert(0, $"<color={ToHex(logColor)}>").Append("</color>");
        Log.Debug(linkObj is null ? log : $"{log} ({linkObj})");
    }
}
