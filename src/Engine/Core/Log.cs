/*
 * Turns each message into a single line and hands it to the sink in the current world's options,
 * or to standard error when there is no world or no sink. Debug entries pass only if a current
 * world is verbose.
 */
using System.Text.RegularExpressions;

namespace Quenmoor.Engine.Core;

/// <summary>The log of the current world: one line an entry, without colour mark-up.</summary>
public static partial class Log
{
    public static void Debug(object? message) => Write(LogLevel.Debug, message);

    public static void Warning(object? message) => Write(LogLevel.Warning, message);

    public static void Error(object? message) => Write(LogLevel.Error, message);

    public static string Format(LogLevel level, string message) => $"{level.ToString().ToLowerInvariant()}: {message}";

    public static void ToStandardError(LogLevel level, string message) => Console.Error.WriteLine(Format(level, message));

    private static void Write(LogLevel level, object? message)
    {
        var options = World.CurrentOrNull?.Options;
        if (level == LogLevel.Debug && options is not { Verbose: true })
            return;
        // A null message becomes the text "null". A red "Hit" in colour tags, a line break and
        // "end" come out as "Hit | end".
        var line = ColorTag().Replace(message?.ToString() ?? "null", "").ReplaceLineEndings(" | ");
        (options?.LogSink ?? ToStandardError)(level, line);
    }

    [GeneratedRegex("</?color(=[^>]*)?>", RegexOptions.IgnoreCase)]
    private static partial Regex ColorTag();
}
