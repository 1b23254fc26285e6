namespace Quenmoor.Content.Sound;

/// <summary>One note of a piece, timed in seconds.</summary>
internal sealed record Note(Instrument Instrument, int Key, double Start, float Seconds, float Volume);
