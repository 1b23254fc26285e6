namespace Quenmoor.Engine.Rendering;

/// <summary>How a layout chooses among the breaks that the rules allow.</summary>
internal enum LineFill
{
    /// <summary>Ends a line a little early where a phrase begins, keeps the end of a cut word off a line start, and lends a short last line a few characters.</summary>
    Phrases,

    /// <summary>The same, but ending a line early only to keep a cut word whole: what a text gives up first when it does not fit.</summary>
    Words,

    /// <summary>Every line as full as the rules allow: the last resort of a text that does not fit at its smallest size.</summary>
    Full,
}
