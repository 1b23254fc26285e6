namespace Quenmoor.Content.Tests.Sound;

/// <summary>What a looping piece's measurement found, in seconds, shares and decibels.</summary>
internal sealed record LoopFigures(
    string Name,
    double Opening,
    double Loop,
    double HeardOnce,
    double Restated,
    double Jump,
    bool Turns,
    double Loudness
);
